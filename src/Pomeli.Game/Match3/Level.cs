namespace Pomeli.Game.Match3;

/// <summary>The level scene's way in and way out: it sets the board up, waits for the first tap, and pays on Continue.</summary>
public sealed class Level : Component
{
    /// <summary>The experience that a completed level pays.</summary>
    public const int XP = 50;

    const float InvitationDelay = 3;
    const float OpeningSeconds = 4;

    public Node btBackToEditor = null!;

    /// <summary>Tells the player that the level cannot be read.</summary>
    public Dialog formUnreadable = null!;

    Tween? darkening;
    bool tapped;
    bool leaving;

    static LevelInterface Hud => LevelInterface.instance;

    /// <summary>The number of the level to play. Past the last level the campaign starts again.</summary>
    public static int CurrentLevel()
    {
        var player = Player.Active;
        if (player.Level > Player.LevelCount && !Main.main.Config.LevelEditor)
        {
            player.Level = 1;
        }

        return player.Level;
    }

    public void FadeInBlack() => Hud.BlackLevelStart.FadeTo(0.35f, 0.5f);

    /// <summary>A tap on the start overlay.</summary>
    public void FadeOutBlack()
    {
        if (tapped || Main.main.IsUiBlocked)
        {
            return;
        }

        tapped = true;
        darkening?.Kill();
        Sound.Play("sfx_menu_out");
        Hud.BlackLevelStart.FadeTo(0, 0.25f);
        Hud.LabelClickToStart.MoveBy(-1000, 0, 0.5f).Ease(Ease.InBack).Then(DisableBlack);
    }

    public void DisableBlack() => Hud.BlackLevelStart.SetActive(false);

    /// <summary>Continue: pays the level and goes on to the garden. A level tried from the editor pays nothing.</summary>
    public void BackToEditor()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        if (!Handover.EditorHasRun)
        {
            Main.main.SetBlockedUITickCount(1);
            PayAndAdvance(Player.Active);
        }

        GoBack();
    }

    /// <summary>Returns to where the player came from.</summary>
    public static void GoBack() => LoadingScreen.LoadLevel(Handover.EditorHasRun ? "editor" : "garden");

    protected override void WhenStarted()
    {
        btBackToEditor.Active = Handover.EditorHasRun;
        if (!BoardSaveLoad.Load(CurrentLevel()))
        {
            GiveUp();
            return;
        }

        var board = Board.board;
        board.BoardCamera.Enabled = false;
        board.StartBoard();
        board.StartGame();
        board.Objectives.Start();
        LevelObjectives.instance.UpdateObjectives();
        ShowStartOverlay();
        CoinBonus.Forget();
        Analytics.Send("LevelStarted", ("Level", Player.Active.Level));
        board.LinkVines();
        board.CreateSpawn();
    }

    protected override void EachFrame()
    {
        if (Main.main.isCheatEnabled() && Keys.Released(Key.N) && Board.board.Status == BoardStatus.bsPlaying)
        {
            Board.board.Skip();
        }
    }

    /// <summary>The end of a level silences the music until the results are counted, which a player may not wait for.</summary>
    protected override void WhenDestroyed() => Music.FadeTo(1, 1);

    static void PayAndAdvance(Player player)
    {
        var results = formLevelCompleted.instance;
        results.Settle();
        player.GetLevelStatistic(player.Level).Completed = true;
        player.Level = player.Level < Player.LevelCount ? player.Level + 1 : 1;
        player.Coin += (int)results.Gold;
        player.Gem += Board.board.Statistics.RewardsGem;
        player.XPToReceive += XP;
        Main.main.Save();
        player.GetLevelStatistic(player.Level).Locked = false;
    }

    void ShowStartOverlay()
    {
        Hud.BlackLevelStart.Color = Color.Clear;
        Hud.BlackLevelStart.SetActive(true);
        Main.main.FadeOutBlack(null, 0.3f);
        darkening = this.After(InvitationDelay, FadeInBlack);
        Hud.LabelClickToStart.Scaled(0).ScaleTo(1, 0.5f).Ease(Ease.OutBounce).Delay(InvitationDelay);
        Sound.Play("sfx_menu_in", InvitationDelay);
        this.Run(HoldInput());
    }

    /// <summary>The opening fades lift the root's input block when they end, so it is renewed until the board has appeared.</summary>
    static IEnumerable<Wait> HoldInput()
    {
        for (var left = OpeningSeconds; left > 0; left -= Clock.Delta)
        {
            Main.main.SetBlockedUITickCount(left);
            yield return Wait.NextFrame;
        }
    }

    void GiveUp()
    {
        Enabled = Hud.Enabled = false;
        Hud.topBar.Active = false;
        Board.board.LoadBackground();
        Board.board.SetActive(false);
        Main.main.FadeOutBlack(null, 0.3f);
        Dialogs.ShowDialog(formUnreadable);
    }
}
