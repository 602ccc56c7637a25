namespace Pomeli.Game.Match3;

/// <summary>One tutorial: when it is due, who speaks where, and what is lit up meanwhile.</summary>
/// <param name="Tag">The term of its text, and what the profile remembers it by.</param>
/// <param name="Setting">The lowest tutorial setting that shows it.</param>
/// <param name="Level">The level that it belongs to.</param>
/// <param name="Char">The character who speaks, from 1.</param>
/// <param name="DialogX">Where the speech panel would like to be.</param>
/// <param name="DialogY">Where the speech panel would like to be.</param>
public sealed record TutorialRow(string Tag, TipoTutorial Setting, int Level, int Char, int DialogX, int DialogY)
{
    public const int AnyLevel = -1;

    /// <summary>A further condition.</summary>
    public Func<bool>? When { get; init; }

    /// <summary>It tells of a power-up that was just made: it shows at once, with its spotlight following that piece.</summary>
    public bool IsDirect { get; init; }

    public float PanelScale { get; init; } = 1;

    /// <summary>The pieces that the text speaks of.</summary>
    public Func<Token, bool>? Subject { get; init; }

    /// <summary>Those pieces are drawn above the shade.</summary>
    public bool Lifts { get; init; } = true;

    public Spotlight[] Spotlights { get; init; } = [];

    /// <summary>The way in which an arrow points at the first spotlight.</summary>
    public HintArrowDirection? Arrow { get; init; }

    /// <summary>The arrow is small and lies on the spotlight's piece, to show a move.</summary>
    public bool ArrowShowsMove { get; init; }

    /// <summary>Input stays blocked for a moment after the dialog has gone.</summary>
    public bool BlocksInputAfter { get; init; }
}

/// <summary>A hole in the tutorial's shade. It starts at its place on the screen, and settles on what it is meant for.</summary>
/// <remarks>When the spotlights before it have caught all of its pieces, it stays dark (<see cref="SpotlightAim"/>).</remarks>
public sealed record Spotlight(float X, float Y, float Width, float Height, bool OffSet = true)
{
    /// <summary>The point from which an offset place is measured: right of the screen's middle and below it.</summary>
    static readonly Vector2 OffSetOrigin = new(149, -75);

    /// <summary>The part of the HUD that it lights.</summary>
    public Func<IHasNode>? Widget { get; init; }

    /// <summary>Which of the row's pieces it is for, when not for all.</summary>
    public Func<Token, bool>? Only { get; init; }

    /// <summary>It widens over every piece of the subject that touches a lit one.</summary>
    public bool Spreads { get; init; }

    public Rect Area => Rect.Around(new Vector2(X, Y) + (OffSet ? OffSetOrigin : default), new Vector2(Width, Height));
}
