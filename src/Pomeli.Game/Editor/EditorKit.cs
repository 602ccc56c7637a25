namespace Pomeli.Game.Editor;

/// <summary>The small widgets of the editor, which has more to fit on the screen than the game.</summary>
static class EditorKit
{
    public static readonly TextStyle Caption = Styles.Body with { Size = 14 };

    /// <summary>A card that lights up while it is chosen.</summary>
    public static Toggle Choice(string name, Vector2 size, Action changed, ToggleGroup? group = null)
    {
        var mark = new Sprite("ui/card-selected").Stretched();
        return new Toggle(mark, _ => changed()) { Group = group, ClickSound = "sfx-click" }
            .Named(name).Sized(size.X, size.Y).With(new Sprite("ui/card")).Holding(mark);
    }
}
