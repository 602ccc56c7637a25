namespace Pomeli.Game.Garden;

/// <summary>The window that celebrates a new XP level and shows what it unlocks. It opens by being switched on.</summary>
public sealed class interfaceLevelUp : Component
{
    /// <summary>A narrower screen would cut the onlookers in half.</summary>
    const float WidthForOnlookers = 1200;

    public Node UpgradeCardsArea = null!, Onlookers = null!;
    public Label labelXPValue = null!, labelNews = null!;

    /// <summary>The parchment: all of the window that fades.</summary>
    public CanvasGroup Pergaminho = null!;

    /// <summary>Makes a blank card.</summary>
    public Func<CardLevelUp> CardLevelUp = null!;

    public List<Particles> LevelUpParticles { get; } = [];

    public void CloseLevelUp()
    {
        Pergaminho.KillTweens();
        Pergaminho.FadeTo(0, 0.5f).Then(() => Node.Active = false);
    }

    protected override void WhenEnabled()
    {
        Dialogs.CloseModals();
        LevelUpParticles.ForEach(particles => particles.Play());
        Sound.Play("Tirlwood Vesperine - MFX 3 Level Up");
        XPBar.ShowLevel(labelXPValue);
        labelNews.SetTerm(GardensLayout.OpensAGarden(Player.Active.XPLevel) ? "garden_newgarden" : "garden_unlocked");
        ShowUnlockedItems();
        Onlookers.Active = Screen.Size.X >= WidthForOnlookers;
        Pergaminho.Alpha = 0;
        Pergaminho.FadeTo(1, 1);
        Main.main.Save();
    }

    protected override void WhenDisabled() => Sole<GardenPlants>.OrNone?.BuyPlantCards.ForEach(card => card.Update());

    void ShowUnlockedItems()
    {
        foreach (var old in UpgradeCardsArea.Children)
        {
            old.Hidden().Destroy();
        }

        foreach (var item in GardenPlants.instance.BuyPlantCards.Where(item => item.XPLevelToUnlock == Player.Active.XPLevel))
        {
            var card = UpgradeCardsArea.Add(CardLevelUp());
            card.Image.Picture = item.spritePlantCard.Picture;
            card.Name.SetTerm(item.ItemName);
        }
    }
}

/// <summary>An item that a new XP level has unlocked.</summary>
public sealed class CardLevelUp : Component
{
    public Sprite Image = null!;
    public Label Name = null!;
}
