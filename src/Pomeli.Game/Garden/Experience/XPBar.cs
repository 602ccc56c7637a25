namespace Pomeli.Game.Garden;

/// <summary>The XP level, and a bar that glides to the XP gathered towards the next one.</summary>
public sealed class XPBar : Component
{
    public Sprite Bar = null!;
    public Label XPLabel = null!, XPValue = null!;

    (int XP, int Need) written;

    public static XPBar instance => Sole<XPBar>.Value;

    /// <summary>The XP as it is shown.</summary>
    public float XPAnimValue { get; private set; }

    public bool Animating { get; private set; }

    /// <summary>Writes the profile's XP level, or the word for the highest one.</summary>
    public static Label ShowLevel(Label label) =>
        Player.Active.XPLevel < Main.MaxXPLevel ? label.SetNumber(Player.Active.XPLevel) : label.SetTerm("maxxp");

    protected override void WhenCreated() => Sole<XPBar>.Set(this);

    protected override void WhenStarted() => XPAnimValue = Player.Active.XP;

    protected override void EachFixedStep()
    {
        var player = Player.Active;
        if (XPAnimValue != player.XP && !Animating)
        {
            GlideTo(player.XP);
        }

        ShowLevel(XPLabel);
        if (player.XPLevel >= Main.MaxXPLevel)
        {
            XPValue.Text = "";
            Bar.FillAmount = 1;
            written = default;
            return;
        }

        (int XP, int Need) shown = ((int)MathF.Round(XPAnimValue), GameEconomy.XPToLevelUp(player.XPLevel));
        Bar.FillAmount = XPAnimValue / shown.Need;
        if (shown != written)
        {
            written = shown;
            XPValue.Text = $"{shown.XP}/{shown.Need}";
        }
    }

    void GlideTo(int xp)
    {
        Animating = true;
        this.Animate(XPAnimValue, xp, 1, value => XPAnimValue = value).Ease(Ease.InOutCirc).Then(() => Animating = false);
    }
}
