using Pomeli.Game.Garden;

namespace Pomeli.Playtest;

/// <summary>
/// Plays the garden scene through the pointer alone. A speaker or a level-up may interrupt it at any moment, so each of its tasks
/// is a goal and a next move, and it looks at the screen afresh before every move.
/// </summary>
public sealed partial class GardenRobot(GameDriver game)
{
    const float PatienceSeconds = 120;

    /// <summary>Earned XP is credited, and the story goes on, only after some seconds without a dialog.</summary>
    const float QuietSeconds = 2.5f;

    const float WheelNotch = 120;

    static UIScript Hud => UIScript.instance;

    static IsoManager Grid => IsoManager.instance;

    static Dialog? TopDialog => Dialogs.Modals.LastOrDefault();

    /// <summary>Hears out the speakers and closes every window, until nothing more comes.</summary>
    public void DismissDialogs()
    {
        var quietSince = Clock.RealTime;
        Pursue("the garden to fall quiet", () => Clock.RealTime - quietSince > QuietSeconds, () =>
        {
            var busy = Main.main.IsUiBlocked || XPBar.instance.Animating || game.Player.XPToReceive > 0;
            quietSince = busy ? Clock.RealTime : quietSince;
        }, interrupted: () => quietSince = Clock.RealTime);
    }

    /// <summary>Starts the current level from the level list, or the minigame in front of it, and gives the scene that opened.</summary>
    public string StartNext()
    {
        Pursue("the next level to start", () => LoadingScreen.IsChanging, () =>
        {
            if (Hud.btReplay.IsRunning)
            {
                TryClick(Hud.btReplay);
            }
            else if (!Hud.formLevels.IsRunning)
            {
                TryClick("levels");
            }
            else
            {
                ScrollToAndClick(Hud.Levels.LevelButtons.Where(entry => entry.Level == game.Player.Level)
                    .SelectMany(entry => new[] { entry.btPlayMinigame, entry.Play })
                    .FirstOrDefault(button => button.IsRunning)
                    ?? throw new PlaytestException($"The list offers no way into level {game.Player.Level}."));
            }
        });
        WaitForNextScene();
        return Stage.SceneName;
    }

    /// <summary>Makes moves until the goal is reached. It closes every window but <paramref name="workingIn"/>.</summary>
    void Pursue(string what, Func<bool> goal, Action move, Dialog? workingIn = null, Action? interrupted = null)
    {
        var deadline = Clock.RealTime + PatienceSeconds;
        while (!goal())
        {
            if (Clock.RealTime > deadline)
            {
                throw new PlaytestException($"Gave up waiting for {what}; the top dialog is {TopDialog?.Node.Name ?? "none"}.");
            }

            if (CloseInterruption(workingIn))
            {
                interrupted?.Invoke();
            }
            else
            {
                move();
            }

            game.Step();
        }
    }

    bool CloseInterruption(Dialog? workingIn)
    {
        var (story, levelUp) = (Hud.dialogTutorial, Hud.interfaceLevelUp);
        if (levelUp.IsRunning)
        {
            // A second click would start its fade again.
            if (!levelUp.Pergaminho.IsTweening())
            {
                TryClick(levelUp.Node.Find("continue")!);
            }

            return true;
        }

        if (TopDialog is not { } dialog || dialog == workingIn)
        {
            return false;
        }

        TryClick(dialog == story ? story.btContinue : dialog.EscapeButton ?? dialog.OkButton ?? (IHasNode)dialog);
        return true;
    }

    void WaitForNextScene()
    {
        var garden = Garden.garden;
        game.WaitUntil(() => !garden.IsAlive && Stage.SceneName != "loading" && !LoadingScreen.IsChanging, "the next scene");
        game.Step();
    }

    void TryClick(string name)
    {
        if (Hud.Node.Find(name) is { } node)
        {
            TryClick(node);
        }
    }

    bool TryClick(IHasNode thing)
    {
        var reachable = game.CanClick(thing);
        if (reachable)
        {
            game.ClickAt(GameDriver.MiddleOf(thing));
        }

        return reachable;
    }

    void ScrollToAndClick(Button button)
    {
        if (!TryClick(button) && Pointer.InterfaceEnabled && button.Node.GetAbove<ScrollView>() is { } view)
        {
            var middle = GameDriver.MiddleOf(view);
            game.Wheel(middle, (GameDriver.MiddleOf(button).Y - middle.Y) / WheelNotch);
            game.Wait(0.4f);
        }
    }
}
