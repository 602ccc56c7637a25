/*
 * Plays the main menu the way a player does, through clicks, keys and typed text, and then checks
 * the screen, the live player data and the saved data. TestGame.In starts with a save that already
 * holds one gardener, Robin, while tests about a first start or a damaged choice of profile call
 * Start and Open themselves. AskForProfile and AddProfile walk through the dialogs that make
 * further profiles. MainMenu.instance, MainMenu_Players.instance and Main.main are statics filled
 * by the running game, so they are read only after the scene is open.
 */
using Pomeli.Game.Menu;

namespace Pomeli.Tests;

public class MainMenuTests
{
    [Fact]
    public void A_new_player_must_give_a_name_which_is_saved_before_the_mode_is_chosen()
    {
        using var game = new TestGame();
        game.Start();
        game.Open(MainMenu.SceneName);
        game.Press(Key.Return);
        game.WaitForInput();
        Assert.Single(Dialogs.Modals);

        // The ok can bring up the error about the empty name only if Escape has left the name
        // dialog open.
        game.Press(Key.Escape);
        game.Click("ok");
        Assert.True(game.Sees("Please type a name first."));

        // This ok closes the error, so that the typing reaches the name field again. Return then
        // confirms the name just as ok would.
        game.Click("ok");
        game.Type("Robin");
        game.Press(Key.Return);
        // The mode is still unanswered here, so a game closed at that question would already have
        // kept the name.
        Assert.Equal("Robin", Assert.Single(game.Saved.playerList).Name);

        game.Click("pieceofcake");
        game.Click("ok");
        Assert.Equal(GameMode.gmPieceOfCake, game.Saved.playerList[0].GameMode);
        Assert.True(game.Sees("Welcome, Robin!"));
        Assert.Empty(Dialogs.Modals);
    }

    [Fact]
    public void Only_the_very_same_name_is_refused_and_the_list_ends_at_five()
    {
        using var game = TestGame.In(MainMenu.SceneName);
        AskForProfile(game, "Robin");
        Assert.True(game.Sees("already a gardener called Robin"));
        // Closing the error leads back to the name dialog with the refused name still in its
        // field. Then cancel leaves that dialog and the last ok leaves the list of players.
        game.Click("ok");
        Assert.Equal("Robin", game.Shown<TextField>().Single().Text);
        game.Click("cancel");
        game.Click("ok");

        // Another case, a lone blank and a trailing blank each make a new name, so nothing is
        // trimmed or folded before names are compared. With Robin these four make five, the count
        // at which btNew is switched off.
        string[] others = ["robin", " ", "Robin ", "Wren"];
        Array.ForEach(others, name => AddProfile(game, name));
        game.Click("changeplayer");
        Assert.Equal(["Robin", .. others], game.Saved.playerList.Select(player => player.Name));
        Assert.False(MainMenu_Players.instance.btNew.Interactable);
    }

    [Fact]
    public void The_chosen_profile_becomes_active_but_after_a_deletion_the_last_one_does()
    {
        using var game = TestGame.In(MainMenu.SceneName);
        AddProfile(game, "Wren");
        AddProfile(game, "Finch");
        game.Click("changeplayer");
        // The buttons count from 1 in the order of the list: Robin is Player1, Wren Player2 and
        // Finch Player3.
        game.Click("Player2");
        game.Click("ok");
        Assert.Equal("Wren", game.Player.Name);

        game.Click("changeplayer");
        game.Click("Player1");
        game.Click("deleteplayer");
        Assert.True(game.Sees("Delete Robin?"));
        game.Click("yes");
        // Wren was active before Robin was deleted, yet the choice moves to Finch, the last in the
        // list.
        Assert.Equal("Finch", game.Player.Name);

        // Nobody is selected this time, so the deletion falls on Finch, who has just become
        // active. That leaves Wren alone, and a single profile cannot be deleted.
        game.Click("deleteplayer");
        game.Click("yes");
        Assert.Equal("Wren", Assert.Single(Main.main.SaveData.playerList).Name);
        Assert.False(MainMenu_Players.instance.btDelete.Interactable);
    }

