namespace Pomeli.Game.Minigames;

/// <summary>The frame of every minigame: the introduction, the play clock, the skip, the reward and the way back to the garden.</summary>
public abstract class MinigameScene : Component
{
    const int FirstWinXP = 50;
    const float RepeatShare = 0.1f;
    const float BarHiddenY = -460, BarShownY = -325;

    /// <summary>The term of the introduction, and the stem of the scene's other terms.</summary>
    public string DialogTag = "";
    public int CoinReward;
    public int GemReward;
    public Node BottomBar = null!;
    public HODialog HODialog = null!;
    public Dialog formMenu = null!;

    public static MinigameScene instance => Sole<MinigameScene>.Value;

    /// <summary>The key of the record to play, as the level list left it.</summary>
    public static string Minigame { get => Handover.Minigame; set => Handover.Minigame = value; }

    /// <summary>Ladybug tiles and weed pieces take no taps, and the play clock stands still.</summary>
    public static bool IsPaused => Dialogs.IsThereAnyVisible() || Main.main.IsUiBlocked;

    public MinigameControl MinigameSave { get; private set; } = null!;

    /// <summary>This run is won.</summary>
    public bool Completed { get; private set; }

    /// <summary>The skip question is open.</summary>
    public bool Skipping { get; private set; }

    /// <summary>The screen is fading towards the garden, so nothing can be won any more.</summary>
    public bool Leaving { get; private set; }

    public float TimePlaying { get; private set; }

    /// <summary>Closing the narrator brings the bottom bar back.</summary>
    public bool ExecuteHODialogClose { get; set; } = true;

    public void Menu() => Dialogs.ShowDialog(formMenu);

    /// <summary>Opens the menu, but not in the moment in which the narrator fades away.</summary>
    public void Escape()
    {
        if (!HODialog.Node.Active)
        {
            Menu();
        }
    }

    public void Options() => Dialogs.ShowDialog(Main.main.formOptions);

    public void BackToGarden()
    {
        if (!Leaving)
        {
            Leaving = true;
            WhenLeaving();
            LoadingScreen.LoadLevel("garden");
        }
    }

    public void Skip()
    {
        if (!Completed)
        {
            Skipping = true;
            HideBottomBar();
            HODialog.ShowSkip();
        }
    }

    public void CancelSkip()
    {
        ShowBottomBar();
        HODialog.Close();
    }

    public virtual void HODialogClose()
    {
        if (Completed)
        {
            CompleteAndReturnToGarden();
        }
        else if (!Skipping)
        {
            StartGame();
        }

        if (ExecuteHODialogClose)
        {
            ShowBottomBar();
        }

        Skipping = false;
    }

    public virtual void StartGame() => ShowBottomBar();

    /// <summary>Pays, marks the record and saves in one step, so that no way of leaving can part the win from its reward.</summary>
    public virtual void GameCompleted()
    {
        if (Completed || Leaving)
        {
            return;
        }

        HideBottomBar();
        Sound.Play("Victory");
        ExecuteHODialogClose = false;

        var (coins, gems) = (Earned(CoinReward), Earned(GemReward));
        var amount = CoinReward >= 1 ? $"{coins} <sprite=0>" : $"{gems} <sprite=1>";
        Dialogs.CloseModals();
        HODialog.Show($"{DialogTag}_completed", CheckNeedXPBonus(amount));
        HODialog.Celebrate();

        var player = Player.Active;
        player.Coin += coins;
        player.Gem += gems;
        player.XPToReceive += MinigameSave.Completed ? 0 : FirstWinXP;
        Completed = true;
        StoreWin();
        Main.main.Save();
    }

    public void CompleteAndReturnToGarden()
    {
        StoreWin();
        BackToGarden();
    }

    /// <summary>
    /// The reward of the completion text: the amount, joined to the XP of a first win as the language joins two things
    /// (its word and its spacing are in the table); a repeat earns no XP.
    /// </summary>
    public string CheckNeedXPBonus(string amount) => MinigameSave.Completed ? amount : Texts.Get("and", amount, FirstWinXP);

    public void ShowBottomBar() => SlideBottomBar(BarShownY, Ease.OutBounce);

    public virtual void HideBottomBar() => SlideBottomBar(BarHiddenY, Ease.InSine);

    public void UpdateTimePlaying()
    {
        if (!IsPaused && !Completed)
        {
            TimePlaying += Clock.Delta;
        }
    }

    protected override void WhenCreated()
    {
        Sole<MinigameScene>.Set(this);
        MinigameSave = Player.Active.getMinigameControl(Minigame)
            ?? throw new InvalidOperationException($"The profile has no minigame \"{Minigame}\".");
        BottomBar.Y = BarHiddenY;
        HODialog.Show(DialogTag, "");
        Main.main.FadeOutBlack(null, 0.3f);
    }

    /// <summary>The player is on the way out: whatever could still decide the game must stop.</summary>
    protected virtual void WhenLeaving()
    {
    }

    int Earned(int reward) => (int)MathF.Round(reward * (MinigameSave.Completed ? RepeatShare : 1));

    void StoreWin() => (MinigameSave.Completed, MinigameSave.Skipped, MinigameSave.Time) = (true, false, TimePlaying);

    void SlideBottomBar(float y, Ease ease)
    {
        BottomBar.KillTweens();
        BottomBar.MoveYTo(y, 1).Ease(ease);
    }
}
