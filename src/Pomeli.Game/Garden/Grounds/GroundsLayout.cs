/*
 * Turns a GroundsPlan into nodes for the scene. Cells makes the walkable grid with its lawn,
 * Landscape the turf, flat pictures, wall and standing pictures, and Butterflies and Clouds what
 * moves above them. Each builds new nodes and returns them, and the class keeps no state between
 * calls. Scatter and Wall both make their sprites through Piece, which turns a place of the plan
 * into a world position.
 */
namespace Pomeli.Game.Garden;

/// <summary>Builds the cells, the lawn, the wall and the landscape around it from the plan.</summary>
public static class GroundsLayout
{
    const int CellsBetweenPosts = 4;
    const float CloudParallax = 0.12f;
    const float ButterflyHeight = 110, ButterflyPace = 0.4f, ButterflyPaceStep = 0.06f;

    /// <summary>Those who come and go pass between the gate's far half and its near one, which are drawn so many rows nearer.</summary>
    const float GateBack = -1.2f, GateFront = 0.8f;

    static readonly Vector2 ButterflyReach = new(200, 70);

    /// <summary>
    /// A space in the plan makes no cell, so GetCTile finds null there. Text indexes start at 0 and
    /// the grid at 1: the third sign of the first line is cell (3, 1), at world (256, 0, 0).
    /// </summary>
    public static Node Cells(GroundsPlan plan)
    {
        var grid = new Node("Grid");
        // Groups the lawn's pieces by the cell nearest to each: one at (5.3, 7.6) belongs to cell
        // (5, 8). Pieces whose cell the plan leaves out are not added to the grid.
        var lawn = plan.Lawn.SelectMany(pieces => Scatter(pieces, DrawOrder.Lawn))
            .ToLookup(piece => Vector2.Round(IsoManager.GridPositionOf(piece.Node.Position)));
        foreach (var (row, line) in plan.Cells.Index())
        {
            foreach (var (column, sign) in line.Index().Where(place => place.Item != ' '))
            {
                var cell = new CTile
                {
                    GridPosition = new Vector2(column + 1, row + 1),
                    Locked = sign == GroundsPlan.Locked,
                    OnlyPathway = sign == GroundsPlan.PavingOnly,
                };
                grid.Add(cell.Named($"PlanoGrid ({column + 1} {row + 1})")).Node.Position = IsoManager.WorldPosition(cell.GridPosition);
                // The lawn goes under the grid and not under its cell, because its pieces already
                // have positions counted from the grid's origin.
                cell.Lawn = lawn.Contains(cell.GridPosition) ? grid.Add(new Node("Lawn", [.. lawn[cell.GridPosition]])) : null;
            }
        }

        return grid;
    }

    /// <summary>
    /// Each flat picture gets a draw order of its own, following the plan's order, while the
    /// standing ones share a single order.
    /// </summary>
    public static Node Landscape(GroundsPlan plan) => new(
        "Landscape",
        new Turf(Picture.Named("grounds/meadow"), Picture.Named("grounds/lawn"), new Vector2(plan.WallFrom), new Vector2(plan.WallTo))
        {
            Order = DrawOrder.Turf,
        },
        new Node("Flat", [.. plan.Flat.SelectMany((pieces, layer) => Scatter(pieces, DrawOrder.FirstFlat + layer))]),
        new Node("Wall", [.. Wall(plan)]),
        new Node("Standing", [.. plan.Standing.SelectMany(pieces => Scatter(pieces, DrawOrder.FirstStanding))]));

    /// <summary>Each has a pace of its own, so that they do not keep in step.</summary>
    public static Node Butterflies(GroundsPlan plan) => new("Butterflies", [.. plan.Butterflies.Select((place, number) =>
    {
        // Number 0 has speed 1 and flutter pace 0.4; number 5 has speed 1.3 and pace 0.52.
        var wings = new Puppet("walkers/butterfly") { Order = DrawOrder.Effect, Speed = 1 + (number * ButterflyPaceStep) };
        wings.At(0, ButterflyHeight).With(new Flutter(ButterflyReach, ButterflyPace * wings.Speed));
        return new Node("Butterfly", wings) { Upright = true, Position = IsoManager.WorldPosition(new Vector2(place)) };
    })]);

    /// <summary>The clouds are where the plan has them while the camera is at <paramref name="home"/>.</summary>
    public static Node Clouds(GroundsPlan plan, Node camera, Vector3 home) =>
        new BackgroundMovement(camera) { accel = CloudParallax }.Holding(
            new Node("Clouds", [.. plan.Clouds.SelectMany(pieces => Scatter(pieces, DrawOrder.Cloud))]) { Position = home * CloudParallax })
        .Node;

    static IEnumerable<Sprite> Scatter(KeyValuePair<string, float[][]> pieces, int order) => pieces.Value.Select(place =>
    {
        // The third number is optional. A scale of -0.5 gives (-0.5, 0.5), which mirrors the piece
        // without turning it upside down.
        var scale = place.Length > 2 ? place[2] : 1;
        return Piece(pieces.Key, new Vector2(place), order).Scaled(scale, Math.Abs(scale));
    });

    static IEnumerable<Sprite> Wall(GroundsPlan plan)
    {
        var (from, to, gate) = (new Vector2(plan.WallFrom), new Vector2(plan.WallTo), new Vector2(plan.Gate));
        yield return Piece("grounds/wall-corner-left", from);
        yield return Piece("grounds/wall-corner-top", new Vector2(to.X, from.Y));
        yield return Piece("grounds/wall-corner-right", to);
        yield return Piece("grounds/wall-corner-bottom", new Vector2(from.X, to.Y));
        yield return Piece("grounds/gate", gate, nearer: GateBack);
        yield return Piece("grounds/gate-front", gate, nearer: GateFront);

        // Run leaves out both ends, where the corners stand: from 0 to 24 it gives 1 to 23. Each
        // number yields a piece on both opposite sides.
        var places = Run(from.X, to.X).SelectMany(x => (Vector2[])[new(x, from.Y), new(x, to.Y)]).Select(at => (at, "wall-col", at.X))
            .Concat(Run(from.Y, to.Y).SelectMany(y => (Vector2[])[new(from.X, y), new(to.X, y)]).Select(at => (at, "wall-row", at.Y)));
        // Leaves the gate's own place and its direct neighbours free, posts included.
        foreach (var (place, picture, along) in places.Where(piece => Vector2.Distance(piece.at, gate) > 1))
        {
            yield return Piece($"grounds/{picture}", place);
            // Posts follow the grid's numbers, not the distance from a corner, so they stand at 4,
            // 8, 12 and so on. The second test is needed because 0 and -4 also leave no remainder.
            if (along % CellsBetweenPosts == 0 && along > 0)
            {
                yield return Piece("grounds/wall-post", place, DrawOrder.FirstStanding + 1);
            }
        }
    }

    /// <summary>The whole numbers between two others.</summary>
    static IEnumerable<int> Run(float from, float to) => Enumerable.Range((int)from + 1, (int)(to - from) - 1);

    static Sprite Piece(string picture, Vector2 place, int order = DrawOrder.FirstStanding, float nearer = 0)
    {
        var piece = new Sprite(picture) { Order = order };
        piece.Node.Position = IsoManager.WorldPosition(place) + IsoManager.Nearer(nearer);
        return piece;
    }
}
