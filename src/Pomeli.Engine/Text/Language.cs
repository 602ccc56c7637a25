namespace Pomeli.Engine.Text;

/// <summary>The texts of one language. A built-in one is a folder of tables under content/text, read on first use.</summary>
public sealed class Language(string name, Func<IReadOnlyDictionary<string, string>> read)
{
    static readonly Lazy<Language[]> Shipped = new(() => [.. Directory.GetDirectories(Content.PathOf("text")).Order().Select(InFolder)]);

    readonly Lazy<IReadOnlyDictionary<string, string>> texts = new(read);

    public static IReadOnlyList<Language> BuiltIn => Shipped.Value;

    public string Name => name;

    public IReadOnlyDictionary<string, string> Texts => texts.Value;

    /// <summary>A region after the name makes no difference: "English (United States)" and "English" are one language.</summary>
    public bool IsCalled(string other) => Plain(other).Equals(Plain(name), StringComparison.OrdinalIgnoreCase);

    static string Plain(string name) => name.Split('(', '[')[0].Trim();

    static Language InFolder(string folder)
    {
        var files = Directory.GetFiles(folder, "*.tsv");
        return new Language(
            TextTable.Parse(File.ReadLines(files[0]).First())[0].Language,
            () => files.SelectMany(file => TextTable.Parse(File.ReadAllText(file))[0].Texts).ToDictionary());
    }
}
