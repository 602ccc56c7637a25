/*
 * Carries an item through purchase, building and removal. Buying and removing both go through a
 * payment callback, and a job that takes time first asks the garden for a gardener, so the charge
 * comes only once he is handed over. After that RunTimers, called each frame, compares the clock
 * with the times in SaveData and ends the job in CSpriteCompleted or Disappear.
 * GardenerWorkingOnIt links the item to its gardener until ReleaseGardener undoes the link on both
 * sides.
 */
namespace Pomeli.Game.Garden;

// Buying, building and removing the item.
public sealed partial class CSprite
{
    const float EffectHeight = 60;

    /// <summary>
    /// Throws for a reference sprite too, because getPlantCard gives none for it.
    /// </summary>
    PlantCard Card => getPlantCard() ?? throw new InvalidOperationException($"\"{MyName}\" is not in the catalogue.");

    /// <summary>Confirms the purchase of the item being placed.</summary>
    public bool Buy()
    {
        if (Status != SpriteStatus.BuildMode || IsBlocked())
        {
            return false;
        }

        if (Card.TimeToBuild > 0)
        {
            garden.GardenerDisponivel(BuyFinish, BuyCancel);
        }
        else
        {
            Player.Active.EfetuaOperacaoSeTiverDinheiro(Card.PriceCoin, Card.PriceGem, BuyAtOnce);
        }

        // True means that the purchase was set going, not that it was paid: the payment can still
        // be refused in either branch.
        return true;
    }

    public void BuyFinish(Gardener _gardener)
    {
        // Set before the payment, because BuyWithGardener takes no argument and reads the gardener
        // from this field; a refusal clears it again.
        GardenerWorkingOnIt = _gardener;
        if (!Player.Active.EfetuaOperacaoSeTiverDinheiro(Card.PriceCoin, Card.PriceGem, BuyWithGardener))
        {
            GardenerWorkingOnIt = null;
            return;
        }

        Analytics.Send("Buy", ("item", Template));
        PlayFluffSFX();
    }

    public void BuyWithGardener()
    {
        // Placing ends build mode, in which RunTimers restarts the timer each frame, so the
        // countdown can begin.
        Place(changeStatus: true, CancelMove: false);
        Call(GardenerWorkingOnIt!);
        grid.UnSelect();
        ShowPricePaid();
    }

    public void BuyCancel()
    {
        PleaseRemove(now: true, canceling: true);
        grid.UnSelectAll();
        grid.ActiveOperation = ActiveOperationType.Normal;
    }

    /// <summary>Stands the item, finished, on the hover cell.</summary>
    public void CreateAndCompleteNow()
    {
        // Needs a hover cell; BuyAtOnce makes the item's own pivot the hover cell first.
        Bind(grid.tileHoverObject!);
        Place(changeStatus: true, CancelMove: false);
        StartTimer(0);
        // Without this mark the next RunTimers would complete the item again and grant its XP
        // twice.
        SaveData.BuldingCompleted = true;
        CSpriteCompleted();
        ShowPricePaid();
    }

    /// <summary>Removes the item at once, or has a free gardener do it for a price.</summary>
    public bool PleaseRemove(bool now, bool canceling)
    {
        if (now || Card.TimeToRemove <= 0)
        {
            RemoveNow(canceling);
        }
        else if (Status != SpriteStatus.Removing)
        {
            // An item already in Removing never gets here, so a repeated request neither charges
            // again nor restarts the timer.
            garden.GardenerDisponivel(PayForRemoval, null);
        }

        return true;
    }

    public void RemoveObjectWithGardener(Gardener gardener)
    {
        // Settling comes first because it sets the status to Placed, which would overwrite
        // Removing; it also takes back a blocked move, so the gardener is sent to where the item
        // really stands.
        Settle();
        ReleaseGardener();
        Information.Selectable = false;
        Call(gardener);
        StartTimer(Card.TimeToRemove);
        Status = SpriteStatus.Removing;
    }

    public void RemoveNow(bool Canceling)
    {
        // A cancelled item gives neither XP nor a burst, only the sound.
        if (!Canceling && Card.XPBonusOnRemove)
        {
            XP_win.SpawnXP(Node.WorldPosition, Card.XPOnRemove);
        }
        else if (!Canceling)
        {
            GardenEffects.Play(Card.ItemName.Contains("grass") ? "RemoveGrass" : "RemoveStone", Node.WorldPosition);
        }

        Sound.Play("sfx-removestone");
        Disappear();
    }

