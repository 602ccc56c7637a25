/*
 * Changes every setting in one go with ChangeEverything and then checks what ok keeps and what
 * cancel takes back, in the save, in the live player and in the host that stands for window,
 * cursor and sound. Further tests cover the dialogs that open on top of the options, for languages
 * and game modes, and the choices that are hidden. The expected values rest on the defaults of a
 * fresh TestGame, since many of the clicks are toggles.
 */
using Pomeli.Game.Menu;

namespace Pomeli.Tests;

public class OptionsTests
{
    [Fact]
    public void Ok_saves_every_change()
    {
        using var game = TestGame.In(MainMenu.SceneName);
        ChangeEverything(game);
        game.Click("ok");

        var (saved, player) = (game.Saved, game.Saved.playerList[0]);
        Assert.Equal((true, false, "Portuguese [pt-BR]"), (saved.FullScreen, saved.CustomCursor, saved.GameLanguage));
        // A click on a slider sets it only close to the middle, hence the rounding to two places.
        Assert.Equal((0.5, 0.5), (Math.Round(saved.MusicVolume, 2), Math.Round(saved.SfxVolume, 2)));
        Assert.Equal((GameMode.gmUntimed, TipoTutorial.SpecialFeatures), (player.GameMode, player.ShowTutorials));
        Assert.Equal((GardenMusic.Levels, false, false), (player.GardenMusic, player.ShowHints, player.MouseWhell));
    }

    [Fact]
    public void Changes_apply_at_once_and_Cancel_takes_back_all_but_the_garden_music_and_the_hints()
    {
        using var game = TestGame.In(MainMenu.SceneName);
        var (host, player) = (game.Host, game.Player);
        ChangeEverything(game);
        // The options are still open here, so these values show that the changes do not wait for
        // ok.
        Assert.Equal((true, null, 0.5), (host.IsFullScreen, host.Cursor, Math.Round(host.MusicVolume, 2)));

        game.Click("cancel");
        game.Wait(1);
        Assert.Equal((false, 0.7f, 0.7f, "English"), (host.IsFullScreen, host.MusicVolume, host.EffectsVolume, Texts.CurrentLanguage));
        Assert.NotNull(host.Cursor);
        Assert.Equal((GameMode.gmTimed, TipoTutorial.Complete, true), (player.GameMode, player.ShowTutorials, player.MouseWhell));
        // These two outlast the cancel: the playlist stays on the levels and the hints stay off,
        // while the mode, tutorials and wheel above are back at their old values.
        Assert.Equal(("Level", false), (host.Playlist, player.ShowHints));
    }

    [Fact]
    public void The_options_name_the_mode_that_was_confirmed_not_one_that_was_cancelled()
    {
        using var game = TestGame.In(MainMenu.SceneName);
        game.Click("options");
        // The first round takes untimed with ok, the second picks pieceofcake and cancels. The
        // label must therefore read untimed after both.
        foreach (var (mode, answer) in new[] { ("untimed", "ok"), ("pieceofcake", "cancel") })
        {
            game.Click("gamemode");
            game.Click(mode);
            game.Click(answer);
            game.Wait(1);

            // Named afresh as the game-mode dialog closes, so that the options never show a mode that was not taken.
            Assert.Equal("untimed", game.Shown<interfaceOptions>().Single().labelGameMode.Term);
        }
    }

    [Fact]
    public void Escape_closes_the_languages_before_the_options()
    {
        using var game = TestGame.In(MainMenu.SceneName);
        game.Click("options");
        game.Click("options/language");
        game.Click("Czech");
        // The first Escape closes only the languages. The picked flag stays and the options remain
        // open, so that the second Escape has something to close.
        game.Press(Key.Escape);
        Assert.Equal("flags/Czech-Republic", game.Shown<interfaceOptions>().Single().btFlag.Picture!.Name);
        Assert.NotEmpty(Dialogs.Modals);

        game.Press(Key.Escape);
        Assert.Empty(Dialogs.Modals);
    }

    [Fact]
    public void A_forced_language_and_a_phone_hide_what_cannot_be_chosen()
    {
        var config = new GameConfig { GameLanguage = GameLanguage.English };
        using var game = new TestGame(config, setUpHost: host => host.Platform = Platform.Phone);
        game.StartIn(MainMenu.SceneName);
        game.Click("options");
        Assert.All(["options/language", "options/fullscreen", "options/cursor", "options/wheel"], name => Assert.Null(game.Find(name)));
    }

    /// <summary>
    /// The order matters, as each dialog must be open before its buttons are clicked: close ends
    /// the languages, the ok after untimed ends only the game modes, and options/advanced comes
    /// before the settings listed after it. The options stay open at the end, so that the caller
    /// can choose ok or cancel.
    /// </summary>
    static void ChangeEverything(TestGame game) => Array.ForEach(
        [
            "options", "MusicVolume", "SFXVolume", "options/fullscreen", "options/cursor",
            "options/language", "Portuguese", "close",
            "gamemode", "untimed", "ok",
            "options/advanced", "options/tutorials/special", "options/gardenmusic/levels", "options/hints", "options/wheel",
        ],
        (string name) => game.Click(name));
}
