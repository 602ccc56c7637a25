/*
 * Opens the catalogue's minigames one after another in a single game, with a picture before and
 * after the narrator is closed. Four chosen scenes also get some moves, made by MakeMoves
 * according to the scene's type. Frame then uses "ho1" to show the menu, the skip question and the
 * completed screen. MinigameRobot does the parts that need knowledge of the puzzle, such as laying
 * a path or winning.
 */
using Pomeli.Game.Minigames;

namespace Pomeli.Playtest;

/// <summary>Every minigame scene, a move in each kind, and the frame's dialogs.</summary>
static class MinigameTour
{
    public static void Run(Shots shots)
    {
        using var game = shots.NewGame();
        game.WriteProfile();
        game.Start();
        var robot = new MinigameRobot(game);
        foreach (var name in MinigameCatalogue.Scenes)
        {
            var scene = game.OpenMinigame(name);
            game.Wait(3);
            shots.Take(game, $"minigame-{name}-narrator");

            robot.CloseNarrator();
            game.Wait(2);
            shots.Take(game, $"minigame-{name}");

            // One scene for each case in MakeMoves; a name added here needs a matching case there,
            // or nothing but a short wait happens.
            if (name is "ho3" or "ladybug5" or "rust2" or "weed")
            {
                MakeMoves(game, robot, scene);
                shots.Take(game, $"minigame-{name}-playing");
            }
        }

        Frame(shots, game, robot);
    }

    static void MakeMoves(GameDriver game, MinigameRobot robot, MinigameScene scene)
    {
        switch (scene)
        {
            case HOScene picture:
                // The list needs at least two entries for this and for index 1 below; with twelve,
                // [^2] is index 10.
                game.Click(picture.itemsToFind[^2]);
                game.Wait(45);
                game.Click("hint");
                game.Wheel(default, 3);
                game.Wait(5);
                robot.Find(picture.itemsToFind[1]);
                break;
            case LadyBugScene board:
                robot.LayPath(board);
                game.Click(board.btReady);
                game.Wait(8);
                break;
            case RustScene bench:
                // Sorting by picture name makes the choice independent of the order of the list,
                // so the same three are clicked from run to run. The weeds are chosen likewise.
                bench.RustPieces.OrderBy(piece => piece.Sprite.Picture!.Name).Take(3).ToList().ForEach(game.Click);
                break;
            case WeedScene bed:
                bed.WeedPieces.OrderBy(piece => piece.Weed.Picture!.Name).Take(3).ToList().ForEach(game.Click);
                game.Wait(0.5f);
                break;
        }

        game.Wait(0.6f);
    }

    static void Frame(Shots shots, GameDriver game, MinigameRobot robot)
    {
        game.OpenMinigame("ho1");
        robot.CloseNarrator();
        game.Click("menu");
        game.WaitForInput();
        shots.Take(game, "minigame-menu");

        game.Click("continue");
        game.Click("skip");
        game.Wait(3);
        shots.Take(game, "minigame-skip");

        // Declines the skip, so the game is still there for the robot to win.
        game.Click("no");
        game.Wait(1);
        robot.Win();
        game.Wait(3);
        shots.Take(game, "minigame-completed");
    }
}
