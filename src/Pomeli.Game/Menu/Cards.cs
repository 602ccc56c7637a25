namespace Pomeli.Game.Menu;

/// <summary>The paper cards from which the menu's dialogs let the player pick one.</summary>
static class Cards
{
    /// <summary>A card that gets a golden rim while it is the chosen one of its group.</summary>
    public static Toggle Choice(string name, float width, float height, ToggleGroup group, Action<bool>? changed = null)
    {
        var rim = new Sprite("ui/card-selected").Stretched(-3, -3);
        return new Toggle(rim, changed) { Group = group, ClickSound = "sfx-click", Bounce = 0.02f }
            .Named(name).Sized(width, height).With(new Sprite("ui/card")).Holding(rim);
    }
}
