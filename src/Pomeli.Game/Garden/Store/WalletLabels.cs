namespace Pomeli.Game.Garden;

/// <summary>Shows the wallet in a window that covers the HUD's counters.</summary>
public sealed class WalletLabels(Label coins, Label gems) : Component
{
    protected override void EachFrame()
    {
        coins.SetNumber(Player.Active.Coin);
        gems.SetNumber(Player.Active.Gem);
    }
}
