/*
 * Deals two of each tool at random over the rows of a bench. Build checks the count, shuffles the
 * deck and pairs it with the spots from Places. It fills RustPieces before handing the scene on,
 * since a scene with an empty list counts as completed.
 */
namespace Pomeli.Game.Minigames;

/// <summary>Builds a rust scene.</summary>
public static class RustLayout
{
    const float Scatter = 6;
    const float TapSize = 100;

    /// <summary>The part of the bench that is in view and clear of the bar in every window.</summary>
    static readonly Rect Bench = new(new Vector2(-490, -266), new Vector2(490, 356));

    public static Node Build(RustData data)
    {
        List<string> deck = [.. data.Tools, .. data.Tools];
        // Zip stops at the shorter sequence, so a mismatch would silently drop pieces or leave
        // spots empty.
        if (deck.Count != data.Rows.Sum())
        {
            throw new InvalidDataException($"The rows of a rust scene hold {data.Rows.Sum()} pieces, but its tools make {deck.Count}.");
        }

        deck.Shuffle();
        var scene = new RustScene { labelObjective = MinigameLayout.Objective() }.Holding(new Sprite(data.Background));
        foreach (var (tool, place) in deck.Zip(Places(data.Rows)))
        {
            var piece = new Rust(scene) { Sprite = new Sprite(tool), Flakes = new Particles("rust-flakes") { PlaysWhenShown = false } };
            piece.With(piece.Sprite, Collider.Sized(TapSize, TapSize)).Rotated(Rng.Float(-data.Tilt, data.Tilt));
            scene.RustPieces.Add(piece);
            // The scale sits on an outer node because deselecting a piece resets its own scale to
            // 1. The flakes are beside the piece, so they stay active when it is switched off.
            scene.Holding(new Node(tool, piece, piece.Flakes).At(place.X, place.Y).Scaled(data.Scale));
        }

        return MinigameLayout.Build(scene, data, new Camera(), scene.labelObjective);
    }

    static IEnumerable<Vector2> Places(int[] rows)
    {
        // Dividing by at least 3.5 keeps a few rows from spreading too far: three rows lie 622 /
        // 3.5, about 178, apart. Each row is centred, so three pieces stand at -1, 0 and 1 pitch.
        var pitch = Bench.Size / new Vector2(rows.Max(), Math.Max(rows.Length, 3.5f));
        return rows.SelectMany((count, row) => Enumerable.Range(0, count).Select(column =>
            Bench.Centre
            + (pitch * new Vector2(column - ((count - 1) / 2f), ((rows.Length - 1) / 2f) - row))
            + new Vector2(Rng.Float(-Scatter, Scatter), Rng.Float(-Scatter, Scatter))));
    }
}
