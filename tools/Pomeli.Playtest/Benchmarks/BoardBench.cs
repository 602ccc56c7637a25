using Pomeli.Game.Match3;

namespace Pomeli.Playtest;

/// <summary>A full board of 15 by 10 cells: at rest, and kept in a cascade by a new move every second.</summary>
static class BoardBench
{
    const int Columns = 15, Rows = 10;

    public static void Run(Bench bench)
    {
        var row = string.Join(' ', Enumerable.Repeat(".+refill", Columns));
        var level = BoardDrawing.ToLevel(string.Join('/', Enumerable.Repeat(row, Rows)));
        level.Objetives.Token5.Qtde = 9999;
        using var game = new GameDriver();
        game.StartOn(level);
        new LevelRobot(game).Begin();
        bench.Allocation("still board", game);

        void Frame()
        {
            if (Clock.Frame % Clock.FramesPerSecond == 0 && HintSearch.Moves(Board.board).FirstOrDefault() is ({ } piece, var direction))
            {
                game.MoveMouse(piece.ScreenPosition());
                InputQueue.Mouse(MouseButton.Main, down: true);
                game.MoveMouse(piece.LastAnexadoEm.Towards(direction)!.ScreenPosition());
                InputQueue.Mouse(MouseButton.Main, down: false);
            }

            game.Step();
        }

        bench.Speed("board in a cascade", atLeast: 100, () =>
        {
            for (var frame = 0; frame < 400 * Clock.FramesPerSecond; frame++)
            {
                Frame();
            }
        });

        // This player never spends a power-up, and by now has more of them than any real board holds.
        game.Open("level");
        new LevelRobot(game).Begin();
        bench.Drawing("board in a cascade", atMostBackdrops: 4, Frame);
    }
}
