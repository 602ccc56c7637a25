/*
 * Points, swings and tries out the board's hammer. The buttons and toggles write to the hammer,
 * and EachFrame copies its rotation back to the toggles, so the hammer decides what is shown.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

/// <summary>The panel that points the board's hammer and chooses its swing, shown while the hammer is the tool.</summary>
public sealed class HammerEditor : Component
{
    /// <summary>By <see cref="HammerDirectionRotation"/>.</summary>
    public Toggle[] Toggles = [];

    public ToggleGroup ToggleGroup { get; } = new();

    /// <summary>
    /// Looked up at each use, so a replaced hammer is followed; without one the buttons do nothing.
    /// </summary>
    static Hammer? Hammer => Board.board.Hammer;

    public void Rotate() => Hammer?.Flip();

    public void Minus90() => SetRotation(HammerDirectionRotation.Minus90);

    public void Minus180() => SetRotation(HammerDirectionRotation.Minus180);

    public void Plus90() => SetRotation(HammerDirectionRotation.Plus90);

    public void Plus180() => SetRotation(HammerDirectionRotation.Plus180);

    public void Test() => Hammer?.Test();

    protected override void EachFrame()
    {
        Node.Scale = Hammer is not null && BoardEditor.instance.ActiveOperation == EditorOperation.Hammer ? Vector2.One : Vector2.Zero;
        for (var i = 0; Hammer is not null && i < Toggles.Length; i++)
        {
            // Only toggles that disagree are written. A rotation of value 2 leaves just Toggles[2]
            // on.
            if (Toggles[i].IsOn != ((int)Hammer.HammerInfo.Rotation == i))
            {
                Toggles[i].IsOn = !Toggles[i].IsOn;
            }
        }
    }

    static void SetRotation(HammerDirectionRotation rotation)
    {
        // The rotation is stored before the hammer is told to update its direction.
        Hammer?.HammerInfo.Rotation = rotation;
        Hammer?.UpdateDirection();
    }
}
