/*
 * Checks the built-in translations against the English texts, their characters against the fonts,
 * and that neither the save nor a level depends on the system's culture. The checks of texts are
 * queries that yield one line for each fault, and AssertNone puts all of them into the failure
 * message, so one run shows everything there is to mend in a language. Two further tests run a
 * game: one changes the language from the options, the other compares files written under
 * different cultures.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pomeli.Game.Match3;
using Pomeli.Game.Menu;

namespace Pomeli.Tests;

public partial class LanguageTests
{
    static readonly IReadOnlyDictionary<string, string> English = TextsOf("English");

    public static TheoryData<string> Languages => [.. Language.BuiltIn.Select(language => language.Name)];

    /// <summary>
    /// Japanese has a test of its own, which is skipped where the system has no font for it.
    /// </summary>
    public static TheoryData<string> AllButJapanese => [.. Language.BuiltIn.Select(language => language.Name).Except(["Japanese"])];

    [Fact]
    public void Every_language_of_the_editions_and_the_options_has_its_tables()
    {
        // AutoDetect is left out because it names no language of its own.
        var forced = Enum.GetValues<GameLanguage>().Except([GameLanguage.AutoDetect]).Select(language => language.AsLanguageName());
        var names = forced.Concat(LanguageChoice.All.Select(choice => choice.Name));

        // Single fails both when a name has no table and when two tables answer to it.
        Assert.All(names, name => Assert.Single(Language.BuiltIn, language => language.IsCalled(name)));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_the_english_terms_with_their_placeholders_and_markup(string language)
    {
        var texts = TextsOf(language);
        // Terms found on one side only are reported by the first two queries. The third looks at
        // shared terms alone, so its lookups cannot miss.
        AssertNone([
            .. English.Keys.Except(texts.Keys).Select(term => $"{term} is missing"),
            .. texts.Keys.Except(English.Keys).Select(term => $"{term} is not an English term"),
            .. from term in texts.Keys.Intersect(English.Keys)
               where CodesIn(texts[term]) != CodesIn(English[term])
               select $"{term} has \"{CodesIn(texts[term])}\" for \"{CodesIn(English[term])}\""]);
    }

    /// <summary>Lines break by themselves to fit each box: a break of a translation's own fits only the box it was tried in.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_breaks_a_line_only_where_english_does(string language) => AssertNone(
        from entry in TextsOf(language)
        where English.TryGetValue(entry.Key, out var english) && !english.Contains('\n') && entry.Value.Contains('\n')
        select $"{entry.Key} has a line break that English has not");

    /// <summary>
    /// Each entry yields two strings, empty where nothing is wrong, and the last filter drops the
    /// empty ones. One text can therefore be reported for both faults.
    /// </summary>
    [Fact]
    public void French_has_curly_apostrophes_and_a_narrow_space_before_double_punctuation() => AssertNone(
        from entry in TextsOf("French")
        from fault in (string[])[
            entry.Value.Contains('\'') ? "a straight apostrophe" : "",
            FrenchSpaceBeforePunctuation().IsMatch(entry.Value) ? "a plain space before : ; ! or ?" : ""]
        where fault != ""
        select $"{entry.Key} has {fault}");

    [Theory]
    [MemberData(nameof(AllButJapanese))]
    public void Every_character_can_be_drawn(string language) => AssertNone(Undrawable(language));

    [JapaneseFontFact]
    public void Every_japanese_character_can_be_drawn() => AssertNone(Undrawable("Japanese"));

    [Fact]
    public void Choosing_a_flag_relabels_the_options_and_the_menu_behind_them_at_once()
    {
        using var game = TestGame.In(MainMenu.SceneName);
        game.Click("options");
        game.Click("options/language");
        game.Click("German");

        Assert.All(["Schließen", "Optionen", "Spielen", "Hallo, Robin!"], text => Assert.True(game.Sees(text), text));
        Assert.False(game.Sees("Options"));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("sv-SE")] // Its minus is not the hyphen.
    public void Saves_and_levels_are_the_same_under_a_culture_with_a_decimal_comma(string name)
    {
        var culture = CultureInfo.GetCultureInfo(name);
        // Makes sure that the culture really writes a comma here; otherwise the comparison below
        // would prove nothing.
        Assert.Equal("0,5", 0.5.ToString(culture));
        Assert.Equal(FilesUnder(CultureInfo.InvariantCulture), FilesUnder(culture));
    }

    /// <summary>The save after a restart, and the first level as the game has read it.</summary>
    static (string Save, string Level) FilesUnder(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            // The number has a minus sign, a fraction and more than three digits before it, the
            // parts that cultures write differently.
            using var game = TestGame.In(MainMenu.SceneName, player => player.CameraPosition = new Vector3(-1234.5f, 0.25f, 0));
            // The second restart reads what the first one wrote, so a number that is written in
            // one form and read in another would show.
            game.Restart();
            game.Restart();
            Assert.Equal(new Vector3(-1234.5f, 0.25f, 0), game.Player.CameraPosition);

            var level = BoardSaveLoad.Parse(File.ReadAllText(Path.Combine(LevelFiles.BuiltInFolder, LevelFiles.NameOf(1))));
            return (File.ReadAllText(game.SavePath), level.ToJson());
        }
        finally
        {
            // Put back even when an assertion fails, or later tests on this thread could run under
            // the wrong culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    static IReadOnlyDictionary<string, string> TextsOf(string name) => Language.BuiltIn.Single(language => language.IsCalled(name)).Texts;

    /// <summary>A text's tags in their order, and its placeholders in any: a translation may turn a sentence round.</summary>
    static string CodesIn(string text)
    {
        // For example, "<b>{1} of {0}</b>" gives "<b></b>{0}{1}": the tags come first as they
        // stood, then the placeholders sorted. A lookup gives an empty sequence for a missing key,
        // so a text without codes gives an empty string.
        var codes = Code().Matches(text).Select(match => match.Value).ToLookup(code => code[0] == '<');
        return string.Concat(codes[true].Concat(codes[false].Order(StringComparer.Ordinal)));
    }

    /// <summary>The languages' own names are left out: the options show the English name where a font is lacking.</summary>
    static IEnumerable<string> Undrawable(string language) =>
        from entry in TextsOf(language)
        where !entry.Key.StartsWith("language/", StringComparison.Ordinal)
        from letter in entry.Value.EnumerateRunes()
        where letter.Value != '\n' && !Fonts.CanDraw(letter.Value)
        select $"{entry.Key} has U+{letter.Value:X4}";

    /// <summary>
    /// The query runs once for Any and again for the message, so it must give the same faults each
    /// time.
    /// </summary>
    static void AssertNone(IEnumerable<string> faults) => Assert.False(faults.Any(), string.Join('\n', faults));

    /// <summary>
    /// Whole tags and placeholders are tried first, then a bracket left alone. A broken "{0" thus
    /// counts as "{" and differs from the "{0}" of the English text.
    /// </summary>
    [GeneratedRegex(@"<[^<>]*>|\{[^{}]*\}|[<{}]")]
    private static partial Regex Code();

    /// <summary>
    /// Matches an ordinary space or a tab only, so the narrow space that French wants passes.
    /// </summary>
    [GeneratedRegex(@"[ \t][:;!?]")]
    private static partial Regex FrenchSpaceBeforePunctuation();

    sealed class JapaneseFontFactAttribute : FactAttribute
    {
        /// <summary>
        /// One letter stands for the whole script. A null Skip lets the test run, and any text
        /// makes xUnit skip it and show that text as the reason.
        /// </summary>
        public JapaneseFontFactAttribute() =>
            Skip = Fonts.CanDraw('あ') ? null : "This system has no Japanese font. Install one such as Noto Sans CJK (fonts-noto-cjk).";
    }
}
