/*
 * Lays out two clumps for each picture in a centred grid and gives the scene its pieces and its
 * pictures as two separate lists. No clump gets its picture here: WeedScene shuffles both lists
 * when it starts and deals one picture to each piece. The lists must therefore be equally long, so
 * the loop in Build adds to both on each pass.
 */
namespace Pomeli.Game.Minigames;

/// <summary>Builds the weed scene.</summary>
public static class WeedLayout
{
    /// <summary>Where the tufts are rooted, from the middle of a piece.</summary>
    const float RootY = -44;

    static readonly Vector2 BedCentre = new(0, 30);
    static readonly Vector2 Pitch = new(160, 148);
    static readonly string[] LeftTufts = ["weed/tuft2", "weed/tuft4", "weed/tuft5"];
    static readonly string[] RightTufts = ["weed/tuft3", "weed/tuft6"];

    public static Node Build(WeedData data)
    {
        var scene = new WeedScene().Holding(new Sprite(data.Background));
        // The row of the last clump: 6 pictures in 4 columns make 12 clumps, and 11 / 4 gives 2,
        // for rows 0 to 2. Columns must not be zero.
        var lastRow = ((2 * data.Pictures.Length) - 1) / data.Columns;
        foreach (var (index, picture) in data.Pictures.Concat(data.Pictures).Index())
        {
            var (row, column) = Math.DivRem(index, data.Columns);
            // In that bed, row 0, column 0 lands at (-240, 178), which is 1.5 pitches left of the
            // centre and one above it.
            var place = BedCentre + (Pitch * new Vector2(column - ((data.Columns - 1) / 2f), (lastRow / 2f) - row));
            scene.WeedSprites.Add(Picture.Named(picture));
            scene.WeedPieces.Add(scene.Node.Add(Piece(scene, row, column).At(place.X, place.Y)));
        }

        return MinigameLayout.Build(scene, data, new Camera(), MinigameLayout.Objective().SetTerm("puzzle_weed_tip"));
    }

    /// <summary>Neighbouring clumps flower differently and face different ways, so that the bed does not look stamped.</summary>
    static WeedPiece Piece(WeedScene scene, int row, int column)
    {
        var side = (row + column) % 2 == 0 ? 1 : -1;
        // A step across moves this index by one and a step down by two, so with three tufts direct
        // neighbours differ.
        var left = LeftTufts[(column + (2 * row)) % LeftTufts.Length];
        var right = RightTufts[((column / 2) + row) % RightTufts.Length];
        var piece = new WeedPiece(scene)
        {
            Base = new Sprite("weed/base"),
            WeedBack1 = new Sprite("weed/tuft1").At(0, 12),
            WeedBack2 = new Sprite(left).At(-22 * side, -2),
            WeedBack3 = new Sprite(right).At(24 * side, -6),
            Weed = new Sprite().Sized(100, 100).At(0, 8),
            Scissor = new Puppet("weed/scissors") { Order = 1 }.At(55, RootY + 8).Hidden(),
            WeedParticle = new Particles("weed-clippings") { Order = 1 }.At(0, RootY + 15).Hidden(),
        };
        // The node's origin is at the roots, so flattening it squashes the tufts towards the
        // ground.
        piece.Tufts = new Node("tufts", piece.WeedBack1, piece.WeedBack2, piece.WeedBack3).At(0, RootY);
        return piece.With(piece.Base, Collider.Sized(140, 136))
            .Holding(piece.Tufts, piece.Weed, piece.Scissor, piece.WeedParticle)
            .Scaled(1.08f);
    }
}
