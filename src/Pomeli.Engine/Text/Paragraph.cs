using System.Text;

namespace Pomeli.Engine.Text;

/// <summary>A text broken into lines at the largest size at which it fits a box.</summary>
sealed class Paragraph
{
    public const float LineHeight = 1.3f;
    public const float IconSize = 1.25f;

    const float SmallestSize = 6;
    const int ShortestLastLine = 3;

    /// <summary>
    /// The fewest letters on each side of a hyphen that may end a line: "well-known" or "Level-Editor" join words that
    /// stand alone, while "achá-los", "dit-il" or "e-mail" hold a word to a short part that must not be left alone.
    /// </summary>
    const int ShortestHyphenatedPart = 4;
    const string NeverStartsALine = "、。，．！？：；）」』】ー々…・〜ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.)";
    const string NeverEndsALine = "（「『【(";

    readonly float[] advances;

    /// <summary>A side of <paramref name="box"/> that is 0 sets no limit.</summary>
    public Paragraph(string text, bool bold, float size, Vector2 box, bool wraps)
    {
        Letters = Markup.Parse(text, bold);
        Glyphs = [.. Letters.Select(letter => letter.Icon < 0 ? Fonts.GlyphOf(letter.Character, letter.Bold) : default)];
        advances = [.. Letters.Select((letter, i) => letter.Icon >= 0 ? IconSize : letter.Character == '\n' ? 0 : Glyphs[i].Advance)];
        box = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        for (FontSize = size; ; FontSize -= Math.Max(0.5f, FontSize / 30))
        {
            Break(wraps ? box.X / FontSize : float.MaxValue);

            // The first and last lines need no spacing towards the edge of the box.
            Size = new Vector2(Lines.Max(line => line.Width), (Lines.Count * LineHeight) - 0.2f) * FontSize;
            if ((Size.X <= box.X + 0.01f && Size.Y <= box.Y + 0.01f) || FontSize <= SmallestSize)
            {
                return;
            }
        }
    }

    public List<Letter> Letters { get; }

    public Glyph[] Glyphs { get; }

    /// <summary>Each line's letters, and its width at size 1.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; }

    public Vector2 Size { get; }

    public float Advance(int letter) => advances[letter] * FontSize;

    static bool IsIdeographic(int character) => character is (>= 0x3000 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);

    static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    void Break(float width)
    {
        Lines.Clear();
        var (start, lastBreak) = (0, 0);
        for (var i = 0; i < Letters.Count; i++)
        {
            lastBreak = i > start && MayBreakBefore(i) ? i : lastBreak;
            if (Letters[i].Character == '\n')
            {
                AddLine(start, i);
                start = i + 1;
            }
            else if (lastBreak > start && Letters[i].Character != ' ' && Width(start, i + 1) > width)
            {
                AddLine(start, lastBreak);
                start = lastBreak;
            }
        }

        AddLine(start, Letters.Count);
    }

    /// <summary>Lines break after spaces, after hyphens between two words, and between the characters of Japanese.</summary>
    bool MayBreakBefore(int i)
    {
        var (before, after) = (Letters[i - 1].Character, Letters[i].Character);
        return after != ' ' && Letters[i].Icon < 0 && !IsIn(NeverStartsALine, after) && !IsIn(NeverEndsALine, before)
            && (before == ' ' || (before == '-' && JoinsWords(i - 1))
                || ((IsIdeographic(before) || IsIdeographic(after)) && !Strands(i)));
    }

    /// <summary>Whether the hyphen at <paramref name="hyphen"/> has a word of its own on either side.</summary>
    bool JoinsWords(int hyphen) => LettersFrom(hyphen, -1) >= ShortestHyphenatedPart && LettersFrom(hyphen, 1) >= ShortestHyphenatedPart;

    int LettersFrom(int hyphen, int step)
    {
        var count = 0;
        for (var i = hyphen + step; i >= 0 && i < Letters.Count && Letters[i].Icon < 0 && IsLetter(Letters[i].Character); i += step)
        {
            count++;
        }

        return count;
    }

    static bool IsLetter(int character) => Rune.IsLetter(new Rune(character));

    /// <summary>A break here would part a number from what it counts, or leave a scrap of text on the last line.</summary>
    bool Strands(int i) => Letters[i - 1].Character is >= '0' and <= '9' || Letters.Count - i < ShortestLastLine;

    void AddLine(int start, int end)
    {
        while (end > start && Letters[end - 1].Character == ' ')
        {
            end--;
        }

        Lines.Add((start, end, Width(start, end)));
    }

    float Width(int start, int end)
    {
        var width = 0f;
        foreach (var advance in advances.AsSpan(start..end))
        {
            width += advance;
        }

        return width;
    }
}
