using Pomeli.Game.Editor;
using Pomeli.Game.Match3;

namespace Pomeli.Playtest;

/// <summary>Works the level editor with the pointer. Cells are given by column and row, the first playable one being (1, 1).</summary>
public sealed class Designer(GameDriver game)
{
    public string PathOf(int level) => Path.Combine(game.DataFolder, "levels", LevelFiles.NameOf(level));

    public void PutFile(int level, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(level))!);
        File.WriteAllText(PathOf(level), text);
    }

    public void CopyShipped(params IEnumerable<int> levels)
    {
        foreach (var level in levels)
        {
            PutFile(level, Content.ReadText($"levels/{LevelFiles.NameOf(level)}"));
        }
    }

    public void Start()
    {
        game.Start();
        game.Open(BoardEditor.SceneName);
        game.WaitForInput();
    }

    public void PointAt(int column, int row)
    {
        game.MoveMouse(PlaceOf((column, row)));
        game.Step(2);
    }

    /// <summary>Chooses a tool and clicks cells with it.</summary>
    public void Paint(string tool, params (int Column, int Row)[] cells)
    {
        game.Click(tool);
        Array.ForEach(cells, cell => game.ClickAt(PlaceOf(cell)));
    }

    public void Erase(int column, int row) => game.ClickAt(PlaceOf((column, row)), MouseButton.Secondary);

    /// <summary>Chooses a tool and drags it along every row between two corners, in one jump a row.</summary>
    public void Fill(string tool, (int Column, int Row) from, (int Column, int Row) to, MouseButton button = MouseButton.Main)
    {
        game.Click(tool);
        for (var row = from.Row; row <= to.Row; row++)
        {
            game.Drag(PlaceOf((from.Column, row)), PlaceOf((to.Column, row)), frames: 1, button);
        }
    }

    /// <summary>Clicks "plus" or "minus" in an objective or in a row of the settings, with a key held if one is given.</summary>
    public void Adjust(string row, string button, Key held = Key.None)
    {
        game.Step(2);
        InputQueue.Key(held, down: true);
        game.Click(game.Find(row)?.Find(button) ?? throw new PlaytestException($"No \"{button}\" of \"{row}\" is shown."));
        InputQueue.Key(held, down: false);
        game.Step(2);
    }

    public void SaveAs(int level) => ChooseNumber("editor_saveas", level);

    public void Load(int level) => ChooseNumber("editor_load", level);

    static Vector2 PlaceOf((int Column, int Row) cell) => Board.board.Tabs[cell.Column, cell.Row].ScreenPosition();

    void ChooseNumber(string form, int level)
    {
        game.Click(form);
        game.Click($"{level}");
        game.WaitForInput();
    }
}