    /// <summary>
    /// Names that look like markup or format strings must come out letter for letter. The long name
    /// is saved whole but shown cut; the expected text asks only for five letters before the
    /// ellipsis, so each label may cut at its own width.
    /// </summary>
    [Theory]
    [InlineData("<b>Al</b>", "<b>Al</b>")]
    [InlineData("<sprite=0>", "<sprite=0>")]
    [InlineData("{0} {1} {", "{0} {1} {")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "WWWWW…")]
    public void A_name_is_kept_as_typed_and_shown_literally_in_every_place(string name, string shown)
    {
        using var game = TestGame.In(MainMenu.SceneName);
        AddProfile(game, name);
        // Asking for the same name again puts it into the error message, and the click on
        // deleteplayer puts it into the question. With the welcome and the entry in the list, that
        // fills the four labels checked below.
        AskForProfile(game, name);
        game.Click("ok");
        game.Click("cancel");
        game.Click("deleteplayer");

        var (menu, list) = (MainMenu.instance, MainMenu_Players.instance);
        Assert.Equal(name, game.Saved.playerList[1].Name);
        Assert.All([menu.edWelcome, menu.formError.message, Kit.CaptionOf(list.PlayersList[1]), list.deleteplayertext], label =>
        {
            Assert.Contains(shown, label.PlainText);
            Assert.False(label.Overflows);
        });
    }

    /// <summary>
    /// The index 7 lies beyond a list of two. In the other rows the index 1 leads to an entry whose
    /// name is empty or "Player(Editor)", which counts as unnamed too. Each time the game falls
    /// back to Robin at index 0.
    /// </summary>
    [Theory]
    [InlineData("Wren", 7)]
    [InlineData("", 1)]
    [InlineData("Player(Editor)", 1)]
    public void Without_a_named_active_profile_the_first_one_plays(string second, int active)
    {
        using var game = new TestGame();
        var save = new SaveData { ActivePlayerIndex = active, playerList = [new("Robin"), new(second)] };
        // The file has to be in place before Start for the game to begin with it.
        File.WriteAllText(game.SavePath, StoredJson.Write(save));
        game.Start();
        game.Open(MainMenu.SceneName);
        Assert.True(game.Sees("Welcome, Robin!"));
    }

    [Theory]
    [InlineData(Publisher.Default, false, "quit")]
    [InlineData(Publisher.OrrinFull, false, "quit")]
    [InlineData(Publisher.Sennic, true, null)]
    [InlineData(Publisher.PalvaneFull, false, "moregames")]
    [InlineData(Publisher.QuorvinFull, true, "moregames")]
    public void The_edition_chooses_the_last_button(Publisher publisher, bool shop, string? button)
    {
        using var game = TestGame.In(MainMenu.SceneName, config: new GameConfig { Publisher = publisher, InAppStore = shop });
        // SingleOrDefault throws when both buttons are found, so this also demands that they never
        // appear together. A null stands for an edition with neither.
        Assert.Equal(button, ((string[])["quit", "moregames"]).SingleOrDefault(name => game.Find(name) is not null));
    }

    [Fact]
    public void Quitting_asks_first_and_saves()
    {
        using var game = TestGame.In(MainMenu.SceneName);
        // The coins are changed only in memory, so finding 77 in the save at the end shows that
        // quitting wrote it. Escape counts as a no to the question.
        game.Player.Coin = 77;
        game.Click("quit");
        game.Press(Key.Escape);
        Assert.False(game.App.WantsToQuit);

        game.Click("quit");
        game.Click("yes");
        Assert.True(game.App.WantsToQuit);
        Assert.Equal(77, game.Saved.playerList[0].Coin);
    }

    [Fact]
    public void The_extras_open_the_help_on_the_whole_game_as_the_menu_is_where_a_new_player_looks_for_the_rules()
    {
        using var game = TestGame.In(MainMenu.SceneName);
        game.Click("extras");
        game.Click("howtoplay");
        var help = game.Shown<formHowToPlay>().Single();
        Assert.Equal((1, true), (help.Page, game.Sees("Match three")));

        // Turning pages until btNext is switched off reaches the last page without fixing how many
        // there are.
        while (help.btNext.Interactable)
        {
            game.Click(help.btNext);
        }

        Assert.True(game.Sees("Take a break"));
        game.Press(Key.Escape);
        // Escape closes only the help, and after a second for it to go the extras are the one
        // dialog left.
        game.Wait(1);
        Assert.Equal([Main.main.formExtras], Dialogs.Modals);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_credits_return_to_the_menu_once_by_a_tap_or_at_their_end(bool tap)
    {
        using var game = TestGame.In(Credits.SceneName);
        var length = game.Shown<Credits>().Single().CreditsTime + 2;
        game.Wait(length - 0.5f);
        Assert.False(LoadingScreen.IsChanging);
        // Half a second before the end nothing has begun to change. A tap must start the change at
        // once; without one the wait below passes only if the credits end by themselves.
        if (tap)
        {
            game.ClickAt(default);
            Assert.True(LoadingScreen.IsChanging);
        }

        game.WaitForScene(MainMenu.SceneName);
        // Ten more seconds give a second return the time to show up, as it would log the same line
        // again and fail the check for exactly one.
        game.Wait(10);
        Assert.Single(game.Host.LogLines, "Loading mainmenu");
    }

    /// <summary>
    /// Leaves the game at whatever follows the ok: the next question if the name was taken, or the
    /// error if it was refused.
    /// </summary>
    static void AskForProfile(TestGame game, string name)
    {
        game.Click("changeplayer");
        game.Click("newplayer");
        game.Type(name);
        game.Click("ok");
    }

    /// <summary>
    /// Works only for a name that will be accepted. The further ok answers what follows the name,
    /// after which changeplayer can be clicked again.
    /// </summary>
    static void AddProfile(TestGame game, string name)
    {
        AskForProfile(game, name);
        game.Click("ok");
    }
}
