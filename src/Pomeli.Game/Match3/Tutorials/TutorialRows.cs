/*
 * Describes as data when each in-level tutorial is due, which pieces it speaks of and where its
 * spotlights start. TutorialStaging gathers the pieces that match a row's Subject, has
 * SpotlightAim match them to the spotlights, and TutorialFitting turns the results into holes.
 * Conditions and widgets are lambdas, so the level and the board are looked up when a row is used
 * and not when the table is built. The small helpers at the end shorten the rows.
 */
using System.Collections.Immutable;
using static Pomeli.Game.Match3.HintArrowDirection;
using static Pomeli.Game.Match3.TutorialRow;

namespace Pomeli.Game.Match3;

/// <summary>The table of the in-level tutorials, in the order in which they are tried.</summary>
public static class TutorialRows
{
    /// <summary>
    /// A row's setting is the lowest that shows it, so these rows need the complete tutorials.
    /// </summary>
    const TipoTutorial Basics = TipoTutorial.Complete;
    /// <summary>
    /// These rows still show after the player has chosen special features only, which
    /// formTutorial.SpecialFeatures stores as the setting.
    /// </summary>
    const TipoTutorial Features = TipoTutorial.SpecialFeatures;

    /// <summary>
    /// Shared by tutorial4 and tutorial5. Static fields are initialised in the order of the text,
    /// so this one and the next must stand above All, or the rows would take in null. Its starting
    /// area is offset: the centre is (-333 + 149, -17 - 75) = (-184, -92).
    /// </summary>
    static readonly Spotlight OnHammer = new(-333, -17, 200, 400) { Only = Kind(TipoToken.Hammer) };

    /// <summary>
    /// It is listed first in tutorial4 because the row's arrow points at the first hole. Spreading
    /// lets one hole take in pieces that touch each other.
    /// </summary>
    static readonly Spotlight OnDynamite =
        new(-140, -170, 200, 200) { Only = Kind(TipoToken.Dinamite, TipoToken.HammerWallIgnite), Spreads = true };

