namespace Pomeli.Game.Garden;

/// <summary>The paving tool: chooses what a tap on a cell lays, or that it takes the paving up.</summary>
public sealed class interfacePathWay : Component
{
    const float LockedAlpha = 0.3f;

    public PavingChoice DarkStone = null!, ColoredStone = null!, Grass = null!;
    public Toggle btDelete = null!;

    /// <summary>Names the tool in hand.</summary>
    public Label labelLeft = null!;

    PavingChoice[] choices = [];

    public static interfacePathWay instance => Sole<interfacePathWay>.Value;

    public bool Deleting { get; private set; }

    public void BuyDarkstone() => Choose(DarkStone);

    public void BuyColoredStone() => Choose(ColoredStone);

    public void BuyGrass() => Choose(Grass);

    public void Delete()
    {
        labelLeft.SetTerm("deletepatway");
        Deleting = true;
    }

    public void ClosePathWay()
    {
        IsoManager.instance.PathWaySendoConstruida = null;
        IsoManager.instance.ActiveOperation = ActiveOperationType.Normal;
    }

    /// <summary>Takes up the first paving. Not left to enabling, as the panel may still be sliding out from last time.</summary>
    public void Open()
    {
        foreach (var choice in choices)
        {
            var unlocked = choice.Card.isUnlocked();
            choice.Card.XPBonusOnRemove = false;
            choice.Toggle.Interactable = unlocked;
            choice.Group.Alpha = unlocked ? 1 : LockedAlpha;
            choice.Lock.Active = !unlocked;
        }

        BuyDarkstone();
        DarkStone.Toggle.IsOn = true;
    }

    protected override void WhenCreated()
    {
        Sole<interfacePathWay>.Set(this);
        choices = [DarkStone, ColoredStone, Grass];
    }

    protected override void WhenDisabled()
    {
        Deleting = false;
        if (Sole<IsoManager>.OrNone is { ActiveOperation: ActiveOperationType.BuildingRoad })
        {
            ClosePathWay();
        }
    }

    protected override void EachFixedStep()
    {
        foreach (var choice in choices)
        {
            Player.Active.SetPriceLabel(choice.Price, choice.Card.PriceCoin, choice.Card.PriceGem, null);
            choice.XP.SetNumber(choice.Card.XPOnBuy, "x{0}");
        }
    }

    void Choose(PavingChoice choice)
    {
        if (!choice.Toggle.Interactable)
        {
            Sound.Play("sfx-wrong");
        }
        else if (IsoManager.instance.ActiveOperation == ActiveOperationType.BuildingRoad)
        {
            IsoManager.instance.PathWaySendoConstruida = choice.Card;
            Deleting = false;
            labelLeft.SetTerm(choice.Card.ItemName);
        }
    }
}

/// <summary>One paving of the tool, with the widgets that offer it.</summary>
public sealed record PavingChoice(PlantCard Card, Toggle Toggle, CanvasGroup Group, Node Lock, Label Price, Label XP);
