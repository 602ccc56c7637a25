using System.Globalization;
using System.Text;

namespace Pomeli.Engine.Text;

/// <summary>
/// The tags that a label's text may hold: <![CDATA[<#rrggbb>…</color>, <b>…</b> and <sprite=N>]]> for the label's Nth icon.
/// Anything else is shown as it stands.
/// </summary>
public static class Markup
{
    /// <summary>A private-use character that is drawn as an opening angle bracket and starts no tag.</summary>
    const char PlainBracket = '\uE000';

    /// <summary>Makes outside text, such as a name, safe to show: on one line, with no tags, and cut short with an ellipsis.</summary>
    public static string Literal(string text, int maxLength = int.MaxValue)
    {
        var elements = new StringInfo(text);
        var kept = elements.LengthInTextElements > maxLength ? elements.SubstringByTextElements(0, maxLength - 1) + "…" : text;
        return string.Concat(kept.Select(c => c == '<' ? PlainBracket : char.IsControl(c) ? ' ' : c));
    }

    public static string Colored(string text, string hex) => $"<{hex}>{text}</color>";

    /// <summary>The text as it is read, without tags.</summary>
    public static string Plain(string text) =>
        string.Concat(Parse(text, bold: false).Where(letter => letter.Icon < 0).Select(letter => char.ConvertFromUtf32(letter.Character)));

    internal static List<Letter> Parse(ReadOnlySpan<char> text, bool bold)
    {
        List<Letter> letters = new(text.Length);
        var style = new Letter(0, -1, null, bold);
        while (!text.IsEmpty)
        {
            var tag = text[0] == '<' && text.IndexOf('>') is > 0 and var close ? text[1..close] : [];
            var length = tag.Length + 2;
            if (tag is "/color" || Color.TryHex(tag) is not null)
            {
                style = style with { Color = Color.TryHex(tag) };
            }
            else if (tag is "b" or "/b")
            {
                style = style with { Bold = bold || tag is "b" };
            }
            else if (tag.StartsWith("sprite=") && int.TryParse(tag["sprite=".Length..], NumberStyles.None, null, out var icon))
            {
                letters.Add(style with { Icon = icon });
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                letters.Add(style with { Character = rune.Value == PlainBracket ? '<' : rune.Value });
            }

            text = text[length..];
        }

        return letters;
    }
}

/// <summary>One character, or with an <paramref name="Icon"/> of 0 or more one inline icon.</summary>
readonly record struct Letter(int Character, int Icon, Color? Color, bool Bold);
