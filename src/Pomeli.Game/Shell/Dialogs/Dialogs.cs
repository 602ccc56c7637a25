namespace Pomeli.Game.Shell;

/// <summary>The stack of open dialogs, with the effects that show and close them.</summary>
public static class Dialogs
{
    const float EffectSeconds = 0.5f;
    const float BackdropSeconds = 0.2f;
    const float Drop = 1000;

    static readonly PerGame<List<Dialog>> Stack = new(() => []);

    /// <summary>The open dialogs; the last is on top.</summary>
    public static List<Dialog> Modals => Stack.Value;

    public static bool IsThereAnyVisible() => Modals.Count > 0;

    /// <summary>Shows the dialog that is on the given thing's node, unless it is open.</summary>
    public static void ShowDialog(IHasNode holder, float delay = 0, ShowDialogEffect effect = ShowDialogEffect.Fade)
    {
        var dialog = holder.Node.Require<Dialog>();
        if (Modals.Contains(dialog))
        {
            return;
        }

        // A closing that is still under way would hide the dialog again, so it ends first; as the dialog is back on the
        // stack by then, that end leaves the dialog beneath alone, and the keyboard comes back to this one.
        var wasClosing = dialog.Closing is { IsRunning: true };
        Modals.Add(dialog);
        dialog.FinishTweens();
        dialog.Node.MoveToLast();
        dialog.SetActive(true);
        if (wasClosing)
        {
            dialog.FocusOnShow?.Focus();
        }

        Sound.Play("sfx-frame-show", delay);
        PlayShowEffect(dialog, delay, effect);
        FadeIn(dialog.Black, dialog.Alpha, delay);
        FadeIn(dialog.Black2, dialog.Alpha, delay);
        Main.main.SetBlockedUITickCount(delay + EffectSeconds + BackdropSeconds);
    }

    /// <summary>Closes the dialog that is on the given thing's node, wherever it stands on the stack.</summary>
    public static void CloseDialog(IHasNode holder)
    {
        var dialog = holder.Node.Require<Dialog>();
        Modals.Remove(dialog);
        dialog.FinishTweens();
        dialog.Black?.KillTweens();
        dialog.Black?.FadeTo(0, BackdropSeconds);
        Sound.Play("sfx-frame-show");
        dialog.Closing = CloseEffect(dialog).Then(() =>
        {
            dialog.SetActive(false);
            if (!Modals.Contains(dialog) && Modals is [.., var top])
            {
                top.FocusOnShow?.Focus();
                top.ExecuteOnShow();
            }
        });
        Main.main.SetBlockedUITickCount(EffectSeconds + BackdropSeconds);
    }

    /// <summary>Hides every open dialog at once, without effects.</summary>
    public static void CloseModals()
    {
        var open = Modals.FindAll(dialog => dialog.IsAlive);
        Modals.Clear();
        open.ForEach(dialog => dialog.SetActive(false));
    }

    static void PlayShowEffect(Dialog dialog, float delay, ShowDialogEffect effect)
    {
        dialog.ShowEffect = effect;
        dialog.Scaled(effect == ShowDialogEffect.Fade ? 0 : 1);
        dialog.Node.Get<CanvasGroup>()?.Alpha = effect == ShowDialogEffect.CanvasGroup ? 0 : 1;
        switch (effect)
        {
            case ShowDialogEffect.Fade:
                dialog.ScaleTo(1, EffectSeconds).Ease(Ease.OutBack).Delay(delay);
                break;
            case ShowDialogEffect.Move:
                dialog.Node.Y -= Drop;
                dialog.MoveBy(0, Drop, EffectSeconds).Ease(Ease.OutBack);
                break;
            default:
                dialog.Node.Require<CanvasGroup>().FadeTo(1, EffectSeconds);
                break;
        }
    }

    static Tween CloseEffect(Dialog dialog) => dialog.ShowEffect switch
    {
        ShowDialogEffect.Fade => dialog.ScaleTo(0, EffectSeconds).Ease(Ease.InBack).Delay(BackdropSeconds),
        ShowDialogEffect.Move => dialog.MoveBy(0, -Drop, EffectSeconds).Ease(Ease.InBack).Delay(BackdropSeconds)
            .Then(() => dialog.Node.Y += Drop),
        _ => dialog.Node.Require<CanvasGroup>().FadeTo(0, EffectSeconds),
    };

    static void FadeIn(Visual? backdrop, float alpha, float delay)
    {
        backdrop?.KillTweens();
        backdrop?.Alpha = 0;
        backdrop?.FadeTo(alpha, BackdropSeconds).Delay(delay + EffectSeconds);
    }
}
