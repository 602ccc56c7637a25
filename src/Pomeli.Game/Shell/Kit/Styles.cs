namespace Pomeli.Game.Shell;

/// <summary>The game's text styles. Derive others with <c>with</c>.</summary>
public static class Styles
{
    public static readonly Color Ink = Color.Hex("#5a3418");
    public static readonly Color Cream = Color.Hex("#fff8e1");

    /// <summary>Dark text on paper. Its inline icons are 0 the coin, 1 the gem and 2 the XP mark.</summary>
    public static readonly TextStyle Body = new(24, Ink) { Icons = ["ui/coin", "ui/gem", "ui/xp"] };

    public static readonly TextStyle Small = Body with { Size = 20 };

    /// <summary>Headings and figures on paper.</summary>
    public static readonly TextStyle Heading = Body with { Size = 28, Bold = true };

    /// <summary>Outlined text that reads on any picture.</summary>
    public static readonly TextStyle Light = Body with { Color = Cream, Bold = true, Outline = Ink };

    public static readonly TextStyle Title = Light with { Size = 40 };

    /// <summary>The caption of a button of that tone.</summary>
    public static TextStyle On(Tone tone) => Light with
    {
        Size = 26,
        Color = Color.White,
        Outline = Color.Hex(tone switch { Tone.Green => "#1b4a1b", Tone.Red => "#6e1a12", _ => "#4a2812" }),
    };
}

/// <summary>A button's colour: green goes on, red refuses, wood is everything else.</summary>
public enum Tone
{
    Green,
    Red,
    Wood,
}
