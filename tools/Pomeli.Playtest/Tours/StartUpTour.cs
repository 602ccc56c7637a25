/*
 * Walks one game from launch to the second consent dialog, taking five pictures in the order the
 * stages appear.
 */
namespace Pomeli.Playtest;

/// <summary>The splashes, the loading screen and the consent dialogs.</summary>
static class StartUpTour
{
    public static void Run(Shots shots)
    {
        using var game = shots.NewGame(new GameConfig { PublisherSplash = true, InAppStore = true, Publisher = Publisher.QuorvinFree });
        game.Start();
        game.Wait(1.5f);
        shots.Take(game, "splash-publisher");

        game.WaitForScene("splash");
        game.Wait(2);
        shots.Take(game, "splash");

        // Polls the bar instead of waiting a fixed time, so the picture shows it over 90% full
        // however long loading takes.
        game.WaitUntil(() => Main.main.LoadingProgress.FillAmount > 0.9f, "the progress bar");
        shots.Take(game, "loading");

        game.WaitForScene(PreLoading.SceneName);
        game.WaitForInput();
        shots.Take(game, "consent-terms");

        game.Click("accept");
        game.Wait(2);
        shots.Take(game, "consent-tracking");
    }
}
