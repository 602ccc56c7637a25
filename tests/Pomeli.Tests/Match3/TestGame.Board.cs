using Pomeli.Game.Match3;

namespace Pomeli.Tests;

// Boards drawn as text (see BoardDrawing). Places count from the drawing's upper left cell.
public sealed partial class TestGame
{
    public Board Board => Board.board;

    /// <summary>An untimed level of that board, ready for the first move.</summary>
    public static TestGame OnBoard(string drawing, Action<BoardSaveLoad>? change = null, Action<Player>? prepare = null)
    {
        var level = BoardDrawing.ToLevel(drawing);
        change?.Invoke(level);
        var game = new TestGame();
        game.StartOn(level, prepare);
        level.BoardTabs.ForEach(game.Finish);
        new LevelRobot(game).Begin();
        return game;
    }

    public BoardTab CellAt(int x, int y) => Board.Tabs[x + 1, y + 1];

    public Token PieceAt(int x, int y) => CellAt(x, y).Token ?? throw new PlaytestException($"There is no piece at ({x}, {y}).");

    public TestGame Swap((int X, int Y) from, (int X, int Y) to)
    {
        Drag(CellAt(from.X, from.Y).ScreenPosition(), CellAt(to.X, to.Y).ScreenPosition());
        return this;
    }

    public TestGame TapCells(params (int X, int Y)[] cells)
    {
        Array.ForEach(cells, cell => ClickAt(CellAt(cell.X, cell.Y).ScreenPosition()));
        return this;
    }

    /// <summary>Runs until the board has been at rest for a while, and fails if it breaks on the way.</summary>
    public TestGame UntilStill()
    {
        const float Calm = 1.2f;
        var (fingerprint, since) = (0, Clock.RealTime);
        WaitUntil(
            () =>
            {
                Assert.Null(BoardInspector.Breakage(Board));
                var now = BoardInspector.Fingerprint(Board);
                var busy = now != fingerprint || BoardInspector.Unrest(Board) is not null || Board.TokenList.Exists(piece => piece.Blocked);
                (fingerprint, since) = (now, busy ? Clock.RealTime : since);
                return Clock.RealTime > since + Calm;
            },
            "the board to come to rest");
        return this;
    }

    /// <summary>Hits a cell as a match beside it would, and lets the board settle after each hit.</summary>
    public TestGame Hit(int x, int y, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            CellAt(x, y).QuebraSeTiverAlgo();
            UntilStill();
        }

        return this;
    }

    public void AssertBoard(string drawing)
    {
        static string Text(IEnumerable<IEnumerable<string>> rows) => string.Join(" / ", rows.Select(row => string.Join(' ', row)));

        var rows = Board.Cells.Where(cell => cell.CanBeEdited).GroupBy(cell => cell.Linha, BoardDrawing.WordFor);
        Assert.Equal(Text(BoardDrawing.Words(drawing)), Text(rows), ignoreCase: true);
    }

    /// <summary>Puts in what no level file can say: the colour under a cover, and the kinds that only play makes.</summary>
    void Finish(BoardTabSave record)
    {
        var cell = Board.Tabs[record.Coluna, record.Linha];
        if (record.TipoToken is TipoToken.SuperBomb or TipoToken.Dragon)
        {
            cell.Token?.Despawn();
            cell.SpawnToken(fadeIn: false, record.TipoToken);
        }
        else if (record.Token != "" && cell.Token is { IsCovered: true } covered)
        {
            covered.TrocaTipo(record.Token);
        }
    }
}
