/*
 * Builds the two halves of the rating feature: the controller, with the scenes in which a due
 * prompt has to wait, and the prompt's tree of nodes. The form is created before its tree, because
 * the buttons bind to its methods while the tree fills in the Black and labelRateText that Show
 * uses. Escape does the same as the button for a later reminder.
 */
namespace Pomeli.Game.Services;

/// <summary>Lays out the rating prompt.</summary>
static class RateLayout
{
    /// <summary>The prompt keeps out of the start-up scenes and does not interrupt a level.</summary>
    public static IHasNode BuildControl() => new RateControl { LevelsToIgnore = ["splash", PreLoading.SceneName, "loading", "level"] };

    public static IHasNode BuildPrompt()
    {
        var form = new formRate();
        return form.With(new ReturnEscapeEvent { EscapeEvent = form.RemindLater }).Holding(
            form.Black = Kit.Backdrop(0.6f).Node,
            Kit.Panel("rate", width: 700,
                Kit.Title("CrossPromotion/ratetitle", 560),
                new Sprite("shop/rate").Sized(360, 170),
                form.labelRateText = Kit.Label(580, 110),
                Kit.Button("CrossPromotion/ratenow", form.RateNow, 320, Tone.Green, 76).Silent(),
                Kit.Row(
                    Kit.Button("CrossPromotion/remindlater", form.RemindLater, 290, Tone.Wood, 58).Silent(),
                    Kit.Button("CrossPromotion/nothanks", form.NoThanks, 290, Tone.Red, 58).Silent())));
    }
}
