/*
 * Works the level list through its buttons in a quiet garden: skipping a minigame, gliding to the
 * current entry and starting a minigame. Levels and minigames share the list, so an entry is told
 * by its number together with IsMinigame.
 */
using Pomeli.Game.Garden;

namespace Pomeli.Tests;

public class LevelListTests : HudTest
{
    [Fact]
    public void A_minigame_bars_its_level_until_it_is_skipped()
    {
        using var game = QuietGarden(player => player.Level = 3);
        game.Click("levels");
        game.Click("skip");
        game.Wait(1.4f);
        // Yes cannot be pressed this early. Refusing must then leave the level locked and the
        // minigame unskipped.
        Assert.False(Hud.dialogTutorial.btSkipYes.Interactable);

        game.Click("garden_skipno");
        Assert.True(game.Player.GetLevelStatistic(3).Locked);
        Assert.False(game.Player.getMinigameControl(3)!.Skipped);

        game.Click("skip");
        game.Click("garden_skipyes");
        Assert.True(game.Player.getMinigameControl(3)!.Skipped);
        Assert.Equal("Level 003", game.Find("play")!.Parent!.Name);
        Assert.Null(game.Find("playminigame"));
        Assert.Empty(Dialogs.Modals);
    }

    [Fact]
    public void The_list_glides_to_a_place_that_shows_the_whole_current_entry()
    {
        using var game = QuietGarden();
        Assert.Equal(146, Hud.Levels.LevelButtons.Count);
        var view = Hud.Levels.Content.Parent!;
        Assert.Equal(Levels.EndOffset, view.Require<ScrollView>().MaxOffset);
        // The last step, from 120 back to 7, makes the list glide the other way.
        foreach (var level in new[] { 1, 60, 112, 113, 116, 120, 7 })
        {
            game.Player.Level = level;
            game.Click("levels");
            game.Wait(2.5f);
            var entry = Hud.Levels.ActiveLevelButton!;
            Assert.Equal((level, false), (entry.Level, entry.IsMinigame));
            // An entry cut off by the view would intersect to a smaller rectangle than its own.
            Assert.Equal(entry.ScreenRect(), entry.ScreenRect().Intersect(view.ScreenRect()));
            game.Click("close");
        }
    }

    [Fact]
    public void Starting_a_minigame_hands_over_its_key_and_saves_the_scroll_position()
    {
        using var game = QuietGarden(player => player.Level = 83);
        game.Click("levels");
        // Lets the glide end first, so that the position saved is the one compared.
        game.Wait(2.5f);
        game.Click("playminigame");
        Assert.Equal(Hud.Levels.Content.Y, game.Saved.playerList[0].LevelsPosY.Y);

        game.WaitForScene("rust4");
        Assert.Equal("rust4_83", Handover.Minigame);
    }
}
