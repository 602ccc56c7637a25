namespace Pomeli.Game.Minigames;

/// <summary>The ladybug game: turn the tiles into a path from the leaf to the toadstool house, then send her along it.</summary>
public sealed class LadyBugScene : MinigameScene
{
    public LadyBugPiece FirstPiece = null!;
    public LadyBugPiece LastPiece = null!;
    public Puppet LadyBug = null!;
    public CanvasGroup btReady = null!;

    Routine? walk;
    Tween? stride;

    public List<LadyBugPiece> LadyBugPieces { get; } = [];

    public Vector3 OriginalPosition { get; private set; }

    public float OriginalRotation { get; private set; }

    public void Ready() => Walk(MoveLadyBug());

    public LadyBugPiece? GetPiece(int Col, int Row) => LadyBugPieces.Find(piece => piece.Col == Col && piece.Row == Row);

    /// <summary>The ladybug can go no further than this tile.</summary>
    public void CheckCompleted(LadyBugPiece ladyBugPiece)
    {
        if (ladyBugPiece != LastPiece)
        {
            Failed();
            return;
        }

        LadyBug.RotateTo(OriginalRotation, 0.3f);
        LadyBug.MoveBy(100, 0, 2).Ease(Ease.OutSine);
        LadyBug.FadeTo(0, 1).Delay(2).Then(GameCompleted);
    }

    public void Failed()
    {
        Sound.Play("Defeat");
        LadyBug.Play("idle");
        LadyBug.FadeTo(0, 1).Then(() =>
        {
            LadyBug.Node.WorldPosition = OriginalPosition;
            LadyBug.Node.Rotation = OriginalRotation;
            LadyBug.FadeTo(1, 1).Delay(1);
            btReady.Interactable = true;
            btReady.FadeTo(1, 0.5f).Delay(2);
        });
    }

    /// <summary>Starts the next stretch of the run; each stretch ends by starting the one after it.</summary>
    internal void Walk(IEnumerable<Wait> stretch) => walk = this.Run(stretch);

    /// <summary>Moves the ladybug to a path point and turns her to its heading.</summary>
    internal void StepTo(Vector3 point, float seconds)
    {
        Stride(point, seconds);
        LadyBug.RotateTo(point.Z, 0.5f).Ease(Ease.Linear);
    }

    protected override void WhenCreated()
    {
        (OriginalPosition, OriginalRotation) = (LadyBug.Node.WorldPosition, LadyBug.Node.Rotation);
        base.WhenCreated();
    }

    protected override void EachFrame() => UpdateTimePlaying();

    protected override void WhenLeaving()
    {
        walk?.Stop();
        LadyBug.KillTweens();
        LadyBug.Play("idle");
    }

    IEnumerable<Wait> MoveLadyBug()
    {
        btReady.Interactable = false;
        btReady.KillTweens();
        btReady.FadeTo(0, 0.5f);
        LadyBug.Play("walk");
        Stride(FirstPiece.PathPoints[0], 1);
        yield return Wait.Seconds(0.5f);

        if (!FirstPiece.MovimentaPelaPeca(entrouLeft: true, entrouRight: false, entrouUp: false, entrouDown: false))
        {
            Failed();
        }
    }

    void Stride(Vector3 point, float seconds)
    {
        stride?.Kill();
        stride = LadyBug.MoveToWorld(point.XY.WithZ(), seconds).Ease(Ease.Linear);
    }
}
