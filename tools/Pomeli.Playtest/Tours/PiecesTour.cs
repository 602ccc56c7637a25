/*
 * Shows the match-3 pieces on a board drawn as text. Run starts a fresh game for each entry in
 * Moves, because a move changes the board, and takes pictures at set moments after the drag. The
 * last move joins the dragon's halves, and FlyTheDragon carries on in that same game. A final
 * untouched game gives the picture of the whole board.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Playtest;

/// <summary>Every kind of piece and cover on one board, and each power-up caught as it goes off.</summary>
static class PiecesTour
{
    /// <summary>
    /// Fifteen columns by ten rows, separated by spaces. Moves refers to these cells by position,
    /// so shifting a piece means changing its move too.
    /// </summary>
    const string Showcase = """
        R+h b  R R       y+v   . # .     .      .       .      blossom .       .       .
        .   y  g b       .     . # .     rock   earth   gem    crystal boulder .       .
        .   .  . .       bomb  . . .     r+box  b+chain y+weed .       .       .       .
        .   .  . .       .     . . .     .      g+vines .      r+vines+vines . .       .
        .   #  . hornet  g     . . .     #      #       .      b+chain+chain . hammer  trigger
        .   .  . .       .     . . .     #      mask    .      .       .       .       .
        .   .  . head    tail  . . .     .      .       .      jewel   seed    .       .
        .   .  . .       .     . . .     .      .       .      .       .       .       .
        .   .  . .+gold  .+gold . . .    .      .       bed    gembomb tnt     wall    .
        #   .  . .+gold+gold .+gold . . vine .  .       .      .       tnt     .       #
        """;

    /// <summary>A move, and the seconds after it at which pictures are taken.</summary>
    static readonly (string Name, (int X, int Y) From, (int X, int Y) To, float[] Pauses)[] Moves =
    [
        ("stripes", (1, 1), (2, 1), [0.32f, 0.15f, 0.5f]),
        ("bomb", (5, 3), (6, 3), [0.4f, 0.25f]),
        ("hornets", (4, 5), (5, 5), [2.4f, 1.6f]),
        ("dragon-halves", (4, 7), (5, 7), [1, 0.8f]),
    ];

    public static void Run(Shots shots)
    {
        foreach (var (name, from, to, pauses) in Moves)
        {
            // Cells count from 1 at the top left of the drawing: (5, 3) is the bomb and (4, 5) the
            // hornet. The "stripes" move swaps (1, 1) with (2, 1), which lines up three R pieces.
            using var game = Start(shots);
            game.Drag(Board.board.Tabs[from.X, from.Y].ScreenPosition(), Board.board.Tabs[to.X, to.Y].ScreenPosition());
            foreach (var (index, seconds) in pauses.Index())
            {
                // The pauses run on from one another, so the "stripes" pictures come 0.32, 0.47
                // and 0.97 seconds after the drag.
                game.Wait(seconds);
                shots.Take(game, $"pieces-{name}{index + 1}");
            }

            // The dragon exists only after the halves have met, so that move must stay last in
            // Moves.
            if (name == Moves[^1].Name)
            {
                FlyTheDragon(shots, game);
            }
        }

        using var still = Start(shots);
        still.Wait(13.75f);
        shots.Take(still, "pieces");
    }

    static GameDriver Start(Shots shots)
    {
        var level = BoardDrawing.ToLevel(Showcase);
        level.BoardTabs.ForEach(cell => cell.NoSpawn = false);
        var game = shots.NewGame();
        game.StartOn(level);
        new LevelRobot(game).Begin();
        return game;
    }

    static void FlyTheDragon(Shots shots, GameDriver game)
    {
        game.Wait(3);
        // Single demands exactly one dragon on the board, and the wait before it gives the halves
        // time to merge.
        var dragon = Board.board.TokenList.Single(piece => piece.Kind == TipoToken.Dragon).LastAnexadoEm;
        // Start and target are the same cell: the dragon is set off where it stands rather than
        // swapped.
        new LevelRobot(game).Make(new BoardMove(dragon, dragon));
        game.Wait(2.5f);
        shots.Take(game, "pieces-dragon");
    }
}
