namespace Pomeli.Game.Match3;

/// <summary>One hornet of a swarm: it flies to a piece and carries it off.</summary>
public sealed class Hornet : Component
{
    const float PauseOnTarget = 0.5f;

    static readonly Vector2 OffScreen = new(1300, 800);

    public Puppet Figure = null!;

    /// <summary>The copy of the piece that the hornet carries.</summary>
    public Sprite TokenSprite = null!;

    Board board = null!;

    /// <summary>Sends a hornet to a piece: from the hornet piece that gives it, or else from a corner beyond the screen.</summary>
    public static void Spawn(Token token, Token? comefromToken)
    {
        static int Side() => Rng.Int(0, 2) == 0 ? -1 : 1;

        var start = comefromToken?.Node.WorldPosition ?? (OffScreen * new Vector2(Side(), Side())).WithZ();
        token.Board.Items.Spawn<Hornet>("Hornet", start).UsePower(token, fromTheBoard: comefromToken is not null);
    }

    protected override void EachFrame() => board.LastMovimentTickCount = 0;

    void UsePower(Token token, bool fromTheBoard)
    {
        (board, token.Blocked) = (token.Board, true);
        (TokenSprite.Picture, TokenSprite.Node.Active) = (token.tokenSprite.Picture, false);
        var seconds = Rng.Float(0, 1.5f) + (fromTheBoard ? 0.5f : 2.5f);
        Figure.FlipX = Node.WorldPosition.X > token.Node.WorldPosition.X;
        Figure.Scaled(fromTheBoard ? 1 : 1.5f).ScaleTo(0.7f, seconds).Ease(Ease.InOutSine);
        Figure.Rotated(fromTheBoard ? 0 : Rng.Float(-45, 45)).RotateTo(0, seconds).Ease(Ease.OutSine);
        this.MoveToWorld(token.Node.WorldPosition, seconds).Ease(Ease.InOutSine);
        token.MarkAsTarget(seconds);

        var target = new TokenRef(token);
        this.After(seconds + PauseOnTarget, () => CarryOff(target.OrNone));
    }

    void CarryOff(Token? piece)
    {
        Figure.RotateBy(Rng.Int(-30, 30), 1);
        this.MoveBy(0, 1000, 1).Ease(Ease.InBack).Then(() => board.Items.Despawn(this));
        if (piece?.Anexasdoem is not { } cell)
        {
            return;
        }

        piece.Blocked = false;
        if (!piece.Fading && !cell.QuebraSeTiverAlgo() && !piece.CheckPreso())
        {
            cell.KillSpecialToken();
            TokenSprite.SetActive(true);
            piece.MataEvent();
            piece.tokenSprite.SetActive(false);
        }
    }
}
