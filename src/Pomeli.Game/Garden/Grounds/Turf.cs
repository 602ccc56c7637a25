using SkiaSharp;

namespace Pomeli.Game.Garden;

/// <summary>Tiles the ground with lawn between two corner cells and with meadow all round it, painting no place twice.</summary>
public sealed class Turf : Visual
{
    const int CellsToATile = 4;

    /// <summary>The meadow reaches this many cells beyond the lawn, which is out of the camera's sight.</summary>
    const int Reach = 60;

    static readonly Vector2 HalfCell = Ground.Slant * IsoManager.CellSize;
    static readonly SKRect Tile = SKRect.Create(HalfCell.X * 2 * CellsToATile, HalfCell.Y * 2 * CellsToATile);

    readonly (Picture Picture, SKPath Area)[] patches;

    public Turf(Picture meadow, Picture lawn, Vector2 from, Vector2 to)
    {
        var (columns, rows) = (to.X - from.X, to.Y - from.Y);
        Node.Position = IsoManager.WorldPosition(from);
        patches =
        [
            (lawn, Cells(0, 0, columns, rows)),
            (meadow, Cells(-Reach, -Reach, columns + Reach, 0)),
            (meadow, Cells(-Reach, rows, columns + Reach, rows + Reach)),
            (meadow, Cells(-Reach, 0, 0, rows)),
            (meadow, Cells(columns, 0, columns + Reach, rows)),
        ];
    }

    public override Rect Bounds => Rect.Everything;

    protected override void Draw(Painter painter)
    {
        foreach (var (picture, area) in patches)
        {
            painter.DrawTiled(picture, Tile, area, Color);
        }
    }

    protected override void WhenDestroyed() => Array.ForEach(patches, patch => patch.Area.Dispose());

    /// <summary>A block of cells as it is seen. It is a little too large, so that no crack shows between it and the next.</summary>
    static SKPath Cells(float firstColumn, float firstRow, float lastColumn, float lastRow)
    {
        const float Overlap = 0.01f;
        static SKPoint Corner(float columns, float rows) => new((columns + rows) * HalfCell.X, (rows - columns) * HalfCell.Y);

        var (left, top, right, bottom) = (firstColumn - Overlap, firstRow - Overlap, lastColumn + Overlap, lastRow + Overlap);
        return Painter.Polygon(Corner(left, top), Corner(right, top), Corner(right, bottom), Corner(left, bottom));
    }
}
