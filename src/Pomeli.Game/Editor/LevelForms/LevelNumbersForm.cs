using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

/// <summary>A form of level numbers, each coloured as saved, open in the editor or free.</summary>
public abstract class LevelNumbersForm : Dialog
{
    public const string base_blue = "editor/base_blue", base_yellow = "editor/base_yellow", base_black = "editor/base_black";

    /// <summary>The parent of the number buttons.</summary>
    public Node Buttons = null!;

    protected override void WhenEnabled()
    {
        foreach (var button in Buttons.GetBelow<ButtonSaveLoad>())
        {
            var look = button.Level == Board.board.Info.Level ? base_yellow : LevelFiles.Exists(button.Level) ? base_blue : base_black;
            button.Node.Require<Sprite>().Picture = Picture.Named(look);
        }
    }
}

/// <summary>The save-as form.</summary>
public sealed class EditorSaveLevel : LevelNumbersForm;

/// <summary>The load form.</summary>
public sealed class EditorLoadLevel : LevelNumbersForm;
