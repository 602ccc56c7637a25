namespace Pomeli.Game.Garden;

/// <summary>A sliding panel of the HUD. An exclusive one pushes the others away; the default ones return by themselves.</summary>
public sealed class GardenInterface : Component
{
    const float Seconds = 0.5f;

    static readonly PerGame<List<GardenInterface>> Panels = new(() => []);

    Tween? motion;
    Routine? leaving;

    public static IReadOnlyList<GardenInterface> interfaceList => Panels.Value;

    /// <summary>The panel shown last that is not a default one, or none.</summary>
    public static GardenInterface? interfaceVisible
    {
        get => Sole<GardenInterface>.OrNone;
        private set => Sole<GardenInterface>.Set(value);
    }

    public GardenInterfaceEffect Effect { get; init; } = GardenInterfaceEffect.Pop;

    public bool ExclusiveOnScreen { get; init; }

    /// <summary>A default ("padrão") panel shows whenever no other kind does.</summary>
    public bool Padrao { get; init; }

    public int SlideSize { get; init; } = 300;

    public Vector3 OriginalPosition { get; private set; }

    public bool Visible { get; private set; }

    Vector3 Outside => OriginalPosition + (SlideSize * Effect switch
    {
        GardenInterfaceEffect.SlideLeft => -Vector3.UnitX,
        GardenInterfaceEffect.SlideRight => Vector3.UnitX,
        GardenInterfaceEffect.SlideTop => Vector3.UnitY,
        GardenInterfaceEffect.SlideDown => -Vector3.UnitY,
        _ => throw new ArgumentOutOfRangeException(nameof(Effect), Effect, "This effect does not slide."),
    });

    public static void UpdateInterfaces()
    {
        foreach (var panel in Panels.Value)
        {
            if (interfaceVisible is { ExclusiveOnScreen: true } && interfaceVisible != panel)
            {
                panel.Hide(0.1f);
            }
            else if (interfaceVisible is null && panel.Padrao)
            {
                panel.Show(0.2f);
            }
        }
    }

    public void Show(float Delay)
    {
        if (Visible)
        {
            return;
        }

        // A panel that is called back on its way out must not be switched off when that way would have ended.
        leaving?.Stop();
        motion?.Kill();
        Node.Active = true;
        Node.Scale = Vector2.One;
        motion = Effect switch
        {
            GardenInterfaceEffect.OnlyShow => null,
            GardenInterfaceEffect.Pop => this.Scaled(0).ScaleTo(1, Seconds).Ease(Ease.OutBack).Delay(Delay),
            _ => this.At(Outside.X, Outside.Y).MoveTo(OriginalPosition, Seconds).Ease(Ease.OutSine).Delay(Delay),
        };
        if (Effect == GardenInterfaceEffect.OnlyShow)
        {
            Node.Position = OriginalPosition;
        }

        Visible = true;
        Sound.Play("sfx_menu_in");
        if (!Padrao)
        {
            interfaceVisible = this;
        }
    }

    public void Hide(float Delay)
    {
        var wasVisible = Visible;
        Withdraw();
        if (!wasVisible)
        {
            return;
        }

        motion?.Kill();
        motion = Effect switch
        {
            GardenInterfaceEffect.OnlyShow => null,
            GardenInterfaceEffect.Pop => this.ScaleTo(0, Seconds).Ease(Ease.OutBack).Delay(Delay),
            _ => this.MoveTo(Outside, Seconds).Ease(Ease.InSine).Delay(Delay),
        };
        leaving = this.Run(SwitchOffAfter(motion is null ? Delay : Delay + Seconds));
        Sound.Play("sfx_menu_out");
    }

    protected override void WhenCreated()
    {
        OriginalPosition = Node.Position;
        Panels.Value.Add(this);
        Main.main.SetBlockedUITickCount(1);
    }

    protected override void WhenDisabled() => Withdraw();

    protected override void WhenDestroyed() => Panels.Value.Remove(this);

    void Withdraw()
    {
        Visible = false;
        if (interfaceVisible == this)
        {
            interfaceVisible = null;
        }
    }

    IEnumerable<Wait> SwitchOffAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Node.Active = false;
    }
}

/// <summary>How a panel comes and goes; a slide is named for the side on which the panel waits.</summary>
public enum GardenInterfaceEffect
{
    OnlyShow,
    Pop,
    SlideLeft,
    SlideTop,
    SlideDown,
    SlideRight,
}
