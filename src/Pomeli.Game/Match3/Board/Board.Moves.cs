namespace Pomeli.Game.Match3;

// The selection, and what the board does with moves and runs.
public sealed partial class Board
{
    const int MostRecolourings = 100;

    Token? selected;

    /// <summary>The "selected" piece.</summary>
    public Token? TokenSelecionado
    {
        get => selected;
        set
        {
            selected = value;
            Sound.Play("sfx-token-click");
        }
    }

    /// <summary>The piece "in focus": under the pointer and free to be picked.</summary>
    public Token? TokenEmFoco { get; private set; }

    /// <summary>The last piece that the pointer was over.</summary>
    public Token? TokenMouseOver { get; internal set; }

    public bool NeedCheckCombinations { get; set; }

    /// <summary>The first deal is being cleared of runs, so pieces match although play has not begun.</summary>
    public bool RemovingDuplicateTokens { get; private set; }

    internal bool TakesMoves => Status == BoardStatus.bsPlaying && Dialogs.Modals.Count == 0;

    internal bool IsOutOfTime => Player.Active.GameMode == GameMode.gmTimed && Statistics.TimePlaying > Info.TimeLimit;

    /// <summary>"Has something free to move".</summary>
    public static bool TemAlgoLivraParaMover(Token? piece) =>
        piece is { Info.PodeCair: true, IsCovered: false, Kind: not TipoToken.RollingRock };

    /// <summary>"Made a valid move": counts it, and every mask counts down.</summary>
    public void FezMovimentoValido()
    {
        Statistics.Movements++;
        MaskList.ForEach(mask => mask.Less1Mask());
    }

    /// <summary>"Check the matches": finds every run on the board and resolves it.</summary>
    public void VerificaCombinadosCom()
    {
        foreach (var cell in Cells)
        {
            cell.CheckCombinadosCom();
        }

        foreach (var cell in Cells)
        {
            if (cell.Token is { CombinandoComTotal: > 1 } piece)
            {
                // An earlier group of this sweep may have taken some of its partners.
                piece.CheckCombinandoCom();
                piece.FazCombinacao();
            }
        }
    }

    /// <summary>"Change the repeated ones": recolours the dealt and the covered pieces until none of them is in a run.</summary>
    public void TrocaRepetidos()
    {
        var candidates = TokenList.FindAll(
            piece => piece.Kind == TipoToken.Token && !piece.isBomb() && (!piece.LoadedFromLevel || piece.IsCovered));
        candidates.Shuffle();
        RemovingDuplicateTokens = true;
        candidates.ForEach(piece => piece.TrocaTipo(""));
        var changed = true;
        for (var pass = 0; changed && pass < MostRecolourings; pass++)
        {
            changed = false;
            foreach (var piece in candidates)
            {
                piece.CheckCombinandoCom();
                if (piece.CombinandoComTotal > 0)
                {
                    piece.TrocaTipo("");
                    changed = true;
                }
            }
        }

        RemovingDuplicateTokens = false;
    }

    /// <summary>Answers whether some move makes a run, and unless only asked, points the hint arrow at it.</summary>
    public bool ShowHint(bool OnlyCheck)
    {
        if (HintSearch.Moves(this).FirstOrDefault() is not ({ } piece, var direction))
        {
            return false;
        }

        if (!OnlyCheck)
        {
            LevelInterface.instance.HintArrow.Show(direction, piece.LastAnexadoEm.PositionCameraInterface());
        }

        return true;
    }

    /// <summary>Has the free plain pieces trade places in random pairs.</summary>
    public void Shuffle()
    {
        CheckNoMoreMoves = 0;
        Statistics.Shuffle++;
        var free = TokenList.FindAll(piece => piece is { Kind: TipoToken.Token, PodeCair: true });
        free.Shuffle();
        for (var i = 1; i < free.Count; i += 2)
        {
            free[i - 1].FazShuffleCom(free[i]);
        }

        Sound.Play("sfx-shuffle-used");
    }

    internal void Focus(Token? piece)
    {
        TokenEmFoco = piece;
        MoveMarkerTo(piece?.Anexasdoem);
    }

    internal void MoveMarkerTo(BoardTab? cell)
    {
        Foco.SetActive(cell is not null);
        Foco.Node.Position = cell?.Node.Position ?? default;
    }

    /// <summary>Forgets a piece that leaves the board.</summary>
    internal void LetGoOf(Token piece)
    {
        selected = selected == piece ? null : selected;
        TokenMouseOver = TokenMouseOver == piece ? null : TokenMouseOver;
        if (TokenEmFoco == piece)
        {
            Focus(null);
        }
    }
}
