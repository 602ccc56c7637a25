namespace Pomeli.Game.Garden;

/// <summary>The layers of the garden's picture, from the bottom up.</summary>
public static class DrawOrder
{
    public const int Turf = -100, FirstFlat = -99, Lawn = -3, Paving = -2, Pond = -1;

    /// <summary>Whatever stands has an order in this range, and is drawn from far to near; its order only settles a tie.</summary>
    public const int FirstStanding = 0, LastStanding = 3999;

    public const int Footprint = 4000, Effect = 4950, Cloud = 4990, DebugLabel = 5000, GardenerOverPond = 30000, ProgressBar = 31000;
}
