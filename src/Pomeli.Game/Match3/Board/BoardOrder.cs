namespace Pomeli.Game.Match3;

/// <summary>What is drawn over what on the board. Pieces at rest are at 0.</summary>
static class BoardOrder
{
    public const int Floor = -100;
    public const int Gold = -90;
    public const int Outline = -80;
    public const int Vine = -30;
    public const int Focus = -20;
    public const int Glow = -10;
    public const int Raised = 1;
    public const int Cover = 2;
    public const int MatchParticles = 4;
    public const int OnVine = 6;
    public const int Hammer = 20;
    public const int Effects = 500;
    public const int Ghost = 800;
    public const int NewPowerUp = 1000;
    public const int Flying = 1500;
    public const int RevealedGold = 2000;
    public const int EditorMarks = 2100;
}
