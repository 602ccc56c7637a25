namespace Pomeli.Game.Match3;

// What may fall into a cell, and the new pieces that a refill point makes.
public sealed partial class BoardTab
{
    const int PiecesBeforeFirstJewel = 10, PiecesBetweenJewels = 5, PiecesBetweenSeeds = 3;
    const int MostJewelsOnBoard = 3;

    /// <summary>The cell is the refill point of its column.</summary>
    public bool Spawn { get; internal set; }

    public bool NoSpawn { get; set; }

    /// <summary>While this is above zero, nothing falls into the cell or out of it.</summary>
    public float FallBlockedTickCount { get; set; }

    /// <summary>"Has the hammer here": the hammer's handle or head lies over the cell.</summary>
    public bool TemHammerAqui { get; internal set; }

    /// <summary>At the foot of a vine chute, the cell at its top.</summary>
    public BoardTab? VineFrom { get; set; }

    /// <summary>At the top of a vine chute, the cell at its foot.</summary>
    public BoardTab? VineTo { get; set; }

    public int WillSpawnJewelIn { get; private set; }

    public int WillSpawnSeed { get; private set; }

    /// <summary>"Can fall here".</summary>
    public bool PodeCairAqui => Token is null && Visible && FallBlockedTickCount <= 0 && !TemHammerAqui;

    /// <summary>"Has a piece that cannot fall" now.</summary>
    public bool TemTokenNaoPodeCair => Token is { PodeCair: false };

    /// <summary>"Has an object to jump over": a piece of a kind that never falls.</summary>
    public bool TemObjectoPodePular => Token is { Info.PodeCair: false };

    /// <summary>"Can receive by sliding from the sides": something keeps pieces from coming straight down to this cell.</summary>
    public bool PodeReceberEscorrendoLaterais
    {
        get
        {
            for (var cell = this; Visible && cell is not null; cell = cell.Top)
            {
                if (!cell.Visible || cell.TemObjectoPodePular || cell.TemHammerAqui || cell.Token is { IsCovered: true })
                {
                    return true;
                }

                if (cell.TemAlgo || cell.Spawn)
                {
                    break;
                }
            }

            return false;
        }
    }

    public bool NeedAndCanSpawnTokenNow =>
        Spawn && PodeCairAqui && Board is { SpawnActive: true, Status: BoardStatus.bsPlaying or BoardStatus.bsCompletedWaitFinish };

    /// <summary>Finds the runs of the cell's piece if it may join one. One that was just swapped keeps those it has.</summary>
    public void CheckCombinadosCom()
    {
        if (Token is { PodeCombinar: true })
        {
            Token.CheckCombinandoCom();
        }
        else if (FazendoSwapCom is null)
        {
            Token?.ForgetRuns();
        }
    }

    TipoToken NextKind()
    {
        var (onBoard, collected) = (Board.Statistics.JewelsNaTela, Board.Statistics.JewelsColetados);
        if (Board.GemBomb is not null && onBoard < MostJewelsOnBoard && onBoard + collected < Token.Sockets)
        {
            (var kind, WillSpawnJewelIn) = WillSpawnJewelIn > 0
                ? (TipoToken.Token, WillSpawnJewelIn - 1)
                : (TipoToken.Jewel, PiecesBetweenJewels);
            return kind;
        }

        var (seeds, beds) = (Board.DaisySeedList.Count + SeedGrow.TotalVisible, Board.MaxDaisyEarthCount);
        var mostSeeds = beds switch { >= 16 => 5, > 6 => 3, > 0 => 1, _ => 0 };
        if (seeds < mostSeeds)
        {
            (var kind, WillSpawnSeed) = WillSpawnSeed > 0 ? (TipoToken.Token, WillSpawnSeed - 1) : (TipoToken.Seed, PiecesBetweenSeeds);
            return kind;
        }

        return TipoToken.Token;
    }
}
