namespace Pomeli.Engine.Ui;

/// <summary>A switch that shows a mark while it is on.</summary>
public sealed class Toggle(IHasNode mark, Action<bool>? changed = null) : Widget
{
    /// <summary>Setting it shows the state and keeps the group's rule, but only a click runs the handler.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            mark.SetActive(value);
            if (value)
            {
                Group?.SwitchOffAllBut(this);
            }
        }
    }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Toggles.Add(this);
        }
    }

    /// <summary>The sound group that a click plays, or none.</summary>
    public string? ClickSound { get; set; }

    protected internal override void WhenCreated()
    {
        base.WhenCreated();
        mark.SetActive(IsOn);
    }

    protected override void WhenClicked()
    {
        if (ClickSound is not null)
        {
            Sound.Play(ClickSound);
        }

        if (!IsOn || Group is null)
        {
            IsOn = !IsOn;
            changed?.Invoke(IsOn);
        }
    }
}

/// <summary>Toggles of which at most one is on. A click never switches that one off.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Toggles { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != chosen))
        {
            toggle.IsOn = false;
        }
    }
}
