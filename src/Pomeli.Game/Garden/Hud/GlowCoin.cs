namespace Pomeli.Game.Garden;

/// <summary>Lights up the coin counter while the profile says that coins are coming in.</summary>
public sealed class GlowCoin(Node Glow) : Component
{
    protected override void EachFrame() => Glow.Active = Player.Active.AnimatingCoin(true);
}
