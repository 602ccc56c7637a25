using Pomeli.Game.Garden;

namespace Pomeli.Playtest;

/// <summary>The garden itself: new, in the rain, at its edges, at work, full, and the catalogue on its footprints.</summary>
static class GroundsTour
{
    /// <summary>With this seed the garden opens in the rain.</summary>
    const int RainySeed = 1;

    const float Whole = 1110;

    public static void Run(Shots shots)
    {
        using (var game = Open(shots, GardenPlans.With()))
        {
            shots.Take(game, "garden-start");
        }

        using (var game = Open(shots, GardenPlans.With(), Whole))
        {
            foreach (var (name, column, row) in (ReadOnlySpan<(string, int, int)>)[("north", 40, -20), ("east", 60, 40), ("south", -20, 45), ("west", -40, -20)])
            {
                game.LookAt(column, row);
                shots.Take(game, $"garden-edge-{name}");
            }
        }

        using (var game = Open(shots, GardenPlans.Late(), seed: RainySeed))
        {
            shots.Take(game, "garden-rain");
        }

        Late(shots);
        Catalogue(shots);
    }

    static void Late(Shots shots)
    {
        using var game = Open(shots, GardenPlans.Late());
        foreach (var (name, column, row) in (ReadOnlySpan<(string, int, int)>)[("middle", 12, 11), ("pond", 6, 5), ("gate", 20, 15)])
        {
            game.LookAt(column, row);
            game.Wait(3);
            shots.Take(game, $"garden-late-{name}");
        }

        while (CameraZoom.cameraZoom.dist < Whole)
        {
            game.Wheel(default, -1);
        }

        game.LookAt(13, 11);
        shots.Take(game, "garden-late");
    }

    static void Catalogue(Shots shots)
    {
        foreach (var page in CatalogueEntry.All.GroupBy(entry => entry.Footprint is not ["2"] ? "large" : entry.Category == CatalogueEntry.Plant ? "plants" : "built"))
        {
            var (spacing, perRow) = page.Key == "large" ? (4, 5) : (3, 6);
            using var game = Open(shots, GardenPlans.Showcase(page, spacing, perRow), Whole - 150);
            game.LookAt(11, 11);
            game.Shown<CSprite>().Where(item => item.placed).ToList().ForEach(item => item.SetGrid(GridStatus.Free));
            shots.Take(game, $"garden-catalogue-{page.Key}");
        }
    }

    static GameDriver Open(Shots shots, SaveLoadGarden garden, float? zoom = null, int seed = 1)
    {
        var game = shots.NewGame(seed: seed);
        game.StartIn("garden", player =>
        {
            (player.Garden, player.CameraZoom) = (garden, zoom ?? player.CameraZoom);
            GameDriver.SkipGardenStory(player);
        });
        game.WaitForInput();
        game.Wait(1);
        return game;
    }
}
