namespace Pomeli.Game.Match3;

// The pointer on a cell, and the exchange of two cells' pieces.
public sealed partial class BoardTab : IPointerTarget
{
    const float SwapSeconds = 0.3f;
    const float HoldAfterSwap = 0.5f;

    static readonly PerGame<BoardTab?> Focused = new(() => null);

    bool hovered;

    /// <summary>The cell under the pointer, during play and in the editor.</summary>
    public static BoardTab? TabFocused => Focused.Value.OrNone();

    /// <summary>"Swapping with": the other cell of an exchange that is not decided yet.</summary>
    public BoardTab? FazendoSwapCom { get; private set; }

    /// <summary>"Is right beside": the other cell shares an edge with this one.</summary>
    public bool EstaDoLadinho(BoardTab? other) => other is not null && Math.Abs(other.Coluna - Coluna) + Math.Abs(other.Linha - Linha) == 1;

    public void PointerEntered()
    {
        hovered = true;
        FollowPointer();
        if (Board.TakesMoves && Visible && Token is null && TakeDrag())
        {
            Board.MoveMarkerTo(this);
        }
    }

    public void PointerLeft()
    {
        if (hovered)
        {
            (hovered, Focused.Value) = (false, null);
            Board.Focus(null);
        }
    }

    /// <summary>Marks the selected piece's cell, but not while no piece is under the pointer.</summary>
    public void CheckFocoPoder() => spriteFocused.SetActive(Board.TokenEmFoco is not null && TemAlgo && Board.TokenSelecionado == Token);

    /// <summary>Exchanges the pieces of two cells, either of which may be empty. The player's piece comes from the other cell.</summary>
    public void SwapTokens(BoardTab other, bool goingBack)
    {
        LevelInterface.instance.HintArrow.Hide();
        (FazendoSwapCom, other.FazendoSwapCom) = (other, this);
        var (leaving, coming) = (Token, other.Token);
        leaving?.SlideInto(other, SwapSeconds);
        leaving?.TweenTickCount = goingBack ? SwapSeconds : 0.2f;
        if (coming is not null)
        {
            coming.SlideInto(this, SwapSeconds);
            coming.Node.Order = goingBack ? 0 : BoardOrder.Raised;
            other.FallBlockedTickCount = HoldAfterSwap;
        }

        if (goingBack)
        {
            FallBlockedTickCount = HoldAfterSwap;
        }
        else
        {
            // The cell keeps the time, because a blast may take either piece away meanwhile.
            this.After(SwapSeconds, AcabouSwap);
        }

        Sound.Play("sfx-token-move");
    }

    /// <summary>"The swap is over": the move stands, or the pieces go back.</summary>
    public void AcabouSwap()
    {
        if (FazendoSwapCom is { } other)
        {
            var moved = new TokenRef(Token);
            new Move(this, other).Decide();
            FazendoSwapCom = other.FazendoSwapCom = null;
            moved.OrNone?.NeedCheckCombo = true;
        }
    }

    /// <summary>"Made a valid move".</summary>
    public void FezMovimentoValido() => Board.FezMovimentoValido();

    /// <summary>Swaps the selected piece into this cell if it is next to it, and answers whether it did.</summary>
    internal bool TakeSelectedPiece()
    {
        if (Board.TokenSelecionado is not { Anexasdoem: { } from } selected || !EstaDoLadinho(from) || !selected.PodeFocar(true)
            || FazendoSwapCom is not null || TemHammerAqui)
        {
            return false;
        }

        SwapTokens(from, goingBack: false);
        Board.TokenSelecionado = null;
        return true;
    }

    /// <summary>Takes a piece that is being dragged here. False when one is dragged that cannot come.</summary>
    internal bool TakeDrag() => !Pointer.Held() || Board.TokenSelecionado is null || Board.TokenSelecionado == Token || TakeSelectedPiece();

    void FollowPointer()
    {
        if (!hovered)
        {
            return;
        }

        Board.TokenMouseOver = Token ?? Board.TokenMouseOver;
        if (Board.EditorMode || Board.isPlaying())
        {
            Focused.Value = this;
        }
    }
}
