/*
 * Drives one card of the garden selector, whose parts GardensLayout.Card fills in beforehand. Each
 * time the card is enabled it reads the player's level and progress afresh, and a click leads to
 * ChangeGarden, which saves and reloads the garden scene.
 */
namespace Pomeli.Game.Garden;

/// <summary>One of the six gardens in the selector: locked, or with the share of it that is built on.</summary>
public sealed class GardensButton : Component
{
    const float RockDegrees = 5;

    public Label GardenNumber = null!, GardenXP = null!, GardenCompletedLabel = null!;
    public Node GardenLock = null!, ProgressBase = null!;
    public Sprite FillSprite = null!, ButtonSprite = null!;
    public Button Button = null!;

    /// <summary>From 1 to 6.</summary>
    public int Garden { get; init; }

    /// <summary>The XP level that opens the garden.</summary>
    public int XPNeeded { get; init; }

    public float GardenCompleted { get; private set; }

    bool IsActive => Player.Active.ActiveGardenIndex == Garden;

    public void ChangeGarden()
    {
        if (!IsActive)
        {
            // Saved while the index still names the garden being left; the new index is set only
            // afterwards.
            Main.main.Save();
            Player.Active.ActiveGardenIndex = Garden;
            LoadingScreen.LoadLevel("garden");
        }
    }

    protected override void WhenEnabled()
    {
        var player = Player.Active;
        GardenNumber.SetNumber(Garden);
        GardenXP.SetNumber(XPNeeded);
        GardenLock.Active = player.XPLevel < XPNeeded;
        Button.Interactable = !GardenLock.Active;

        // Starts at 5 degrees so that the tween to -5 and back rocks evenly; other cards are set
        // straight.
        ButtonSprite.Node.Rotation = IsActive ? RockDegrees : 0;
        if (IsActive)
        {
            ButtonSprite.RotateTo(-RockDegrees, 2).Ease(Ease.InOutBack).Yoyo();
        }

        // Without a record of the garden the last value stays, at first 0.
        GardenCompleted = player.GardenAt(Garden)?.CompletedPercentage ?? GardenCompleted;
        ProgressBase.Active = GardenCompleted > 0;
        // Rounded down, so 0.996 shows 99% and not a finished garden.
        GardenCompletedLabel.SetNumber((long)MathF.Floor(GardenCompleted * 100), "{0}%");
        FillSprite.FillAmount = GardenCompleted;
    }

    protected override void WhenDisabled() => ButtonSprite.KillTweens();
}
