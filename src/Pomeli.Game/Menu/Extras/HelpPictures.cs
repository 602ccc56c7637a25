/*
 * Draws the how-to-play pictures from the same sprites as the board, the garden and the minigames.
 * Small boards are written as rows of text that Board turns into tiles, and Recipe sets such a
 * board beside the power-up that it makes. ExtrasLayout puts each picture on a page of the help
 * pager.
 */
namespace Pomeli.Game.Menu;

/// <summary>The illustrations of the how-to-play pages, put together from the game's own pictures.</summary>
static class HelpPictures
{
    const float Cell = 80;

    public static Node Match()
    {
        // The move shown swaps the third cells of the top two rows: token1 comes down and makes
        // four in a row with its neighbours.
        var board = Board(
            ["token3", "token4", "token1", "token2", "token5", "token3"],
            ["token1", "token1", "token2", "token1", "token4", "token5"],
            ["token2", "token5", "token3", "token4", "token3", "token2"]);
        // These places follow from the grid: with six columns the third lies at (2 - 2.5) * 80 =
        // -40, and the top two of three rows at 80 and 0. If the board's rows change, the frames
        // and the arrow must move with them.
        return board.Holding(
            new Sprite("board/focus").At(-Cell / 2, 0),
            new Sprite("board/focus").At(-Cell / 2, Cell),
            new Sprite("board/hint_arrow").At(-Cell / 2, Cell / 2).Rotated(-90).Scaled(0.7f)
                .With(new ScaleUpDown { MinValue = 0.6f, MaxValue = 0.75f, Speed = 0.3f }));
    }

    public static Node PowerUps() => new(
        "power-ups",
        Recipe(Board(["token2", "token2", "token2", "token2"]), "token2_striped_h").At(-165, 70),
        Recipe(Board(["token4", "token4", "token4", "token4", "token4"]), "special_bomb").At(-165, -70, 0),
        Recipe(Board(["token1", "", ""], ["token1", "", ""], ["token1", "token1", "token1"]), "hornet").At(215, 0));

    public static Node Obstacles() => Board(
        ["rock1", "token3", "token2 chain_1", "token5", "token4 weed06", "box1"],
        ["token_special_1 token1", "token_special_1 token1", "token_special_1 token1", "rock2a", "token2 weed06", "token3"],
        ["token_special_2 token4", "earth1", "token5", "crystal1", "token3", "token4 chain_2"]);

    public static Node Garden() => new(
        "garden",
        new Sprite("garden/pomelitree").Sized(230, 250).At(-215, 5),
        new Puppet("garden/fountain").Scaled(0.62f).At(10, -45),
        new Sprite("garden/tulips").Sized(130, 130).At(-110, -70),
        new Sprite("garden/sunflowers").Sized(150, 190).At(265, -20),
        new Puppet("walkers/gardener1").At(165, -110));

    public static Node Minigames() => new(
        "minigames",
        new Sprite("hidden/frog1").Sized(110, 110).At(-270, 50),
        new Sprite("hidden/key1").Sized(100, 100).At(-240, -60).Rotated(20),
        new Sprite("ladybug/tile-straight1").At(-63, 0),
        new Sprite("ladybug/goal").At(63, 8),
        new Puppet("ladybug/ladybug").At(-70, 0).Rotated(-90),
        new Sprite("rust/watering-can").At(235, 55).Rotated(8),
        new Sprite("rust/watering-can").At(275, -55).Rotated(-10));

    /// <summary>Rows of cells; a cell names its pictures from the bottom up, and an empty text is no cell.</summary>
    static Node Board(params string[][] rows)
    {
        // The width comes from the first row, so there must be at least one row, and the others
        // should be as long.
        var board = new Node("board").Sized(rows[0].Length * Cell, rows.Length * Cell);
        foreach (var (row, cells) in rows.Index())
        {
            // Cells are numbered before the empty ones are dropped, so a cell after a gap keeps
            // its column.
            foreach (var (column, cell) in cells.Index().Where(cell => cell.Item != ""))
            {
                var tile = new Sprite((row + column) % 2 == 0 ? "board/tab" : "board/tab_alt");
                tile.Holding([.. cell.Split(' ').Select(picture => new Sprite($"board/{picture}"))]);
                // The grid is centred on the node, and Y grows upwards: in a board of six by three
                // the first cell is at (-200, 80).
                board.Add(tile.At((column - ((cells.Length - 1) / 2f)) * Cell, (((rows.Length - 1) / 2f) - row) * Cell));
            }
        }

        return board;
    }

    static Node Recipe(Node run, string reward)
    {
        const float Shrink = 0.56f;
        // Half the run's width as drawn, so that the arrow and the reward keep their distance from
        // runs of different lengths. Five cells give 400 * 0.56 / 2 = 112: the run, centred on
        // -60, ends at 52, the arrow is at 77 and the reward at 137.
        var half = run.Size.X * Shrink / 2;
        return new Node(
            reward,
            run.Scaled(Shrink).At(-60, 0),
            new Sprite("board/hint_arrow").Scaled(0.45f).At(half - 35, 0),
            new Sprite($"board/{reward}").At(half + 25, 0));
    }
}
