/*
 * Walks a new player through the main menu, from the first name to the credits. Visit clicks a
 * button, moves the pointer away, waits and takes a picture; plain clicks are for steps that need
 * none. Everything happens in one game, so each dialog must be closed before the next button can
 * be reached. CannotSave swaps the save folder out for a moment and puts it back before the tour
 * goes on.
 */
using Pomeli.Game.Menu;

namespace Pomeli.Playtest;

/// <summary>The main menu with all its dialogs, and the credits, as a new player meets them.</summary>
static class MenuTour
{
    public static void Run(Shots shots)
    {
        using var game = shots.NewGame();
        void Visit(string button, string picture)
        {
            game.Click(button);
            // Moves the pointer to the screen's corner, so the clicked button isn't pictured under
            // it.
            game.MoveMouse(Screen.Rect.Max);
            game.Wait(1);
            shots.Take(game, picture);
        }

        game.Start();
        game.Open(MainMenu.SceneName);
        game.WaitForInput();
        // No name has been typed yet, so this is refused; Escape then clears the way for typing
        // one.
        Visit("ok", "menu-name-refused");
        game.Press(Key.Escape);
        game.Type("Robin");
        game.Wait(1);
        shots.Take(game, "menu-name");
        Visit("ok", "menu-game-mode");
        Visit("ok", "menu");

        Visit("options", "menu-options-basic");
        Visit("options/language", "menu-options-languages");
        game.Click("close");
        Visit("options/advanced", "menu-options-advanced");
        game.Click("cancel");

        game.Click("changeplayer");
        game.Click("newplayer");
        // A name of 34 characters, to show how the menu copes with the length.
        game.Type("Wilhelmina Rosamund of the Meadows");
        game.Click("ok");
        Visit("ok", "menu-long-name");
        Visit("changeplayer", "menu-players");
        Visit("deleteplayer", "menu-players-delete");
        game.Click("no");
        game.Click("ok");

        Visit("quit", "menu-quit");
        game.Click("no");
        CannotSave(game, shots);
        Visit("extras", "menu-extras");
        Visit("howtoplay", "menu-help-1");
        for (var page = 2; page <= game.Shown<formHowToPlay>().Single().HelpList.Count; page++)
        {
            Visit("right", $"menu-help-{page}");
        }

        game.Press(Key.Escape);
        game.Click("extras/credits");
        game.WaitForScene(Credits.SceneName);
        // The pauses add up, which puts the pictures 2, 13 and 22 seconds into the credits.
        foreach (var (part, seconds) in new[] { (1, 2f), (2, 11), (3, 9) })
        {
            game.Wait(seconds);
            shots.Take(game, $"credits-{part}");
        }
    }

    /// <summary>What a player is told when the save folder cannot be written: here a file stands in its place.</summary>
    static void CannotSave(GameDriver game, Shots shots)
    {
        var folder = new DirectoryInfo(game.DataFolder);
        var kept = folder.Parent!.CreateSubdirectory(folder.Name + "-kept");
        // The kept folder is a sibling of the original, so the move stays on one volume. MoveTo
        // also changes the path that folder holds, which is why game.DataFolder is used from here
        // on.
        folder.MoveTo(kept.FullName + "/data");
        File.WriteAllText(game.DataFolder, "a file in the folder's place");
        Main.main.Save();
        game.Wait(1);
        shots.Take(game, "menu-cannot-save");
        game.Click("ok");
        // The file has to go before the folder can return to its path, and kept can be deleted
        // only once it is empty again.
        File.Delete(game.DataFolder);
        Directory.Move(kept.FullName + "/data", game.DataFolder);
        kept.Delete();
    }
}
