using System.Globalization;

namespace Pomeli.Game.Match3;

/// <summary>The running counts of one attempt at a level.</summary>
public sealed class BoardStatistics(Board board)
{
    const float SecondsPerBonusCoin = 3;

    /// <summary>The obstacles still on the board, as of the last <see cref="Update"/>.</summary>
    public int Box, Chain1, Chain2, Vines, Rock, Pomeli3D, Earth, EarthGem, RollingRock, Crystal, Seed, SpecialToken;

    /// <summary>Runs removed.</summary>
    public int Matchs;
    public int Movements;
    public int Shuffle;
    public float TimePlaying;
    public int RewardsCoin, RewardsGem, LevelGem;
    public bool Skipped;

    /// <summary>Jewels "on the screen" and jewels "collected".</summary>
    public int JewelsNaTela, JewelsColetados;

    /// <summary>Power-ups made.</summary>
    public int Bomb;

    /// <summary>"Made": the player has made such a power-up in this level.</summary>
    public bool GerouBomb, GerouPoweredHorizontal, GerouPoweredVerical, GerouHornet;

    /// <summary>The coins for the time left in the timed mode; never negative.</summary>
    public int TimeBonus => Player.Active.GameMode == GameMode.gmTimed
        ? Math.Max(0, (int)MathF.Ceiling((board.Info.TimeLimit - TimePlaying) / SecondsPerBonusCoin))
        : 0;

    public int TotalGold
    {
        get
        {
            var slots = board.Objectives;
            var colours = Enumerable.Range(0, BoardObjectives.Colours).Sum(index => slots.Colour(index).Gold);
            return board.Info.LevelGold + slots.Pomeli3D.Gold + slots.SpecialToken1.Gold + colours + slots.Gem.Gold + TimeBonus;
        }
    }

    /// <summary>Lets waiting coins fly, and counts the obstacles afresh.</summary>
    public void Update()
    {
        CoinBonus.UpdateCoins();
        Box = Chain1 = Chain2 = Vines = Rock = Pomeli3D = Earth = EarthGem = RollingRock = Crystal = Seed = SpecialToken = 0;
        foreach (var cell in board.Cells)
        {
            SpecialToken += cell.TokenSpecial > 0 ? 1 : 0;
            if (cell.Token is { } piece)
            {
                Count(piece);
            }
        }
    }

    /// <summary>The level's line in the level log, with the gold and gems of the results screen.</summary>
    public string ToExcel(float gold, float gem) => string.Create(
        CultureInfo.InvariantCulture,
        $"{board.Info.Level};{gold};{gem};{(int)TimePlaying};{Movements};{Matchs};{Skipped};{Player.Active.GameMode}\r\n");

    void Count(Token piece)
    {
        Vines += piece.PresoPatternTop == PresoTop.None ? 0 : 1;
        switch (piece.PresoPattern)
        {
            case Preso.Box: Box++; break;
            case Preso.Chain1: Chain1++; break;
            case Preso.Chain2: Chain2++; break;
        }

        switch (piece.Kind)
        {
            case TipoToken.Rock: Rock++; break;
            case TipoToken.Pomeli3D: Pomeli3D++; break;
            case TipoToken.Earth: Earth++; break;
            case TipoToken.EarthGem: EarthGem++; break;
            case TipoToken.RollingRock: RollingRock++; break;
            case TipoToken.Crystal: Crystal++; break;
            case TipoToken.SeedEarth or TipoToken.SeedEarth2: Seed++; break;
        }
    }
}
