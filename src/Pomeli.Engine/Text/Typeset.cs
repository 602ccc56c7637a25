/*
 * Turns a laid-out paragraph into positioned glyph runs and icon squares once, so that repeated
 * drawing need not place letters again. The constructor finds the left edge and middle of each
 * line, and SetLine cuts the line into runs of one face and colour. Draw reads these lists and
 * takes the default colour, rim and pictures from its arguments. The owner must dispose of an
 * instance before dropping it, as the runs hold native blobs.
 */
using SkiaSharp;

namespace Pomeli.Engine.Text;

/// <summary>The first letters of a paragraph, placed in a box and ready to be drawn again and again.</summary>
sealed class Typeset : IDisposable
{
    /// <summary>How far the middle of a capital letter lies above the baseline, at size 1.</summary>
    const float CapitalMiddle = 0.357f;

    readonly List<(SKTextBlob Glyphs, Color? Color)> runs = [];
    readonly List<(int Icon, SKRect Place)> icons = [];
    readonly float size;

    public Typeset(Paragraph paragraph, SKRect box, Vector2 alignment, int visible)
    {
        size = paragraph.FontSize;
        var middle = box.MidY - (alignment.Y * (box.Height - paragraph.Size.Y) / 2);
        // Goes from the middle of the block up to that of the first line: three lines at size 10
        // start 2 * 13 / 2 = 13 above it.
        middle -= (paragraph.Lines.Count - 1) * Paragraph.LineHeight * size / 2;
        foreach (var (start, end, width) in paragraph.Lines)
        {
            var left = box.MidX + (alignment.X * (box.Width - (width * size)) / 2) - (width * size / 2);
            // A line wholly past the visible count ends before it starts and sets nothing. The
            // left edge comes from the full width, so letters stay put as more appear.
            SetLine(paragraph, start, Math.Min(end, visible), left, middle);
            middle += Paragraph.LineHeight * size;
        }
    }

    public void Draw(Painter painter, TextStyle style, Color color, Color? rimColor)
    {
        if (rimColor is { } outline)
        {
            // The rim shows through fading letters, so it fades faster than they do.
            var alpha = color.A * painter.Alpha;
            var rim = outline.WithAlpha(outline.A * color.A * alpha * alpha);
            // Rims of all runs go down before any letters, or one run's rim would cover its
            // neighbour's letters.
            foreach (var (glyphs, _) in runs)
            {
                painter.DrawText(glyphs, 0, size * 0.06f, rim, size * 0.105f);
                painter.DrawText(glyphs, 0, 0, rim, size * 0.105f);
            }
        }

        foreach (var (glyphs, own) in runs)
        {
            // A run's own colour still takes the label's alpha, so that marked-up letters fade
            // with the rest.
            painter.DrawText(glyphs, 0, 0, own?.WithAlpha(color.A) ?? color);
        }

        foreach (var (icon, place) in icons)
        {
            if (icon < style.Icons.Count)
            {
                painter.Draw(Picture.Named(style.Icons[icon]), place, Color.White.WithAlpha(color.A));
            }
        }
    }

    public void Dispose() => runs.ForEach(run => run.Glyphs.Dispose());

    void SetLine(Paragraph paragraph, int start, int end, float x, float middle)
    {
        List<ushort> glyphs = [];
        List<float> places = [];
        for (var i = start; i < end; x += paragraph.Advance(i++))
        {
            var (letter, face) = (paragraph.Letters[i], paragraph.Glyphs[i].Face);
            if (letter.Icon >= 0)
            {
                var side = Paragraph.IconSize * size;
                icons.Add((letter.Icon, SKRect.Create(x, middle - (side / 2), side, side)));
                continue;
            }

            glyphs.Add(paragraph.Glyphs[i].Index);
            places.Add(x);
            // A blob is built with one font and drawn in one colour, so a change of either ends
            // the run.
            if (i + 1 == end || paragraph.Glyphs[i + 1].Face != face || paragraph.Letters[i + 1].Color != letter.Color)
            {
                using var font = Fonts.At(face, size);
                using var builder = new SKTextBlobBuilder();
                builder.AddHorizontalRun([.. glyphs], font, [.. places], middle + (CapitalMiddle * size));
                runs.Add((builder.Build()!, letter.Color));
                glyphs.Clear();
                places.Clear();
            }
        }
    }
}
