/*
 * Runs the title scene, whose buttons lead to other scenes or dialogs. WhenCreated prepares the
 * music, the fade, the version label and the buttons of the edition. WhenStarted then registers
 * the menu, looks for a usable profile and starts the intro, and EachFrame keeps the welcome text
 * in step with the active player and the language. The public fields must be set before these run.
 */
using Pomeli.Game.Services;

namespace Pomeli.Game.Menu;

/// <summary>Runs the main menu: plays the intro, greets the active profile and sees to it that there is one.</summary>
public sealed class MainMenu : Component
{
    public const string SceneName = "mainmenu";

    const string EditorProfileName = "Player(Editor)";
    const float IntroDrop = 1200, IntroSeconds = 3;

    public Label edWelcome = null!;
    public CanvasGroup WelcomeBackground = null!;
    public Dialog formCreatePlayer = null!;
    public formError formError = null!;
    public Dialog formPlayers = null!;
    public Node interfaceBase = null!;
    public Node ellowyn = null!;
    public Node minister = null!;
    public Label labelVersion = null!;
    public Button btMoreGames = null!;
    public Button btQuitGame = null!;
    public Button btOurGames = null!;

    (string? Name, int Language) greeted = (null, -1);

    public static MainMenu instance => Sole<MainMenu>.Value;

    public void Play()
    {
        Main.main.Save();
        LoadingScreen.LoadLevel("garden");
    }

    public void Options() => Dialogs.ShowDialog(Main.main.formOptions);

    public void Extras() => Dialogs.ShowDialog(Main.main.formExtras);

    public void Quit() => Dialogs.ShowDialog(Main.main.formQuitGame);

    public void ChangePlayer() => Dialogs.ShowDialog(formPlayers);

    public void Credits() => LoadingScreen.LoadLevel(Menu.Credits.SceneName);

    public void MoreGames() => RateControl.ShowMoreGames();

    public void OurGames() => LoadingScreen.LoadLevel(crosspromotion.SceneName);

    /// <summary>What Return and Escape do on the bare menu.</summary>
    public ReturnEscapeEvent KeyHooks() => new() { ReturnEvent = UnlessAsked(Play), EscapeEvent = UnlessAsked(Quit) };

    protected override void WhenCreated()
    {
        var main = Main.main;
        Music.Play("MainMenu");
        Loading.LasttLevelLoaded = SceneName;
        main.FadeOutBlack(null, 0.3f);
        WelcomeBackground.Alpha = 0;
        labelVersion.Text = $"Version {main.Version} - {main.VersionDate}";
        labelVersion.SetActive(main.Config.CheatMode);
        ShowEditionButtons(main.Config);
    }

    protected override void WhenStarted()
    {
        Sole<MainMenu>.Set(this);
        FindProfile(Main.main);
        PlayIntro();
        // The longest part of the intro, the fade of the welcome text, ends after 2 + 1 = 3
        // seconds, the time given here.
        Main.main.SetBlockedUITickCount(IntroSeconds);
    }

    protected override void EachFrame()
    {
        var player = Main.main.player;
        // Compares the name and the version of the texts with those last greeted, so the label is
        // set only on a change.
        if (greeted != (player?.Name, Texts.Version))
        {
            greeted = (player?.Name, Texts.Version);
            edWelcome.SetTerm("welcome", player is null ? Texts.Get("player") : ProfileName.Brief(player.Name));
        }

        // On a development host the M key unlocks the player's levels and minigames and marks them
        // as completed.
        if (player is not null && App.Current.Host.IsDevelopment && Keys.Pressed(Key.M))
        {
            CompleteEverything(player);
        }
    }

    /// <summary>The rating prompt is no dialog, so it does not hold back the keys by itself.</summary>
    static Action UnlessAsked(Action action) => () =>
    {
        // Asked at the moment of the key press and not when KeyHooks builds the event, since the
        // prompt can appear later.
        if (!RateControl.IsAsking)
        {
            action();
        }
    };

    static void CompleteEverything(Player player)
    {
        player.RegisterMinigames();
        player.Minigames.ForEach(minigame => (minigame.Completed, minigame.Locked) = (true, false));
        player.LevelStatistics.ForEach(level => (level.Played, level.Completed, level.Locked) = (1, true, false));
    }

    void ShowEditionButtons(GameConfig config)
    {
        var fromAppStore = config.Publisher
            is Publisher.Palvane or Publisher.PalvaneFull or Publisher.VaskelFree or Publisher.VaskelFull
            or Publisher.QuorvinFree or Publisher.QuorvinFull or Publisher.TolbrennFree or Publisher.TolbrennFull;
        btMoreGames.SetActive(fromAppStore);
        // Quit is left out in two cases: for the publishers above and for a build marked
        // InAppStore.
        btQuitGame.SetActive(!fromAppStore && !config.InAppStore);
        btOurGames.SetActive(config.CrossPromotion);
    }

    void FindProfile(Main main)
    {
        // A borrowed profile is given an empty name, which the last case below treats like no
        // player at all, so with profiles in the list the first becomes active.
        if (main.player is { Name: EditorProfileName } borrowed)
        {
            borrowed.Name = "";
        }

        if (main.SaveData.playerList.Count == 0)
        {
            Dialogs.ShowDialog(formCreatePlayer, delay: 2);
        }
        else if (main.player is null or { Name: "" })
        {
            main.SaveData.ActivePlayerIndex = 0;
        }
    }

    void PlayIntro()
    {
        static Tween Rise(Node node)
        {
            // The node starts 1200 below its place and comes back by the same amount: from Y 100
            // it drops to -1100 and ends at 100. So it must stand in its final place when Rise is
            // called, and the delay holds it down there until the move begins.
            node.Y -= IntroDrop;
            return node.MoveBy(0, IntroDrop, 1);
        }

        Rise(interfaceBase).Ease(Ease.OutSine).Delay(1.5f);
        Rise(ellowyn).Ease(Ease.OutExpo).Delay(1);
        Rise(minister).Ease(Ease.OutExpo).Delay(1);
        WelcomeBackground.FadeTo(1, 1).Delay(2);
        Sound.Play("sfx_menu_in", 1.5f);
    }
}
