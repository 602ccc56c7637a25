namespace Pomeli.Game.Match3;

/// <summary>A fireball that curves over the HUD to one piece and burns it.</summary>
public sealed class Fireball : Component
{
    const int Swerve = 200;
    const float FlightSeconds = 1, DetourSeconds = 0.5f;

    /// <summary>How long the fireball burns on its target before the target goes, after its flight and after a detour.</summary>
    const float RestAfterFlight = 1, RestAfterDetour = 0.5f;

    public Particles Fire = null!;
    public Sprite Sprite = null!;

    Vector2 lastPosition;

    /// <summary>"Destination piece".</summary>
    public TokenRef TokenDestino { get; private set; }

    /// <summary>The burnt piece leaves a dragon piece behind.</summary>
    public bool GenerateDragon { get; private set; }

    /// <summary>Sends a fireball from the dragon's mouth.</summary>
    public static void Spawn(Token token) => At(LevelInterface.instance.Dragon.Mouth.ScreenPosition()).Burn(token);

    /// <summary>A fireball that waits at a place on the screen.</summary>
    public static Fireball At(Vector2 screen) =>
        Board.board.Items.Spawn<Fireball>("FireBall", screen.WithZ(), LevelInterface.instance.CameraInterface);

    public void Burn(Token token)
    {
        Aim(token, FlightSeconds + RestAfterFlight);
        lastPosition = Node.Position.XY;
        var middle = new Vector3(Rng.Int(-Swerve, Swerve), Rng.Int(-Swerve, Swerve), 0);
        this.MoveAlong([Node.WorldPosition, middle, token.ScreenPosition().WithZ()], FlightSeconds).Ease(Ease.OutSine);
        this.Run(Land());
    }

    public void GenerateDragonToken(Token token)
    {
        GenerateDragon = true;
        Burn(token);
    }

    protected override void WhenDespawned() => GenerateDragon = false;

    protected override void EachLateFrame()
    {
        var step = Node.Position.XY - lastPosition;
        lastPosition = Node.Position.XY;
        if (step != default)
        {
            Sprite.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(step.Y, step.X));
        }
    }

    void Aim(Token token, float seconds)
    {
        TokenDestino = new TokenRef(token);
        token.Blocked = true;
        token.MarkAsTarget(seconds);
    }

    /// <summary>Rests on the target after the flight; one that has gone meanwhile is replaced by another piece, if there is one.</summary>
    IEnumerable<Wait> Land()
    {
        yield return Wait.Seconds(FlightSeconds + RestAfterFlight);
        if (TokenDestino.OrNone is null && Token.RandomToken() is { } another)
        {
            Aim(another, DetourSeconds + RestAfterDetour);
            this.MoveToWorld(another.ScreenPosition().WithZ(), DetourSeconds);
            yield return Wait.Seconds(DetourSeconds + RestAfterDetour);
        }

        Explode();
    }

    void Explode()
    {
        var board = Board.board;
        board.Items.Spawn("token_explode", board.BoardCamera.ToWorld(this.ScreenPosition()));
        Sound.Play("sfx-bomb-explode");
        if (TokenDestino.OrNone is { } piece)
        {
            piece.LastAnexadoEm.FallBlockedTickCount = 1.5f;
            piece.Blocked = false;
            if (GenerateDragon)
            {
                piece.SpawnAoMorrer = Token.LeavesDragon;
            }

            piece.Pop();
        }

        board.Items.Despawn(this);
    }
}
