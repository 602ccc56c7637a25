using System.Globalization;
using System.Text.RegularExpressions;

namespace Pomeli.Engine.Text;

/// <summary>Translates terms into the current language, falling back on English.</summary>
public static partial class Texts
{
    static readonly PerGame<State> Current = new(() => new State());

    /// <summary>The current language's name. Setting one that is not known leaves the language as it is.</summary>
    public static string CurrentLanguage
    {
        get => Current.Value.Language.Name;
        set => Use(Current.Value.Languages.FirstOrDefault(language => language.IsCalled(value)) ?? Current.Value.Language);
    }

    /// <summary>Changes with the language; labels compare it to know when to translate again.</summary>
    public static int Version => Current.Value.Version;

    static Language Fallback => field ??= Language.BuiltIn.First(language => language.IsCalled("English"));

    public static bool IsCurrent(string language) => Current.Value.Language.IsCalled(language);

    public static bool Has(string term) => Current.Value.Language.Texts.ContainsKey(term) || Fallback.Texts.ContainsKey(term);

    public static string Get(string term)
    {
        if (Current.Value.Language.Texts.TryGetValue(term, out var text) || Fallback.Texts.TryGetValue(term, out text))
        {
            return text;
        }

        Log.Fault($"There is no text for \"{term}\".");
        return term;
    }

    public static string Get(string term, params object[] values) => Fill(Get(term), values);

    /// <summary>Puts values in for "{0}", "{1}" and so on. Any other brace is ordinary text, so no table can break it.</summary>
    public static string Fill(string text, params object[] values) => Placeholder().Replace(text, match =>
        Convert.ToString(values.ElementAtOrDefault(match.Value[1] - '0') ?? match.Value, CultureInfo.InvariantCulture)!);

    /// <summary>Replaces the languages by those of a table, and makes its second language current, or its only one.</summary>
    /// <exception cref="FormatException">The text is not a table; nothing has changed.</exception>
    public static void Import(string table)
    {
        var languages = TextTable.Parse(table).ConvertAll(column => new Language(column.Language, () => column.Texts));
        Current.Value.Languages = languages;
        Use(languages[Math.Min(1, languages.Count - 1)]);
    }

    static void Use(Language language)
    {
        Current.Value.Language = language;
        Current.Value.Version++;
    }

    [GeneratedRegex(@"\{[0-9]\}")]
    private static partial Regex Placeholder();

    sealed class State
    {
        public IReadOnlyList<Language> Languages = Language.BuiltIn;
        public Language Language = Fallback;
        public int Version;
    }
}
