namespace Pomeli.Game.Match3;

/// <summary>Builds the scene "level": the board, and over it the HUD, the results, the tutorials and the dialogs.</summary>
public static class LevelLayout
{
    const int ResultsDepth = BoardLayout.HudDepth + 1, FlightDepth = ResultsDepth + 1;
    const int SpeechDepth = BoardLayout.FrontDepth + 1, DialogDepth = SpeechDepth + 1;

    /// <summary>The art of the level that is about to be played.</summary>
    public static string[] Art() =>
        ["board", "characters", "menu/mode-timed", "menu/mode-untimed", .. BackdropLayout.ArtOf(Level.CurrentLevel())];

    public static Level Build()
    {
        var level = new Level();
        var hud = new LevelInterface();
        var keys = new ReturnEscapeEvent { EscapeEvent = hud.Menu, ReturnEvent = level.FadeOutBlack };

        // The level starts first, since the board and the HUD need the file that it reads.
        return level.Holding(
            BoardLayout.Build(editor: false),
            new Canvas(BoardLayout.HudDepth).With(hud, keys).Holding(
                hud.HintArrow = HintArrowLayout.Build(),
                hud.topBar = HudLayout.TopBar(hud, level),
                hud.Dragon = DragonLayout.Build(),
                hud.AutoShuffle = new AutoShuffle().Holding(HudLayout.Banner("autoshuffle")).Hidden(),
                hud.BlackLevelStart = HudLayout.StartOverlay(hud, level),
                hud.Black = new SpriteFadeInOut { FadeTime = 0.5f }.With(new ColorBlock(Color.Black)).Stretched()),
            new Canvas(ResultsDepth).Holding(hud.formLevelCompleted = ResultsLayout.Build(level)),
            hud.CameraInterface = new Canvas(FlightDepth),
            hud.formTutorial = TutorialLayout.Build(hud, BoardLayout.ShadeDepth, SpeechDepth),
            new Canvas(DialogDepth).Holding(
                hud.formMenu = LevelDialogsLayout.Menu(hud),
                hud.formGameHelp = LevelHelpLayout.Build(),
                hud.formTimeOver = LevelDialogsLayout.TimeOver(),
                level.formUnreadable = LevelDialogsLayout.Unreadable()));
    }
}
