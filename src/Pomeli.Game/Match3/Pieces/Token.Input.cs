namespace Pomeli.Game.Match3;

// How the player picks a piece and moves it.
public sealed partial class Token : IPointerTarget
{
    /// <summary>"Can focus": the piece is at rest and free to join a run.</summary>
    /// <param name="_ChecagemCompleta">"Full check": it must also be free to be swapped.</param>
    public bool PodeFocar(bool _ChecagemCompleta = false) =>
        EmMovimento <= 0 && !Blocked && !Fading && TweenTickCount <= 0 && FazendoShuffleCom is null
        && Anexasdoem is { FazendoSwapCom: null, TabSprite.Alpha: >= 1 }
        && (!_ChecagemCompleta || Board.TemAlgoLivraParaMover(this))
        && Board.PodeFocar();

    public void PointerPressed()
    {
        if (!Board.TakesMoves || Board.IsOutOfTime || Pointer.TouchCount > 1)
        {
            return;
        }

        TremeChain();
        if (!PodeFocar(true))
        {
            return;
        }

        var firesItself = Board.TokenSelecionado == this && FireByHand();
        if (!firesItself && !LastAnexadoEm.TakeSelectedPiece())
        {
            Board.TokenSelecionado = this;
        }
    }

    public void PointerEntered()
    {
        Board.TokenMouseOver = this;
        if (Board.TakesMoves && PodeFocar(true) && LastAnexadoEm.TakeDrag())
        {
            Board.Focus(this);
        }
    }

    public void PointerLeft() => Board.Focus(null);
}
