namespace Pomeli.Game.Minigames;

/// <summary>A tile with a straight or bent passage, which a tap turns by a quarter and the ladybug walks through.</summary>
public sealed class LadyBugPiece(LadyBugScene scene, int col, int row, Sides open) : Component, IPointerTarget
{
    public const float Pitch = 2 * Rim;

    const float Rim = 63, Corner = 25;
    const float TurnSeconds = 0.5f;

    /// <summary>The way through a tile: offsets from its centre, with the ladybug's heading as z.</summary>
    static readonly (Sides Entry, Sides Exit, Vector3[] Points)[] Routes =
    [
        (Sides.Left, Sides.Right, [new(-Rim, 0, -90), new(Rim, 0, -90)]),
        (Sides.Right, Sides.Left, [new(Rim, 0, 90), new(-Rim, 0, 90)]),
        (Sides.Down, Sides.Up, [new(0, -Rim, 0), new(0, Rim, 0)]),
        (Sides.Up, Sides.Down, [new(0, Rim, -180), new(0, -Rim, -180)]),
        (Sides.Left, Sides.Up, [new(-Rim, 0, -90), new(-Corner, 0, -45), new(0, Corner, -45), new(0, Rim, 0)]),
        (Sides.Up, Sides.Left, [new(0, Rim, 180), new(0, Corner, 135), new(-Corner, 0, 135), new(-Rim, 0, 90)]),
        (Sides.Down, Sides.Left, [new(0, -Rim, 0), new(0, -Corner, 405), new(-Corner, 0, 405), new(-Rim, 0, 90)]),
        (Sides.Left, Sides.Down, [new(-Rim, 0, -90), new(-Corner, 0, 225), new(0, -Corner, 225), new(0, -Rim, 180)]),
        (Sides.Down, Sides.Right, [new(0, -Rim, 0), new(0, -Corner, 315), new(Corner, 0, 315), new(Rim, 0, -90)]),
        (Sides.Right, Sides.Down, [new(Rim, 0, 90), new(Corner, 0, 135), new(0, -Corner, 135), new(0, -Rim, 180)]),
        (Sides.Right, Sides.Up, [new(Rim, 0, 90), new(Corner, 0, 45), new(0, Corner, 45), new(0, Rim, 0)]),
        (Sides.Up, Sides.Right, [new(0, Rim, 180), new(0, Corner, 225), new(Corner, 0, 225), new(Rim, 0, -90)]),
    ];

    /// <summary>The one point of a tile that has no way through from the entry side: the first open side's.</summary>
    static readonly (Sides Side, Vector3 Point)[] DeadEnds =
        [(Sides.Left, new(-Rim, 0, 90)), (Sides.Right, new(Rim, 0, -90)), (Sides.Up, new(0, Rim, 0)), (Sides.Down, new(0, -Rim, 180))];

    Sides entry;

    public int Col => col;

    /// <summary>Rows count downwards.</summary>
    public int Row => row;

    public Sides Open { get; private set; } = open;

    public bool Left => Open.HasFlag(Sides.Left);

    public bool Right => Open.HasFlag(Sides.Right);

    public bool Up => Open.HasFlag(Sides.Up);

    public bool Down => Open.HasFlag(Sides.Down);

    // "Entrou por" is "came in by": the side by which the ladybug last entered, or tried to.
    public bool EntrouPorLeft => entry == Sides.Left;

    public bool EntrouPorRight => entry == Sides.Right;

    public bool EntrouPorUp => entry == Sides.Up;

    public bool EntrouPorDown => entry == Sides.Down;

    /// <summary>The ladybug's way through the tile in the world, with her heading as z.</summary>
    public List<Vector3> PathPoints { get; } = [];

    public bool Rotating { get; private set; }

    public void PointerClicked()
    {
        if (MinigameScene.IsPaused || Rotating)
        {
            return;
        }

        Rotating = true;
        Sound.Play("sfx_rotate");
        UpdateRotation();

        // The corners of a turning tile sweep over its neighbours.
        Node.Require<Sprite>().Order = 1;
        this.RotateBy(90, TurnSeconds).Ease(Ease.InOutSine).Then(() => (Rotating, Node.Require<Sprite>().Order) = (false, 0));
    }

    public void Rotate()
    {
        Node.Rotation += 90;
        UpdateRotation();
    }

    public void UpdateRotation()
    {
        Open = Open.Turned;
        UpdatePathPoints();
    }

    public void UpdatePathPoints()
    {
        var points = Routes.FirstOrDefault(route => route.Entry == entry && Open.HasFlag(route.Entry | route.Exit)).Points
            ?? DeadEnds.Where(end => Open.HasFlag(end.Side)).Select(end => end.Point).Take(1);
        PathPoints.Clear();
        PathPoints.AddRange(points.Select(point => Node.WorldPosition + point));
    }

    /// <summary>"Move through the piece": the ladybug comes in by a side and walks on, unless that side is closed.</summary>
    public bool MovimentaPelaPeca(bool entrouLeft, bool entrouRight, bool entrouUp, bool entrouDown)
    {
        entry = entrouLeft ? Sides.Left : entrouRight ? Sides.Right : entrouUp ? Sides.Up : entrouDown ? Sides.Down : Sides.None;
        UpdatePathPoints();
        if ((Open & entry) == Sides.None)
        {
            return false;
        }

        scene.Walk(MakeMove());
        return true;
    }

    /// <summary>Turns at least once and at most nine times, each further turn less likely than the last.</summary>
    protected override void WhenCreated()
    {
        for (var turn = 1; Rng.Int(1, 10) >= turn; turn++)
        {
            Rotate();
        }
    }

    /// <summary>Reads the points afresh at every step, as the player may turn the tile under her feet.</summary>
    IEnumerable<Wait> MakeMove()
    {
        for (var i = 1; i < PathPoints.Count; i++)
        {
            var seconds = PathPoints.Count > 2 ? 0.5f : 1;
            scene.StepTo(PathPoints[i], seconds);
            yield return Wait.Seconds(seconds);
        }

        // A tile turned under her has two sides that she did not come in by. There is one ladybug, so the first way on is taken.
        foreach (var side in Passages.AllSides.Where(side => side != entry && Open.HasFlag(side)))
        {
            if (scene.GetPiece(Col + side.Step.Col, Row + side.Step.Row) is not { } neighbour)
            {
                continue;
            }

            // She comes in by its facing side, and walks on through it unless that side is closed.
            if (neighbour.MovimentaPelaPeca(side == Sides.Right, side == Sides.Left, side == Sides.Down, side == Sides.Up))
            {
                yield break;
            }
        }

        scene.CheckCompleted(this);
    }
}
