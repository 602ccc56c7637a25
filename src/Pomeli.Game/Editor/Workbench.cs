using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

/// <summary>
/// Shares out the screen, so that nothing lies over the board. The side panels open at the right of a wide screen and over
/// the palette of a narrow one, and the board is as large as the room between allows.
/// </summary>
public sealed class Workbench : Component
{
    public const float BarHeight = 70, SideWidth = 352, SideHeight = Screen.Height - BarHeight, DockWidth = 660;

    /// <summary>Of the outer ring, so much of a cell stays in view for the frame.</summary>
    const float Rim = 0.3f;

    public Node SidePanels = null!;

    /// <summary>What stands under the board.</summary>
    public Node Dock = null!;

    /// <summary>The player's zoom would pull the camera back to its own range.</summary>
    protected override void WhenStarted() => BoardCamera.instance.Enabled = false;

    protected override void EachLateFrame()
    {
        var (editor, screen) = (BoardEditor.instance, Screen.Rect);
        var wide = screen.Size.X >= DockWidth + (2 * SideWidth);
        var atRight = wide && (editor.IsConfigShown || editor.IsPickerShown) ? SideWidth : 0;
        var room = new Rect(screen.Min + new Vector2(SideWidth, Dock.Size.Y), screen.Max - new Vector2(atRight, BarHeight));
        SidePanels.X = (screen.Max.X - (SideWidth / 2)) * (wide ? 1 : -1);
        Dock.X = room.Centre.X;
        Frame(editor.Board, room);
    }

    static void Frame(Board board, Rect room)
    {
        var (info, camera) = (board.Info, board.BoardCamera);
        var inset = 0.5f - Rim;
        var first = board.Node.ToWorld(BoardTab.PlaceOf(info, inset, info.TotalLinhas - 1 - inset)).XY;
        var last = board.Node.ToWorld(BoardTab.PlaceOf(info, info.TotalColunas - 1 - inset, inset)).XY;
        var fit = room.Size / (last - first);
        camera.Size = Screen.Height / 2 / Math.Min(fit.X, fit.Y);
        camera.Node.Position = (((first + last) / 2) - (room.Centre / camera.Zoom)).WithZ();
    }
}
