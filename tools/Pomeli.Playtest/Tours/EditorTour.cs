/*
 * Drives the level editor through one long session and photographs it along the way. The Take
 * helper lets a second pass before a picture, so that a form has time to settle. One game and one
 * Designer serve the whole run, so each step starts from what the steps before it left on screen.
 */
using Pomeli.Game.Editor;

namespace Pomeli.Playtest;

/// <summary>The level editor with each of its panels and forms.</summary>
static class EditorTour
{
    public static void Run(Shots shots)
    {
        using var game = shots.NewGame(GameConfig.Load("editor"));
        var designer = new Designer(game);
        void Take(string picture)
        {
            game.Wait(1);
            shots.Take(game, picture);
        }

        // Levels 2 to 21 are copied, and 50 as well because it is loaded further down.
        designer.CopyShipped([.. Enumerable.Range(2, 20), 50]);
        designer.Start();
        Take("editor-new");

        foreach (var (index, tool) in EditorTools.All.Index())
        {
            // Spreads the tools eleven to a line on alternate rows: index 0 lands on (3, 2), index
            // 11 on (3, 4).
            designer.Paint(tool.Button, (3 + (index % 11), 2 + (index / 11 * 2)));
        }

        designer.Adjust("objectiveToken2", "plus", Key.LeftControl);
        designer.Adjust("objectiveBox", "plus");
        designer.Paint("btHammer");
        Take("editor-hammer");
        designer.PointAt(12, 6);
        game.Press(Key.R);
        Take("editor-vine");
        game.Press(Key.Up);
        game.Click("editor_saveas");
        Take("editor-save-as");
        game.Click("1");
        Take("editor-problem");
        game.Click("ok");

        designer.Load(50);
        designer.Paint("btSpecial1");
        game.Click("editor_save");
        Take("editor-saved");
        game.Wait(2);
        game.Click("btTokens");
        Take("editor-colours");
        game.Click("btConfig");
        Take("editor-config");
        game.Click("editor_load");
        Take("editor-load");
    }
}
