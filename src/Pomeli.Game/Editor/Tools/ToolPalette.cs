/*
 * Compares the editor's active operation with the one last shown, once a frame, and on a change
 * switches that tool's button on and renews the hint.
 */
namespace Pomeli.Game.Editor;

/// <summary>Marks the active tool's button and explains the tool under the board.</summary>
public sealed class ToolPalette : Component
{
    public Sprite HintPicture = null!;
    public Label labelHint = null!;

    /// <summary>
    /// Null until the first frame, so the starting tool is shown too.
    /// </summary>
    EditorOperation? shown;

    public Dictionary<EditorOperation, Toggle> Buttons { get; } = [];

    protected override void EachFrame()
    {
        var active = BoardEditor.instance.ActiveOperation;
        if (shown != active)
        {
            var look = EditorTools.Of(active).Look;
            (shown, Buttons[active].IsOn, HintPicture.Picture) = (active, true, Picture.Named(look.Picture));
            labelHint.SetTerm(look.HintTerm);
        }
    }
}
