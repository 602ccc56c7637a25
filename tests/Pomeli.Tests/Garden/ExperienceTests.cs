/*
 * Follows won XP from XP_win to the level bar, the level-up dialog and the saved profile. The
 * garden comes from QuietGarden of the base class, which can also prepare the player before the
 * scene opens.
 */
using Pomeli.Game.Garden;

namespace Pomeli.Tests;

public class ExperienceTests : HudTest
{
    [Fact]
    public void A_level_up_closes_the_store_shows_what_is_new_and_is_saved_at_once()
    {
        using var game = QuietGarden();
        game.Click("garden_store");
        game.WaitForInput();
        // The 120 XP pay for level 2 and leave 10 over, which the bar shows as 10/155; level 1
        // thus took 110.
        XP_win.SpawnXP(default, 120);
        game.Wait(3);
        Assert.False(formStore.instance.IsRunning);
        Assert.Equal(2, game.Saved.playerList[0].XPLevel);
        Assert.True(game.Sees("10/155"));
        Assert.Empty(game.Shown<XP_win>());
        // The cards must match the entries of level 2 in catalogue order, not merely as a set.
        Assert.Equal(
            CatalogueEntry.All.Where(entry => entry.XPLevelToUnlock == 2).Select(entry => entry.Name),
            game.Shown<CardLevelUp>().Select(card => card.Name.Term));

        game.Click("continue");
        // The store was closed by the level-up and has to open again after the dialog.
        game.Click("garden_store");
        game.Click("daffodils");
        Assert.Equal("daffodils", formStore.instance.PlantCardSelected?.ItemName);
    }

    [Fact]
    public void At_the_highest_level_the_bar_is_full_and_no_XP_is_won()
    {
        using var game = QuietGarden(player => player.XPLevel = Main.MaxXPLevel);
        XP_win.SpawnXP(default, 50);
        // At the top level no XP_win appears at all, so nothing could arrive later.
        Assert.Empty(game.Shown<XP_win>());
        var bar = XPBar.instance;
        Assert.Equal((0, "maxxp", "", 1f), (game.Player.XP, bar.XPLabel.Term, bar.XPValue.Text, bar.Bar.FillAmount));
    }
}
