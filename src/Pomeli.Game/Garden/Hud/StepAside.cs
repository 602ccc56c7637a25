namespace Pomeli.Game.Garden;

/// <summary>Slides buttons off the screen while a window is open. They stay for a speaker, who may be pointing at them.</summary>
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
