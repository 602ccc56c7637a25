/*
 * Decides what a tap does to this cell from what the player is doing in the IsoManager. While
 * paving, ClickAction takes the standing paving up or buys the chosen one, which Pave then lays;
 * outside paving and placing it selects the occupant. An occupant that cannot be selected now
 * blocks all of this.
 */
namespace Pomeli.Game.Garden;

// What a tap on the cell does: select, pave or take a paving up.
public sealed partial class CTile
{
    public void ClickAction()
    {
        var grid = IsoManager.instance;
        var occupant = Occupant;
        if (occupant?.CanSelectNow() == false)
        {
            return;
        }

        // Pave builds on the hover cell, so this must come before the purchase.
        actionHover();
        if (grid.IsPaving && grid.PathWaySendoConstruida is { } paving)
        {
            if (grid.IsTakingUpPavings || Pointer.Pressed(MouseButton.Middle))
            {
                TakeUpPaving();
            }
            else if (isEmpty() || (isStoneOrGrass() && occupant!.MyName != paving.ItemName))
            {
                // Pave removes the old paving inside the callback, so it stays until that runs.
                Player.Active.EfetuaOperacaoSeTiverDinheiro(paving.PriceCoin, paving.PriceGem, () => Pave(paving));
                return;
            }
        }

        if (grid.PodeSelecionarBuilding())
        {
            occupant?.Select();
        }
        else if (occupant?.getPlantCard() is { } card)
        {
            Sound.Play(card.SFXDragStart);
        }
    }

    void TakeUpPaving()
    {
        if (isStoneOrGrass() && !OnlyPathway)
        {
            Occupant!.RemoveNow(Canceling: false);
        }
        else
        {
            Sound.Play("sfx-wrong");
        }
    }

    void Pave(PlantCard paving)
    {
        Occupant?.RemoveNow(Canceling: false);
        IsoManager.instance.CreateItem(paving.Template).CreateAndCompleteNow();
    }
}
