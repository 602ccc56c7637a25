using SkiaSharp;

namespace Pomeli.Game.Garden;

/// <summary>
/// Covers the whole view with tiles of meadow, and with tiles of lawn between two corner cells. A tile is four cells wide and
/// high on the screen.
/// </summary>
public sealed class Turf : Visual
{
    const int CellsToATile = 4;

    static readonly Vector2 HalfCell = Ground.Slant * IsoManager.CellSize;
    static readonly Vector2 Tile = HalfCell * 2 * CellsToATile;

    readonly Picture meadow, lawn;
    readonly Rect lawnCells;
    readonly SKPath outline;

    public Turf(Picture meadow, Picture lawn, Vector2 from, Vector2 to)
    {
        static SKPoint Corner(float columns, float rows) => new((columns + rows) * HalfCell.X, (rows - columns) * HalfCell.Y);

        var size = to - from;
        (this.meadow, this.lawn, lawnCells) = (meadow, lawn, new Rect(default, size));
        Node.Position = IsoManager.WorldPosition(from);
        using var builder = new SKPathBuilder();
        builder.AddPoly([Corner(0, 0), Corner(size.X, 0), Corner(size.X, size.Y), Corner(0, size.Y)], close: true);
        outline = builder.Detach();
    }

    enum Cover
    {
        Meadow,
        Both,
        Lawn,
    }

    public override Rect Bounds => Rect.Everything;

    protected override void Draw(Painter painter)
    {
        DrawTiles(painter, meadow, Cover.Meadow);
        DrawTiles(painter, meadow, Cover.Both);
        DrawTiles(painter, lawn, Cover.Lawn);
        painter.Canvas.Save();
        painter.Canvas.ClipPath(outline);
        DrawTiles(painter, lawn, Cover.Both);
        painter.Canvas.Restore();
    }

    protected override void WhenDestroyed() => outline.Dispose();

    void DrawTiles(Painter painter, Picture picture, Cover cover)
    {
        var seen = painter.Canvas.LocalClipBounds;
        for (var y = MathF.Floor(seen.Top / Tile.Y); y * Tile.Y < seen.Bottom; y++)
        {
            for (var x = MathF.Floor(seen.Left / Tile.X); x * Tile.X < seen.Right; x++)
            {
                if (CoverOf(x, y) == cover)
                {
                    painter.DrawTile(picture, new SKRect(x * Tile.X, y * Tile.Y, (x + 1) * Tile.X, (y + 1) * Tile.Y), Color);
                }
            }
        }
    }

    /// <summary>What shows in the tile so many to the right and down. Its corners lie four columns or rows from its middle.</summary>
    Cover CoverOf(float x, float y)
    {
        var middle = new Vector2(x - y, x + y + 1) * CellsToATile;
        return lawnCells.Grow(-CellsToATile).Contains(middle) ? Cover.Lawn
            : lawnCells.Grow(CellsToATile).Contains(middle) ? Cover.Both
            : Cover.Meadow;
    }
}
