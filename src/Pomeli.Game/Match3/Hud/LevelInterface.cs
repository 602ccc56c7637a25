/*
 * Runs the level's HUD. Each frame it refreshes the shuffle button; each fixed step it feeds the
 * purse, runs the countdown of a timed game and checks the tutorials. The buttons come in through
 * small public methods, which open dialogs by way of ShowWhilePlaying or load the level anew. The
 * play time, rewards and recharge are read from the board's statistics and the active player, so
 * the HUD keeps little state of its own.
 */
namespace Pomeli.Game.Match3;

/// <summary>The level's HUD: its title, clock, purse and buttons, and the way to its dialogs.</summary>
public sealed partial class LevelInterface : Component
{
    public const float ShuffleRechargeSeconds = 180;

    const float StillBeforeTimeOver = 3;
    const int HurrySeconds = 15;

    static readonly Color HurryColor = Color.Hex("#d2321e");

    /// <summary>The canvas of the things that fly over the board and the HUD.</summary>
    public Canvas CameraInterface = null!;
    public Label labelLevel = null!;
    public Label TimeLeftLabel = null!;
    public Dragon Dragon = null!;
    public Button btShuffle = null!;
    public Sprite btShuffleFill = null!;
    public formTutorial formTutorial = null!;
    public Dialog formGameHelp = null!;
    public HintArrow HintArrow = null!;
    public HintArrow HintArrowTutorial = null!;
    public Node TimeLeft = null!;
    public formLevelCompleted formLevelCompleted = null!;
    public Dialog formMenu = null!;
    public formTimeOverNoMovesLeft formTimeOver = null!;
    public Node topBar = null!;
    public Sprite RewardCoin = null!;
    public Sprite RewardGem = null!;
    public LabelIncreasing RewardCoinLabel = null!;
    public LabelIncreasing RewardGemLabel = null!;
    public SpriteFadeInOut Black = null!;
    public Visual BlackLevelStart = null!;
    public Label LabelClickToStart = null!;
    public AutoShuffle AutoShuffle = null!;

    /// <summary>
    /// The number last written to the clock. It starts as null so that the first countdown step
    /// differs from it and writes the text.
    /// </summary>
    int? secondsShown;

    public static LevelInterface instance => Sole<LevelInterface>.Value;

    /// <summary>The countdown runs: time is not over, or the player has chosen to go on.</summary>
    public bool Playing { get; set; }

    /// <summary>Whole seconds as the clock shows them: minutes within the hour, and never below zero.</summary>
    public static string ClockText(int seconds)
    {
        // Hours are dropped: 75 gives "1:15", but 3700 is 1 h 1 min 40 s and gives "1:40".
        var time = TimeSpan.FromSeconds(Math.Clamp(seconds, 0, 999999));
        return $"{time.Minutes:D1}:{time.Seconds:D2}";
    }

    public void Show()
    {
        const float Drop = 400;
        Sound.Play("sfx_menu_in");
        // The bar is lifted first and then moved down by the same amount, so it ends where the
        // layout put it. The board fades in only after it has arrived.
        topBar.Y += Drop;
        topBar.MoveBy(0, -Drop, 1.5f).Ease(Ease.OutExpo).Then(FadeIn);
    }

    public void FadeIn() => Board.board.FadeIn();

    public void Hide()
    {
        topBar.MoveYTo(1000, 0.5f).Ease(Ease.InQuad);
        TimeLeft.MoveYTo(1000, 0.5f).Ease(Ease.InQuad);
        Sound.Play("sfx_menu_out");
    }

    public void Shuffle()
    {
        Board.board.Shuffle();
        // Emptying the recharge makes the next frame disable the button until 180 seconds have
        // built up again.
        Player.Active.ShuffleTickCount = 0;
    }

    public void RestartLevel() => LoadingScreen.LoadLevel("level");

    public void BackToGarden() => Level.GoBack();

    public void SkipLevel() => SkipLevels(1);

    public void SkipLevel10() => SkipLevels(10);

    public void Menu() => ShowWhilePlaying(formMenu);

    public void ShowOptions() => ShowWhilePlaying(Main.main.formOptions);

    public void GameHelp() => ShowWhilePlaying(formGameHelp);

    /// <summary>
    /// Set on creation, before WhenStarted, because flying effects and others reach the HUD through
    /// instance.
    /// </summary>
    protected override void WhenCreated() => Sole<LevelInterface>.Set(this);

    protected override void WhenStarted()
    {
        var player = Player.Active;
        labelLevel.SetTerm("level", player.Level);
        Playing = true;
        Black.FadeOut();
        // Counted at each start of the HUD, whether or not the level is finished.
        player.GetLevelStatistic(player.Level).Played++;
    }

    protected override void EachFrame()
    {
        // A count of 90 fills half the dial. At 1 the button becomes usable and the dial is
        // hidden.
        btShuffleFill.FillAmount = Player.Active.ShuffleTickCount / ShuffleRechargeSeconds;
        btShuffle.Interactable = btShuffleFill.FillAmount >= 1;
        btShuffleFill.Enabled = !btShuffle.Interactable;
    }

    protected override void EachFixedStep()
    {
        var board = Board.board;
        var timed = Player.Active.GameMode == GameMode.gmTimed;
        TimeLeft.Active = timed;
        // Sending the same total in each step does no harm, since the label starts a new count
        // only when the value changes.
        RewardCoinLabel.SetValue(board.Statistics.RewardsCoin);
        RewardGemLabel.SetValue(board.Statistics.RewardsGem);
        if (timed && Playing && !Dialogs.IsThereAnyVisible() && board.Status == BoardStatus.bsPlaying)
        {
            CountDown(board);
        }

        // Outside the timed branch because tutorials belong to all game modes. It must stay in the
        // fixed step, as it adds Clock.FixedDelta to its waiting time.
        CheckTutorials();
    }

    /// <summary>Once the board has been cleared away, only the results lead on: nothing may open over them and lose their pay.</summary>
    static void ShowWhilePlaying(Dialog dialog)
    {
        if (Board.board.Status == BoardStatus.bsPlaying)
        {
            Dialogs.ShowDialog(dialog);
        }
    }

    void SkipLevels(int count)
    {
        // The level changes before the load, so that the HUD that starts next reads the new
        // number.
        Player.Active.Level += count;
        RestartLevel();
    }

    void CountDown(Board board)
    {
        var statistics = board.Statistics;
        // The cast drops fractions: with a limit of 60 and 12.9 seconds played, 48 are left. The
        // value can fall below zero while the board is still moving, and ClockText then shows
        // 0:00.
        var left = board.Info.TimeLimit - (int)statistics.TimePlaying;
        if (left != secondsShown)
        {
            secondsShown = left;
            TimeLeftLabel.Text = ClockText(left);
            TimeLeftLabel.Color = left <= HurrySeconds ? HurryColor : TimeLeftLabel.Style.Color;
        }

        // Running out of time is not enough: the board must also be at rest, with a
        // LastMovimentTickCount of at least 3, so a move under way can still play out.
        if (left <= 0 && board.LastMovimentTickCount >= StillBeforeTimeOver && board.EstaTudoRealmenteParado())
        {
            // Stops EachFixedStep from coming back here, which would otherwise send the event and
            // open the form again.
            Playing = false;
            Analytics.Send($"LevelFailed {Player.Active.Level}", ("time", statistics.TimePlaying), ("movements", statistics.Movements));
            formTimeOver.TimeOver();
        }
    }
}
