/*
 * Checks markup, text layout and language tables through what a label shows or measures. The
 * layout tests keep an EngineRun open, lay a Label out in a box and read TextSize; its X is the
 * width of the longest line, so comparing it with the width of a known phrase on one line reveals
 * where the text broke. The language test works on the shared Texts, so its import has to come
 * before the changes of language that it observes.
 */
namespace Pomeli.Tests;

public class TextTests
{
    [Theory]
    [InlineData("<#dd1111>5</color> left <sprite=0>", "5 left ")]
    [InlineData("a < b > c <#zz>", "a < b > c <#zz>")]
    public void Tags_are_read_and_anything_else_is_shown(string text, string shown) => Assert.Equal(shown, Markup.Plain(text));

    [Fact]
    public void Outside_text_is_never_markup_or_a_format()
    {
        const string Name = "<b>{0}{</color>";
        // Fill replaces only the numbered hole of the template: {x} stays, and the {0} inside the
        // inserted name is not filled again. Literal keeps the tags in the name from being read by
        // Plain.
        Assert.Equal($"Hi {Name} {{x}}", Markup.Plain(Texts.Fill("Hi {0} {x}", Markup.Literal(Name))));
        // The limit counts the ellipsis, so 5 leaves four letters of the name.
        Assert.Equal("Rosa…", Markup.Literal("Rosamunde", 5));
    }

    [Theory]
    [InlineData("Lay a path between the trees, and visitors will come.", false)]
    [InlineData("木のあいだに小道をしくと、お客さんが歩きに来ます。", false)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitänsmütze", true)]
    public void Text_wraps_and_shrinks_into_its_box_and_says_when_that_is_too_small(string text, bool overflows)
    {
        using var run = new EngineRun();
        var label = new Label(new TextStyle(24, Color.Black)) { Text = text }.Sized(240, 110);

        // The extra 0.1 allows for rounding in the measured floats.
        Assert.True(label.TextSize is { X: <= 240.1f, Y: <= 110.1f });
        Assert.Equal(overflows, label.Overflows);
    }

    [Theory]
    [InlineData("おはようです。", "おはよう")]
    [InlineData("おはようご2つです。", "おはようご")]
    public void A_japanese_line_breaks_early_to_keep_a_last_syllable_or_a_number_in_company(string text, string longestLine)
    {
        using var run = new EngineRun();
        static float Width(string text, float box) => new Label(new TextStyle(24, Color.Black)) { Text = text }.Sized(box, 200).TextSize.X;

        // The box has room for six characters. Filling it would leave "。" alone in the first case
        // and part 2 from つ in the second, so the longest line has to be the shorter one.
        Assert.Equal(Width(longestLine, 1000), Width(text, Width(text[..6], 1000) + 1), 0.1f);
    }

    [Theory]
    [InlineData("Tente achá-los", "Tente achá-", "achá-los")]
    [InlineData("Il a dit-il", "Il a dit-", "dit-il")]
    [InlineData("Der Level-Editor", "Der Level-", "Der Level-")]
    public void A_line_breaks_after_a_hyphen_only_between_two_words(string text, string firstLineRoom, string longestLine)
    {
        using var run = new EngineRun();
        static float Width(string text, float box) => new Label(new TextStyle(24, Color.Black)) { Text = text }.Sized(box, 200).TextSize.X;

        // The box just fits the text up to the hyphen. "Der Level-" may end there, but "achá-los"
        // has to move down whole and becomes the longest line.
        Assert.Equal(Width(longestLine, 1000), Width(text, Width(firstLineRoom, 1000) + 1), 0.1f);
    }

    [Fact]
    public void A_narrow_no_break_space_is_drawn_as_the_game_faces_thin_space_and_holds_its_neighbours_together()
    {
        using var run = new EngineRun();
        static float Width(string text, float box) => new Label(new TextStyle(24, Color.Black)) { Text = text }.Sized(box, 200).TextSize.X;

        Assert.Equal(Width("Oui\u2009!", 1000), Width("Oui\u202F!", 1000), 0.01f);
        // Only "Oui Vraiment" fits, so the question mark has to take its word along to the second
        // line.
        Assert.Equal(Width("Vraiment\u202F?", 1000), Width("Oui Vraiment\u202F?", Width("Oui Vraiment", 1000)), 0.1f);
    }

    [Fact]
    public void An_imported_table_makes_its_second_language_current_and_relabels_with_english_to_fall_back_on()
    {
        using var run = new EngineRun();
        var label = new Label(new TextStyle(24, Color.Black)).SetTerm("level", 7);
        Texts.Import("Key\tType\tDesc\tEnglish (United States)\tPortuguese\r\nlevel\tText\t\tStage {0}\tFase {0}\r\n");
        // The imported table has no row for "yes", so the English text answers.
        Assert.Equal(("Fase 7", "Yes"), (label.Text, Texts.Get("yes")));

        Texts.CurrentLanguage = "English";
        Assert.Equal("Stage 7", label.Text);
        Texts.CurrentLanguage = "Portuguese [pt-BR]";
        // An unknown language leaves the current one in place, hence "Fase 7" below.
        Texts.CurrentLanguage = "Elvish";
        Assert.Equal("Fase 7", label.Text);
    }
}
