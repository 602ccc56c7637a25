using System.Text;

namespace Pomeli.Engine.Hosting;

/// <summary>File handling that loses nothing.</summary>
public static class Files
{
    /// <summary>Replaces a file whole, making its folder if need be: a kill at any moment leaves the old contents or the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <inheritdoc cref="Replace(string, ReadOnlySpan{byte})"/>
    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>The first of "path.damaged", "path.damaged2" and so on that is not taken.</summary>
    public static string NameForDamaged(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{(n > 1 ? n : null)}").First(name => !Path.Exists(name));

    /// <summary>The "file:" address of a full path, whatever characters it holds.</summary>
    public static string AddressOf(string fullPath)
    {
        var steps = fullPath.Split(Path.DirectorySeparatorChar).Select(step => Uri.EscapeDataString(step).Replace("%3A", ":"));
        var path = string.Join('/', steps);
        return path.StartsWith("//") ? $"file:{path}" : $"file:///{path.TrimStart('/')}";
    }

    /// <summary>The exception says that the file system refused, rather than that the code is wrong.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