    /// <summary>
    /// A row without a Subject gathers no pieces: tutorial21 lights its widget alone, and
    /// tutorial6, which has no spotlights either, leaves the shade whole and shows no arrow. Rows
    /// for any level depend on When to hold them back. A row may have no more spotlights than
    /// TutorialLayout makes masks.
    /// </summary>
    public static readonly ImmutableArray<TutorialRow> All =
    [
        new("tutorial1", Basics, Level: 1, Char: 1, 0, -120)
        {
            // The subject takes in the pieces of the first move, and the first spotlight narrows
            // it to those that FirstMove.Moves accepts. That spotlight must stay first, as the
            // arrow lies on the first hole: pointing down and showing a move, it is scaled to 1.3
            // * 0.6 = 0.78 and rests 30 below the hole's centre.
            Subject = FirstMove.Involves,
            Lifts = false,
            Spotlights = [new(-150, 315, 80, 100) { Only = FirstMove.Moves }, new(-210, 250, 100, 100), new(-90, 250, 100, 100)],
            Arrow = Down,
            ArrowShowsMove = true,
        },
        new("tutorial21", Basics, AnyLevel, Char: 1, 0, 0)
        {
            When = () => LevelInterface.instance.btShuffle.Interactable,
            Spotlights = [new(281, 405, 150, 150) { Widget = () => LevelInterface.instance.btShuffle }],
            Arrow = Up,
        },
        new("tutorial2", Basics, Level: 1, Char: 1, 0, 0)
        {
            Subject = piece => piece.Anexasdoem!.TokenSpecial > 0,
            Lifts = false,
            Spotlights =
            [
                new(-380, 395, 370, 100) { Widget = () => LevelObjectives.instance },
                new(0, 0, 600, 400, OffSet: false),
            ],
            Arrow = Left,
        },
        new("tutorial25", Basics, Level: 2, Char: 2, 0, 165)
        {
            PanelScale = 0.8f,
            Subject = piece => piece.PresoPattern is Preso.Chain1 or Preso.Chain2,
            Spotlights =
            [
                Square(-270, -170, 120), Square(-150, -45, 120), Square(-25, -170, 120), Square(-330, -45, 120), Square(40, -45, 120),
            ],
        },
        new("tutorial18", Basics, Level: 21, Char: 2, 0, 200)
        {
            PanelScale = 0.7f,
            Subject = piece => piece.PresoPatternTop != PresoTop.None,
            Spotlights =
            [
                new(213, -58, 300, 300, OffSet: false), new(0, -125, 300, 200, OffSet: false),
                new(-182, -5, 150, 150, OffSet: false), new(-313, 126, 150, 150, OffSet: false),
            ],
            BlocksInputAfter = true,
        },
        new("tutorial8", Basics, Level: 4, Char: 1, 0, -60)
        {
            Subject = Kind(TipoToken.Pomeli3D),
            Spotlights = [Square(-336, 318, 150), Square(30, 318, 150)],
        },
        new("tutorial19", Basics, Level: 4, Char: 1, 0, -218)
        {
            PanelScale = 0.7f,
            Subject = Kind(TipoToken.GrowingVine),
            Spotlights = [Square(-336, 74, 150), Square(30, 74, 150)],
        },
        new("tutorial13", Basics, Level: 8, Char: 1, 0, -175)
        {
            PanelScale = 0.8f,
            Subject = Kind(TipoToken.DragonLeft, TipoToken.DragonRight),
            Lifts = false,
            Spotlights = [Square(-331, 134, 170), Square(46, 134, 170)],
        },
        Direct("tutorial15", Basics, () => Made.GerouPoweredVerical, piece => piece.PoweredToken == TipoPoweredToken.Vertical),
        Direct("tutorial16", Basics, () => Made.GerouPoweredHorizontal, piece => piece.PoweredToken == TipoPoweredToken.Horizontal),
        new("tutorial20", Basics, Level: 13, Char: 2, 0, 0)
        {
            Subject = piece => piece.PresoPattern == Preso.Weed,
            Spotlights = [new(0, 60, 350, 150) { Spreads = true }],
        },
        new("tutorial4", Features, Level: 6, Char: 2, 75, 180)
        {
            PanelScale = 0.8f,
            Subject = Kind(TipoToken.Dinamite, TipoToken.HammerWallIgnite, TipoToken.Hammer),
            Spotlights = [OnDynamite, OnHammer],
            Arrow = Down,
            BlocksInputAfter = true,
        },
        new("tutorial5", Features, Level: 6, Char: 2, 195, -133)
        {
            PanelScale = 0.8f,
            Subject = Kind(TipoToken.HammerTrigger, TipoToken.Hammer),
            Spotlights = [Square(-150, 191, 200) with { Only = Kind(TipoToken.HammerTrigger) }, OnHammer],
            Arrow = Left,
        },
        new("tutorial6", Features, Level: 6, Char: 2, 0, 0) { When = () => Board.board.UsouHammer },
        new("tutorial7", Features, Level: 3, Char: 2, 0, 0)
        {
            PanelScale = 0.8f,
            Subject = Kind(TipoToken.EarthGem),
            Spotlights = [new(-100, -180, 300, 200)],
            Arrow = Left,
        },
        new("tutorial9", Features, Level: 5, Char: 1, 0, 0)
        {
            Subject = piece => piece is { Info.TipoToken: TipoToken.SeedEarth, Anexasdoem.Coluna: > 5 },
            Spotlights = [new(272, 272, 200, 300)],
            Arrow = Up,
        },
        new("tutorial10", Features, Level: 5, Char: 1, 0, 180)
        {
            PanelScale = 0.8f,
            Subject = Kind(TipoToken.Seed),
            Spotlights = [Square(-145, 12, 150), Square(286, -51, 150)],
        },
        new("tutorial11", Features, Level: 7, Char: 2, 0, 77)
        {
            Subject = Kind(TipoToken.GemBomb, TipoToken.Dinamite),
            Lifts = false,
            Spotlights = [new(-114, -237, 700, 120)],
        },
        new("tutorial12", Features, Level: 7, Char: 2, 0, -170)
        {
            PanelScale = 0.8f,
            Subject = Kind(TipoToken.Jewel),
            Spotlights = [Square(-212, 137, 120), Square(-96, 137, 120)],
        },
        new("tutorial14", Features, Level: 9, Char: 1, 0, -145)
        {
            Subject = Kind(TipoToken.Mask),
            Lifts = false,
            Spotlights = [Square(-150, 204, 150)],
        },
        new("tutorial17", Features, Level: 17, Char: 2, -30, -40)
        {
            PanelScale = 0.8f,
            Subject = Kind(TipoToken.RollingRock),
            Spotlights = [new(-158, 217, 250, 250, OffSet: false), new(92, 217, 250, 250, OffSet: false)],
            BlocksInputAfter = true,
        },
        Direct("tutorial24", Features, () => Made.GerouBomb, Kind(TipoToken.Bomb)),
        Direct("tutorial23", Features, () => Made.GerouHornet, Kind(TipoToken.Hornet)),
        new("tutorial3", Features, Level: 1, Char: 1, 0, 0)
        {
            Spotlights = [new(-567, 402, 200, 300) { Widget = () => LevelInterface.instance.TimeLeft }],
            Arrow = Left,
        },
    ];

    /// <summary>
    /// A property and not a field, so that each call reads the statistics of the board now in play.
    /// </summary>
    static BoardStatistics Made => Board.board.Statistics;

    /// <summary>
    /// The place is measured from the offset origin: Square(-336, 318, 150) is centred on (-187,
    /// 243). Rows that count from the middle of the screen write the spotlight out with OffSet:
    /// false.
    /// </summary>
    static Spotlight Square(float x, float y, float side) => new(x, y, side, side);

    /// <summary>
    /// Gives a test that holds when the piece's kind is one of those listed; with an empty list it
    /// would hold for no piece. It serves both as a row's Subject and as a spotlight's Only.
    /// </summary>
    static Func<Token, bool> Kind(params TipoToken[] kinds) => piece => kinds.Contains(piece.Info.TipoToken);

    /// <summary>
    /// The level is left open, so the made condition decides. The zero DialogY is not used:
    /// TutorialStaging works out the height from the last matching piece, so a piece at Y 300 gives
    /// 300 - 890 = -590, which is under -180 and becomes -108. Keep to one spotlight here, since
    /// the follower sits on the first mask alone.
    /// </summary>
    static TutorialRow Direct(string tag, TipoTutorial setting, Func<bool> made, Func<Token, bool> subject) =>
        new(tag, setting, AnyLevel, Char: 1, 0, 0)
        {
            IsDirect = true,
            When = made,
            PanelScale = 0.7f,
            Subject = subject,
            Spotlights = [Square(200, 200, 150)],
        };
}
