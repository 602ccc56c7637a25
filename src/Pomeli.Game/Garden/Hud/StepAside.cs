namespace Pomeli.Game.Garden;

/// <summary>Slides a group of the HUD's buttons off the screen while a window is open. A speaker may point at them, so is no window.</summary>
public sealed class StepAside(SomeAparece slide) : Component
{
    protected override void EachFrame()
    {
        var hud = UIScript.instance;
        var windows = Dialogs.Modals.Count - (Dialogs.Modals.Contains(hud.dialogTutorial) ? 1 : 0);
        if (windows > 0 || hud.formLevels.IsRunning || hud.interfaceLevelUp.IsRunning)
        {
            slide.Some();
        }
        else
        {
            slide.Aparece();
        }
    }
}