    void BuyAtOnce()
    {
        grid.tileHoverObject = PivotCell;
        CreateAndCompleteNow();
        grid.UnSelect();
    }

    void PayForRemoval(Gardener gardener)
    {
        var price = Card.PriceCoinGemRemove;
        if (Player.Active.EfetuaOperacaoSeTiverDinheiro(price, 0, () => RemoveObjectWithGardener(gardener)))
        {
            XP_win.SpawnCoin(Node.WorldPosition, price);
        }
    }

    void ShowPricePaid()
    {
        if (Card.PriceCoin > 0)
        {
            XP_win.SpawnCoin(Node.WorldPosition, Card.PriceCoin);
        }
        else
        {
            XP_win.SpawnGem(Node.WorldPosition, Card.PriceGem);
        }
    }

    void Call(Gardener gardener)
    {
        GardenerWorkingOnIt = gardener;
        gardener.NextStatus = Card.GardenerEffect;
        gardener.MoveTo(Runtime.GridPosition.Data.GridPosition);
        gardener.ObjetoAcaoAtual = this;
    }

    void ReleaseGardener()
    {
        // He may have been given another item since, and that task must stay.
        if (GardenerWorkingOnIt is { } gardener && gardener.ObjetoAcaoAtual == this)
        {
            gardener.ObjetoAcaoAtual = null;
        }

        GardenerWorkingOnIt = null;
    }

    void StartTimer(double seconds)
    {
        SaveData.TimeStarted = GameEconomy.CurrentTime;
        SaveData.TimeWillComplete = SaveData.TimeStarted.AddSeconds(seconds);
        SaveData.SecondsToComplete = seconds;
    }

    void RunTimers(PlantCard card)
    {
        if (Status == SpriteStatus.BuildMode)
        {
            StartTimer(card.TimeToBuild);
        }
        else if (Status == SpriteStatus.Removing)
        {
            if (HasWorkedFor(card.TimeToRemove))
            {
                PlayFluffSFX();
                XP_win.SpawnXP(Node.WorldPosition, card.XPOnRemove);
                PlayOnEachCell("RemoveGrass", 0);
                Disappear();
            }
        }
        else if (SaveData.BuldingCompleted)
        {
            SaveData.ProgressBuilt = 1;
        }
        else if (HasWorkedFor(card.TimeToBuild))
        {
            // Set before the rewards, so that later frames take the branch above and completion
            // runs once.
            SaveData.BuldingCompleted = true;
            CSpriteCompleted();
        }
    }

    /// <summary>Counts the job down, but not while its gardener is still on his way.</summary>
    bool HasWorkedFor(double seconds)
    {
        var now = GameEconomy.CurrentTime;
        // Until he works, the end is pushed a full duration ahead, which holds progress at 0.
        // Without a gardener the comparison is false and the clock simply runs.
        if (GardenerWorkingOnIt?.isWorking() == false)
        {
            SaveData.TimeWillComplete = now.AddSeconds(seconds);
        }

        SaveData.TimeToComplete = now < SaveData.TimeWillComplete ? SaveData.TimeWillComplete - now : TimeSpan.Zero;
        SaveData.SecondsToComplete = SaveData.TimeToComplete.TotalSeconds;
        // With 60 seconds in all and 45 left, progress is 1 - 45/60 = 0.25. A job of zero seconds
        // counts as done, which also avoids dividing by zero.
        SaveData.ProgressBuilt = seconds > 0 ? 1 - (SaveData.SecondsToComplete / seconds) : 1;
        GardenerWorkingOnIt?.ProgressBar.UpdatePosition((float)SaveData.ProgressBuilt, SaveData.SecondsToComplete);
        return SaveData.ProgressBuilt >= 1;
    }

    void CSpriteCompleted()
    {
        ReleaseGardener();
        PlayOnEachCell(Card.ParticleCompleted, EffectHeight);
        XP_win.SpawnXP(Node.WorldPosition, Card.XPOnBuy);
        // Adding zero keeps the flip state but applies its picture and position again.
        Flip(0);
        Sound.Play(Card.SFXCompleted);
    }

    void PlayOnEachCell(string effect, float height)
    {
        foreach (var cell in Footprint)
        {
            // The height replaces the cell's own Y instead of being added to it.
            GardenEffects.Play(effect, cell.Node.WorldPosition with { Y = height });
        }
    }

    /// <summary>Hiding frees the cells and the gardener now, so that a save later in this frame leaves the item out.</summary>
    void Disappear()
    {
        Node.Active = false;
        Node.Destroy();
    }
}
