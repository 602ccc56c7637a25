namespace Pomeli.Game.Match3;

/// <summary>The hammer that lies over four cells until its trigger swings it against the dynamite.</summary>
public sealed class Hammer : Component
{
    const int Length = 4;
    const float SwingSeconds = 2;

    /// <summary>By <see cref="HammerDirection"/>.</summary>
    static readonly (int Columns, int Rows, float Degrees)[] Bearings = [(0, 1, 0), (-1, 0, 270), (0, -1, 180), (1, 0, -270)];

    /// <summary>The seconds into the swing at which the hammer knocks.</summary>
    static readonly float[] Knocks = [0, 0.8f, 1.1f, 1.6f, 2];

    /// <summary>The seconds into the swing at which the bouncing head touches down.</summary>
    static readonly float[] Strikes = [0.73f, 1.45f, 1.82f];

    public Token Token = null!;
    public Sprite HammerSprite = null!;

    bool swung;

    public HammerInfo HammerInfo { get; set; } = new();

    /// <summary>The cells that the hammer lies over.</summary>
    public List<BoardTab> Tabs { get; } = [];

    public void UpdateDirection()
    {
        FreeCells();
        var (columns, rows, degrees) = Bearings[(int)HammerInfo.Direction];
        HammerSprite.KillTweens();
        HammerSprite.Node.Rotation = degrees;
        Tabs.AddRange(Enumerable.Range(0, Length).Select(i => Token.LastAnexadoEm.Neighbour(i * columns, i * rows)).OfType<BoardTab>());
        Tabs.ForEach(cell => cell.TemHammerAqui = true);
    }

    /// <summary>Points the hammer the next way round.</summary>
    public void Flip()
    {
        HammerInfo.Direction = (HammerDirection)(((int)HammerInfo.Direction + 1) % Bearings.Length);
        UpdateDirection();
    }

    public int RotationValue() => HammerInfo.Rotation switch
    {
        HammerDirectionRotation.Minus90 => -90,
        HammerDirectionRotation.Minus180 => -180,
        HammerDirectionRotation.Plus90 => 90,
        HammerDirectionRotation.Plus180 => 180,
        _ => 0,
    };

    /// <summary>Swings, lights the wall and fades away. A second trigger finds nothing left to swing.</summary>
    public void Execute()
    {
        if (swung)
        {
            return;
        }

        swung = true;
        Array.ForEach(Knocks, delay => Sound.Play("sfx_hammer_use", delay));
        Array.ForEach(Strikes, delay => this.After(delay, Strike));
        Swing().Then(() =>
        {
            Token.Board.HammerWallIgnite?.ExplodeGemBombHammerWallIgniteDinamite(0);
            Token.Body.FadeTo(0, 2).Then(Token.Despawn);
        });
    }

    /// <summary>Shows the swing in the editor.</summary>
    public void Test()
    {
        UpdateDirection();
        Swing().Then(UpdateDirection);
    }

    internal void Reset() => (HammerInfo, swung) = (new HammerInfo(), false);

    protected override void WhenEnabled() => UpdateDirection();

    protected override void WhenDisabled()
    {
        FreeCells();
        if (Token.Board.Hammer == this)
        {
            Token.Board.Hammer = null;
        }
    }

    Tween Swing() => HammerSprite.RotateBy(RotationValue(), SwingSeconds).Ease(Ease.OutBounce);

    void Strike()
    {
        Token.Board.Items.Spawn("hammer_strike", HammerSprite.Node.ToWorld(new Vector3(0, (1 - Length) * CellLayout.Side, 0)));
        BoardCamera.instance.Shake();
    }

    void FreeCells()
    {
        Tabs.ForEach(cell => cell.TemHammerAqui = false);
        Tabs.Clear();
    }
}
