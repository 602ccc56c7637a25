/*
 * Takes wide pictures of the garden as a place, in several states. Open is the common way in: it
 * starts a new game with a given garden and zoom, prepares the player to match and waits until
 * input is accepted. Run disposes of each game before it opens the next, so no state passes
 * between the scenes. Late and Catalogue do the same with fuller gardens from GardenPlans.
 */
using Pomeli.Game.Garden;

namespace Pomeli.Playtest;

/// <summary>The garden itself: new, in the rain, at its edges, full, and the catalogue on its footprints.</summary>
static class GroundsTour
{
    /// <summary>The widest view.</summary>
    const float Whole = 1110;

    static readonly (string Name, int Column, int Row)[]
        Edges = [("north", 40, -20), ("east", 60, 40), ("south", -20, 45), ("west", -40, -20)],
        Sights = [("middle", 12, 11), ("pond", 6, 5), ("gate", 20, 15)];

    public static void Run(Shots shots)
    {
        using (var game = Open(shots, GardenPlans.With()))
        {
            shots.Take(game, "garden-start");
        }

        using (var game = Open(shots, GardenPlans.With(), Whole))
        {
            foreach (var (name, column, row) in Edges)
            {
                game.LookAt(column, row);
                shots.Take(game, $"garden-edge-{name}");
            }
        }

        using (var game = Open(shots, GardenPlans.With()))
        {
            // Reopens the garden until it rains, with no limit on attempts. Open waited for an
            // earlier visit, so input has to be awaited again afterwards.
            while (!Garden.garden.ItsRaining)
            {
                game.Open("garden");
            }

            game.WaitForInput();
            game.Wait(1);
            shots.Take(game, "garden-rain");
        }

        Late(shots);
        Catalogue(shots);
    }

    static void Late(Shots shots)
    {
        using var game = Open(shots, GardenPlans.Late());
        foreach (var (name, column, row) in Sights)
        {
            game.LookAt(column, row);
            game.Wait(3);
            shots.Take(game, $"garden-late-{name}");
        }

        // The sights are taken at the profile's own zoom; only then does the view widen, notch by
        // notch, until it reaches Whole.
        while (CameraZoom.cameraZoom.dist < Whole)
        {
            game.Wheel(default, -1);
        }

        game.LookAt(13, 11);
        shots.Take(game, "garden-late");
    }

    static void Catalogue(Shots shots)
    {
        // Sorts entries by the number of cells they cover. One cell goes to "plants" or "built";
        // larger plants and oblong items go to "large"; square items go to "buildings". A 2 by 2
        // item that is no plant is a building, one of 1 by 3 is large.
        static string PageOf(CatalogueEntry entry) => entry.Footprint.Sum(line => line.Length) switch
        {
            1 => entry.Category == CatalogueEntry.Plant ? "plants" : "built",
            _ when entry.Category == CatalogueEntry.Plant || entry.Footprint.Length != entry.Footprint[0].Length => "large",
            _ => "buildings",
        };

        foreach (var page in CatalogueEntry.All.GroupBy(PageOf))
        {
            // Bigger footprints get 6 cells of spacing, 4 to a row, and the widest view; single
            // cells get 3, 6 to a row, and a zoom of 860.
            var (spacing, perRow, zoom) = page.Key is "large" or "buildings" ? (6, 4, Whole) : (3, 6, Whole - 250);
            using var game = Open(shots, GardenPlans.Showcase(page, spacing, perRow), zoom);
            game.LookAt(12, 10);
            game.Click("eye");
            game.Wait(1.5f);
            // Marks the ground under placed items as free, just before the picture, to make their
            // footprints visible.
            game.Shown<CSprite>().Where(item => item.placed).ToList().ForEach(item => item.SetGrid(GridStatus.Free));
            shots.Take(game, $"garden-catalogue-{page.Key}");
        }
    }

    static GameDriver Open(Shots shots, SaveLoadGarden garden, float? zoom = null)
    {
        var game = shots.NewGame();
        game.StartIn("garden", player =>
        {
            (player.Garden, player.CameraZoom) = (garden, zoom ?? player.CameraZoom);
            // A garden holding more than the plain starting one gets an advanced player to go with
            // it; otherwise the new player's figures stay.
            if (garden.ListBoughtItems.Count > GardenPlans.With().ListBoughtItems.Count)
            {
                (player.Level, player.XPLevel, player.XP, player.Coin, player.Gem) = (104, 30, 420, 2350, 180);
            }

            GameDriver.SkipGardenStory(player);
        });
        game.WaitForInput();
        game.Wait(1);
        return game;
    }
}
