/*
 * Turns a board drawn as text into tiles, a start, a goal and a button. Build parses the text and
 * lays the tiles first, because AddStartAndGoal takes its heights from the first and last pieces,
 * which LayTiles finds. Tile turns each piece until it matches the drawing; the random turns that
 * make the puzzle come later, from the piece itself.
 */
namespace Pomeli.Game.Minigames;

/// <summary>Builds a ladybug scene.</summary>
public static class LadyBugLayout
{
    const float FrameWidth = 26;

    /// <summary>From the board's edge to the middle of the leaf and of the house.</summary>
    const float Verge = 92;
    /// <summary>
    /// Art lists the tile pictures from 1 to this number and Tile picks among the same ones, so
    /// raising it needs a new straight and a new bend.
    /// </summary>
    const int Looks = 3;

    public static string[] Art() =>
    [
        "ladybug/frame", "ladybug/gate", "ladybug/start", "ladybug/goal", "ladybug/ladybug",
        .. Enumerable.Range(1, Looks).SelectMany(look => (string[])[$"ladybug/tile-straight{look}", $"ladybug/tile-bend{look}"]),
    ];

    public static Node Build(LadyBugData data)
    {
        var board = LadyBugBoard.Parse(data.Board);
        var size = new Vector2(board.Columns, board.Rows) * LadyBugPiece.Pitch;
        var scene = new LadyBugScene();
        LayTiles(scene, board, size);
        AddStartAndGoal(scene, size.X);
        if (App.Current.Host.IsDevelopment)
        {
            scene.Holding([.. scene.LadyBugPieces.Select(PathMarks.Of)]);
        }

        // The camera fits this whole size in view, so it must take in the leaf and the house,
        // whose middles lie a Verge outside the board on either side.
        var camera = new LadyBugCamera(size + new Vector2((2 * Verge) + 150, (2 * FrameWidth) + 24));
        var ground = new Canvas(depth: -1).Holding(new Sprite(data.Background));
        return MinigameLayout.Build(scene, data, camera, ReadyButton(scene)).Holding(ground);
    }

    static void LayTiles(LadyBugScene scene, LadyBugBoard board, Vector2 size)
    {
        scene.Holding(new Sprite("ladybug/frame").Sized(size.X + (2 * FrameWidth), size.Y + (2 * FrameWidth)));
        for (var row = 0; row < board.Rows; row++)
        {
            for (var col = 0; col < board.Columns; col++)
            {
                // The board is centred on the origin: with five columns at a pitch of 126, column
                // 0 lies at 63 - 315 = -252. Rows count downwards but y points up, hence the
                // negated y below.
                var centre = (new Vector2(col + 0.5f, row + 0.5f) * LadyBugPiece.Pitch) - (size / 2);
                scene.LadyBugPieces.Add(scene.Node.Add(Tile(scene, col, row, board.Tiles[col, row]).At(centre.X, -centre.Y)));
            }
        }

        // GetPiece searches the list filled above, and Parse gives rows that are on the board, so
        // neither result is null.
        scene.FirstPiece = scene.GetPiece(0, board.FirstRow)!;
        scene.LastPiece = scene.GetPiece(board.Columns - 1, board.LastRow)!;
    }

    static void AddStartAndGoal(LadyBugScene scene, float width)
    {
        var (outside, firstY, lastY) = ((width / 2) + Verge, scene.FirstPiece.Node.Y, scene.LastPiece.Node.Y);
        // A heading of -90 faces right, towards the first tile. The scene records this place and
        // rotation when it is created and puts her back there after a failed run.
        scene.LadyBug = new Puppet("ladybug/ladybug") { Order = 2 }.At(-outside, firstY).Rotated(-90);
        scene.Holding(
            new Sprite("ladybug/gate").At(-(width + FrameWidth) / 2, firstY),
            new Sprite("ladybug/gate") { FlipX = true }.At((width + FrameWidth) / 2, lastY),
            new Sprite("ladybug/start").At(-outside, firstY),
            new Sprite("ladybug/goal").At(outside, lastY + 30),
            scene.LadyBug);
    }

    /// <summary>The button covers a line of text until it fades for the run.</summary>
    static Node ReadyButton(LadyBugScene scene)
    {
        // The scene disables and fades this group when a run starts, and brings it back after a
        // failure.
        var ready = Kit.Button("puzzle_ladybug_ready", scene.Ready, 380, height: 64).With(scene.btReady = new CanvasGroup());
        return new Node("run", Kit.Text("puzzle_ladybug_walking", 320, 36).At(0, 2), ready).At(-24, 1);
    }

    /// <summary>The pictures are drawn open to the left, and to the right or the top; a tile starts as its picture is.</summary>
    static LadyBugPiece Tile(LadyBugScene scene, int col, int row, Sides drawn)
    {
        var (shape, open) = drawn.IsStraight ? ("straight", Sides.Left | Sides.Right) : ("bend", Sides.Left | Sides.Up);
        // Tiles side by side or one above the other get different looks, as a step right adds 1
        // and a step down adds 2, modulo 3.
        var picture = new Sprite($"ladybug/tile-{shape}{1 + ((col + (2 * row)) % Looks)}");
        var tile = new LadyBugPiece(scene, col, row, open).With(picture, new Collider());
        // Parse yields only straights and bends, so at most three turns reach the drawn sides: a
        // bend open left and up becomes left and down, then right and down, then right and up.
        while (tile.Open != drawn)
        {
            tile.Rotate();
        }

        return tile;
    }
}
