using System.Collections.Concurrent;
using SkiaSharp;

namespace Pomeli.Engine.Text;

/// <summary>The game's two faces, and the system's fonts for the characters that they lack.</summary>
public static class Fonts
{
    const float MeasuringSize = 100;

    /// <summary>
    /// Characters that the game's faces lack but draw as well as another that they have: French puts the narrow no-break
    /// space before ; ! and ?, and it is a thin space that lines do not break at, on every system whatever its fonts.
    /// </summary>
    static readonly Dictionary<int, int> StandIns = new() { [0x202F] = 0x2009 };

    static readonly Lazy<SKTypeface> Body = new(() => Load("OpenSans-SemiBold"));
    static readonly Lazy<SKTypeface> Heavy = new(() => Load("OpenSans-ExtraBold"));
    static readonly ConcurrentDictionary<(int Character, bool Bold), Glyph> Glyphs = new();
    static readonly List<(SKTypeface Face, bool Bold)> SystemFaces = [];
    static readonly PerGame<bool> Warned = new(() => false);

    public static bool CanDraw(int character) => Glyphs.GetOrAdd((character, false), Find).Index != 0;

    internal static Glyph GlyphOf(int character, bool bold)
    {
        var glyph = Glyphs.GetOrAdd((character, bold), Find);
        if (glyph.Index == 0 && character != '\n' && !Warned.Value)
        {
            Warned.Value = true;
            Log.Warning($"No font can draw U+{character:X4}. For Japanese, install a font such as Noto Sans CJK (fonts-noto-cjk).");
        }

        return glyph;
    }

    internal static SKFont At(SKTypeface face, float size) => new(face, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    static SKTypeface Load(string name) => SKTypeface.FromFile(Content.PathOf($"fonts/{name}.ttf"));

    static Glyph Find((int Character, bool Bold) wanted)
    {
        var own = (wanted.Bold ? Heavy : Body).Value;
        if (In(own, wanted.Character) is { Index: not 0 } glyph)
        {
            return glyph;
        }

        return StandIns.TryGetValue(wanted.Character, out var standIn) && In(own, standIn) is { Index: not 0 } likeIt
            ? likeIt
            : In(SystemFace(wanted.Character, wanted.Bold) ?? own, wanted.Character);
    }

    static Glyph In(SKTypeface face, int character)
    {
        using var font = At(face, MeasuringSize);
        var index = font.GetGlyph(character);
        return new Glyph(face, index, font.MeasureText([index]) / MeasuringSize);
    }

    /// <summary>Asking the system is slow, so the faces that it has given before are tried first.</summary>
    static SKTypeface? SystemFace(int character, bool bold)
    {
        lock (SystemFaces)
        {
            if (SystemFaces.Find(known => known.Bold == bold && In(known.Face, character).Index != 0).Face is { } face)
            {
                return face;
            }

            var found = SKFontManager.Default.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, ["ja"], character);
            if (found is not null)
            {
                SystemFaces.Add((found, bold));
            }

            return found;
        }
    }
}

/// <summary>A character's shape in a face, and its width at size 1.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Index, float Advance);
