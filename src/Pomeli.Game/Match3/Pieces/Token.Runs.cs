namespace Pomeli.Game.Match3;

// How a piece finds the runs that it is part of.
public sealed partial class Token
{
    const int PartnersInARun = 2;

    /// <summary>"Matching with", across the columns: the other pieces of its horizontal run.</summary>
    public List<Token> CombinandoComColuna { get; } = [];

    /// <summary>"Matching with", across the rows: the other pieces of its vertical run.</summary>
    public List<Token> CombinandoComLinha { get; } = [];

    /// <summary>The other pieces of both runs.</summary>
    public List<Token> CombinandoCom { get; } = [];

    public int CombinandoComTotal => CombinandoCom.Count;

    /// <summary>"Matching": the piece is in the group that is being resolved in this step.</summary>
    public bool Combinando { get; internal set; }

    /// <summary>The piece looks for its runs again at its next fixed step.</summary>
    public bool NeedCheckCombo { get; internal set; }

    /// <summary>"The last move was vertical", and so are the stripes of the piece that this one leaves.</summary>
    public bool UltimoMovimentoFoiVertical { get; internal set; }

    /// <summary>"Can match": the piece may join a run now.</summary>
    public bool PodeCombinar => Kind == TipoToken.Token && (Board.RemovingDuplicateTokens || PodeFocar());

    bool ShowsItsColour => TokenID > 0 && PresoPattern != Preso.Box;

    /// <summary>"Are in an L": the pieces do not all lie on one line.</summary>
    public static bool EstaoEmL(IReadOnlyList<Token> pieces) =>
        pieces.Any(one => pieces.Any(
            other => one.Anexasdoem is { } a && other.Anexasdoem is { } b && a.Coluna != b.Coluna && a.Linha != b.Linha));

    /// <summary>"Matches with": all are plain pieces of one colour, and none is in a box.</summary>
    public bool CombinaCom(params ReadOnlySpan<Token?> others)
    {
        foreach (var other in others)
        {
            if (other?.TokenID != TokenID || !other.ShowsItsColour)
            {
                return false;
            }
        }

        return ShowsItsColour;
    }

    /// <summary>Finds the piece's runs afresh.</summary>
    public void CheckCombinandoCom()
    {
        ForgetRuns();
        NeedCheckCombo = false;
        if (Anexasdoem is { } cell)
        {
            FindRun(CombinandoComColuna, cell, 1, 0);
            FindRun(CombinandoComLinha, cell, 0, 1);
        }
    }

    /// <summary>"Make the match": resolves the group that starts at this piece.</summary>
    public void FazCombinacao()
    {
        if (!Blocked && CombinandoComTotal > 0 && !CombinandoCom.Exists(piece => piece.TemUmParecidoQuePodeCair()))
        {
            new MatchGroup(this).Resolve();
        }
    }

    /// <summary>"Has a lookalike that can fall": a piece of its colour is still arriving on its left.</summary>
    public bool TemUmParecidoQuePodeCair()
    {
        for (var cell = Anexasdoem?.Left; cell?.Token is { } piece && piece.Info.TokenSprite == Info.TokenSprite; cell = cell.Left)
        {
            if ((piece.EmMovimento > 0 || piece.TweenTickCount > 0) && !CombinandoCom.Contains(piece))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Removes the piece as part of a run. One that an objective needs flies off at once instead of fading.</summary>
    public void KillMatch()
    {
        EmMovimento = 0;
        if (Anexasdoem is null || CheckPreso() || Blocked)
        {
            return;
        }

        SelectionEffect.Enabled = false;
        Pop();
        if (InCurrentObjectivesAndNotCompleted())
        {
            BeforeDespawn(hitNeighbours: true);
            Despawn();
        }
    }

    internal void ForgetRuns()
    {
        if (CombinandoCom.Count > 0)
        {
            CombinandoCom.Clear();
            CombinandoComColuna.Clear();
            CombinandoComLinha.Clear();
        }
    }

    void FindRun(List<Token> run, BoardTab start, int columns, int rows)
    {
        for (var way = -1; way <= 1; way += 2)
        {
            var cell = start;
            while ((cell = cell.Neighbour(way * columns, way * rows))?.Token is { } piece && CombinaCom(piece) && piece.PodeCombinar)
            {
                run.Add(piece);
            }
        }

        if (run.Count < PartnersInARun)
        {
            run.Clear();
        }
        else
        {
            CombinandoCom.AddRange(run);
        }
    }
}
