namespace Pomeli.Game.Match3;

// What gravity and the refill ask of the board.
public sealed partial class Board
{
    Gravity? gravity;

    /// <summary>The columns whose pieces may not slide left again in this gravity call.</summary>
    public List<int> NaoPodeReceberEsquerda { get; } = [];

    /// <summary>The columns whose pieces may not slide right again in this gravity call.</summary>
    public List<int> NaoPodeReceberDireita { get; } = [];

    public bool SpawnActive { get; set; } = true;

    public int MaxDaisyEarthCount => DaisyEarthList.Count(static earth => !earth.DaisyVisible);

    /// <summary>"The fall is blocked": nothing comes down from this cell by itself.</summary>
    public static bool CheckQuedaBloqueada(BoardTab? cell) => cell is not { Visible: true, VineTo: null };

    /// <summary>"Knock down an object", if there is one.</summary>
    public static void DerrubaObjeto(Token? piece, int coluna, int linha) => piece?.Derruba(coluna, linha);

    /// <summary>"Check the falls": one call of gravity.</summary>
    public void VerificaQuedas() => (gravity ??= new Gravity(this)).Run();

    /// <summary>"Has an object that can fall".</summary>
    public bool TemObjetoPodeCair(int coluna, int linha) =>
        BoardTabinColunaLinha(coluna, linha, onlyPlayable: true)?.Token?.PodeCair == true;

    /// <summary>"Nothing is there and it can fall": only gaps and masks lie between a cell and the free one some rows below.</summary>
    public bool NaoExisteNadaEPodeCair(int coluna, int linha, int rows)
    {
        for (var between = 1; between < rows; between++)
        {
            if (BoardTabinColunaLinha(coluna, linha + between) is not { IsInvisibleOrLockedOrMask: true })
            {
                return false;
            }
        }

        return BoardTabinColunaLinha(coluna, linha + rows) is { PodeCairAqui: true };
    }

    /// <summary>Finds the refill points: the top cell of each column that nothing can fall or slide into.</summary>
    public void CreateSpawn()
    {
        foreach (var column in Cells.Chunk(Math.Max(Info.TotalLinhas, 1)))
        {
            Array.ForEach(column, cell => cell.Spawn = false);
            foreach (var cell in column.Where(cell => cell is { Visible: true, Emptyatstart: false, Token: not { IsSeedBed: true } }))
            {
                cell.Spawn = !cell.NoSpawn && Enumerable.Range(-1, 3).All(side => CheckQuedaBloqueada(cell.Neighbour(side, -1)));
                if (cell.VineTo is null)
                {
                    break;
                }
            }
        }
    }

    /// <summary>Lays the chute of every growing vine. It must come before <see cref="CreateSpawn"/>.</summary>
    public void LinkVines()
    {
        Array.ForEach(Cells, cell => cell.VineFrom = cell.VineTo = null);
        TokenList.FindAll(piece => piece.Kind == TipoToken.GrowingVine).ForEach(piece => piece.GrowingVine.UpdateReferences());
    }
}
