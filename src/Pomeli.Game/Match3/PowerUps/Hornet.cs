namespace Pomeli.Game.Match3;

/// <summary>One hornet of a swarm: it flies to a piece and carries it off.</summary>
public sealed class Hornet : Component
{
    const float PauseOnTarget = 0.5f;

    /// <summary>The figure's size on arrival, where it is as large as the hornet on a piece, and its size on coming in from afar.</summary>
    const float ArrivingScale = 0.7f, IncomingScale = 1.5f;

    /// <summary>The largest spin, either way, with which a hornet leaves.</summary>
    const int LeavingSpin = 360;

    /// <summary>Where the figure flies, above the piece that it carries.</summary>
    internal static readonly Vector3 Perch = new(0, 24, 0);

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
        token.Board.Items.Spawn<Hornet>("Hornet", start).UsePower(token, comefromToken);
    }

    protected override void EachFrame() => board.LastMovimentTickCount = 0;

    void UsePower(Token token, Token? giver)
    {
        board = token.Board;
        token.Blocked = true;
        TokenSprite.Picture = token.tokenSprite.Picture;
        TokenSprite.Node.Active = false;
        var seconds = Rng.Float(0, 1.5f) + (giver is null ? 2.5f : 0.5f);

        // A figure mirrored in x faces the other way, and turns about as its width changes sign.
        var facing = Node.WorldPosition.X > token.Node.WorldPosition.X ? -1 : 1;
        if (giver is null)
        {
            Figure.Node.Scale = new Vector2(facing * IncomingScale, IncomingScale);
            Figure.Node.Rotation = Rng.Float(-45, 45);
            Figure.Node.Position = Perch;
        }
        else
        {
            TakePoseOf(giver);
        }

        Figure.ScaleTo(new Vector2(facing * ArrivingScale, ArrivingScale), seconds).Ease(Ease.InOutSine);
        Figure.RotateTo(0, seconds).Ease(Ease.OutSine);
        Figure.MoveTo(Perch, seconds).Ease(Ease.InOutSine);
        this.MoveToWorld(token.Node.WorldPosition, seconds).Ease(Ease.InOutSine);
        token.MarkAsTarget(seconds);

        var target = new TokenRef(token);
        this.After(seconds + PauseOnTarget, () => CarryOff(target.OrNone));
    }

    /// <summary>Starts the figure as the hornet that the piece shows, in the middle of its turn, so that it seems to lift off.</summary>
    void TakePoseOf(Token piece)
    {
        var (scale, turn) = (Vector2.One, 0f);
        for (var node = piece.HornetSprite.Node; node is not null && node != piece.Node.Parent; node = node.Parent)
        {
            (scale, turn) = (scale * node.Scale, turn + node.Rotation);
        }

        Figure.Node.Scale = scale / Figure.Node.Parent!.Scale;
        Figure.Node.Rotation = turn;
        Figure.Node.Position = Vector3.Zero;
    }

    void CarryOff(Token? piece)
    {
        Figure.RotateBy(Rng.Int(-LeavingSpin, LeavingSpin), 1);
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
