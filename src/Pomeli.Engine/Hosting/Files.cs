using System.Runtime.InteropServices;
using System.Text;

namespace Pomeli.Engine.Hosting;

/// <summary>File handling that loses nothing.</summary>
public static class Files
{
    /// <summary>Set once a folder that would not be flushed has been reported, which need not be done at every save.</summary>
    static readonly PerGame<bool> HasToldFolderRefused = new(() => false);

    /// <summary>
    /// Replaces a file whole, making its folder if need be: a kill or a power cut at any moment leaves the old contents or
    /// the new.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
        FlushFolder(folder);
    }

    /// <summary>
    /// Puts the folder's list of names on the disk, so that a rename in it outlasts a power cut; on Windows there is nothing to
    /// do. A system that refuses is reported once, and the files stay as they are.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if ((OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) && Posix.Flush(folder) is { } refusal
            && !HasToldFolderRefused.Value)
        {
            HasToldFolderRefused.Value = true;
            Log.Warning(
                $"The folder {folder} could not be flushed to the disk ({refusal}); a save made just before a power cut may come back older.");
        }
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

    /// <summary>The system's own calls for flushing a folder, which the runtime does not offer for one.</summary>
    static class Posix
    {
        const int ReadOnly = 0;

        /// <summary>Answers why the system refused, or none when the folder is on the disk.</summary>
        public static string? Flush(string folder)
        {
            try
            {
                var handle = Open(folder, ReadOnly);
                if (handle < 0)
                {
                    return Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
                }

                var flushed = Sync(handle) == 0;
                var error = Marshal.GetLastPInvokeError();
                Close(handle);
                return flushed ? null : Marshal.GetPInvokeErrorMessage(error);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                return exception.Message;
            }
        }

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        static extern int Sync(int handle);

        [DllImport("libc", EntryPoint = "close", SetLastError = true)]
        static extern int Close(int handle);
    }
}
