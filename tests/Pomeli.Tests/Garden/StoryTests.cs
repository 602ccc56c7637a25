/*
 * Checks when the garden's speeches come, by reading which keys are spoken. The player's
 * Messages.Dialogs holds the keys already heard; in a quiet garden the story counts as heard, and
 * a test takes a key out to make that speech due again. Listen reads on and collects what appears.
 */
using Pomeli.Game.Garden;

namespace Pomeli.Tests;

public class StoryTests : HudTest
{
    static formGardenDialog Speech => Hud.dialogTutorial;

    [Fact]
    public void A_new_player_hears_the_opening_once_and_a_tap_first_finishes_the_typing()
    {
        // A name with markup and a placeholder in it must come out just as it was typed.
        using var game = TestGame.In("garden", player => player.Name = "<b>{0}");
        game.WaitUntil(() => Speech.IsRunning && Pointer.InterfaceEnabled, "the minister");
        // The first tap completes the text but stays at dialog1, which Listen therefore still
        // hears below.
        game.ClickAt(default);
        Assert.Equal(("dialog1", false), (Speech.labelText.Term, Speech.Showing));
        Assert.Contains("<b>{0}", Speech.labelText.PlainText);

        Assert.Equal(["dialog1", "dialog2", "dialog3", "dialog4"], Listen(game));
        Assert.NotNull(game.Find("arrow_play"));

        game.Restart("garden");
        Assert.Empty(Listen(game));
    }

    [Fact]
    public void A_step_waits_unseen_while_the_level_up_window_is_open()
    {
        using var game = QuietGarden(player => player.Messages.Dialogs.Remove("dialog11"));
        game.Player.XPToReceive = 110;
        game.Wait(10);
        // Ten seconds behind the open window must not mark the speech as heard.
        Assert.DoesNotContain("dialog11", game.Player.Messages.Dialogs);

        game.Press(Key.Return);
        Assert.Equal(["dialog11"], Listen(game));
    }

    [Fact]
    public void After_the_last_level_the_ending_is_spoken_and_levels_can_be_played_again()
    {
        using var game = QuietGarden(player =>
        {
            player.LevelStatistics.ForEach(record => record.Completed = true);
            player.Messages.Dialogs.Remove("endinglevel");
        });
        Assert.Equal(["endinglevel"], Listen(game));

        game.Click("restart");
        game.WaitForScene("level");
    }

    /// <summary>Reads on with the Return key for a while, and gives the keys that were spoken.</summary>
    static List<string> Listen(TestGame game)
    {
        // Thirty rounds of at least 0.6 seconds make about 18, so an empty result means a long
        // silence. Return may just finish the typing, and the same key is then heard again in the
        // next round; Distinct drops the repeat.
        List<string> heard = [];
        for (var i = 0; i < 30; i++)
        {
            if (Dialogs.Modals.Contains(Speech))
            {
                heard.Add(Speech.labelText.Term!);
                game.Press(Key.Return);
            }

            game.Wait(0.6f);
        }

        return [.. heard.Distinct()];
    }
}
