/*
 * Keeps a row of dots on one tile's current path points, re-reading them every frame because taps
 * and the ladybug's entry change them.
 */
namespace Pomeli.Game.Minigames;

/// <summary>For developers: marks a tile's path points with dots, whose colours tell their order.</summary>
sealed class PathMarks(LadyBugPiece tile) : Component
{
    const float Radius = 3;

    static readonly Color[] Colors = [Color.White, Color.Red, Color.Hex("#00ff00"), Color.Hex("#0000ff"), Color.Hex("#ffeb04")];

    public static PathMarks Of(LadyBugPiece tile) => new PathMarks(tile).Holding(
        [.. Colors.Select(color => new Sprite("ladybug/path-mark") { Color = color, Order = 3 }.Sized(2 * Radius, 2 * Radius))]);

    /// <summary>
    /// Dots beyond the number of points are hidden: a straight way shows two, a bend four and a
    /// dead end one.
    /// </summary>
    protected override void EachLateFrame()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var dot = Node.Children[i];
            dot.Active = i < tile.PathPoints.Count;
            if (dot.Active)
            {
                // The point's z is a heading, not a depth, so it is dropped.
                dot.WorldPosition = tile.PathPoints[i].XY.WithZ();
            }
        }
    }
}
