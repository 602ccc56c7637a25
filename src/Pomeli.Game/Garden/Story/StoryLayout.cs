/*
 * Builds the story's widgets, all hidden until their own components open them. Dialog wires four
 * speakers and the answer buttons to a formGardenDialog, and Busy does the same for a BusyNotice.
 * PointedAt hangs a named arrow on a widget and lists it with the tutorial, whose CheckTutorial
 * opens it by that name.
 */
namespace Pomeli.Game.Garden;

/// <summary>Lays out the character dialog, the busy gardener and the tutorial's arrows.</summary>
static class StoryLayout
{
    const int Bob = 22;

    /// <summary>The bubble is level with the speaker's face, so that the buttons and arrows under it stay in view.</summary>
    public static formGardenDialog Dialog()
    {
        var form = new formGardenDialog();
        form.EscapeButton = form.OkButton = Kit.Anywhere("anywhere", form.Close);
        (form.Bubble, form.labelText, form.NamePlate, form.labelSpeaker) = Kit.Speech(670, 280,
            form.btSkipYes = Kit.Answer("garden_skipyes", form.ConfirmSkipMinigame, Tone.Red).With(new CanvasGroup()),
            form.btSkipNo = Kit.Answer("garden_skipno", form.Close).With(new CanvasGroup()),
            form.btContinue = Kit.Answer("continue", form.Close));
        form.btContinue.ClickSound = null;

        // Each speaker is tied to labelText, so Kit.Speech has to fill that in first.
        Speaker Cast(Character character) => new Speaker(character).Speaking(form.labelText).Anchored(Edge.Bottom, -340, -2);
        return form.Named("dialogTutorial").Stretched().Hidden().Holding(
            form.Veil = Kit.Backdrop(),
            form.OkButton,
            form.Char1 = Cast(Character.Minister),
            form.Char2 = Cast(Character.Ellowyn),
            form.Char3 = Cast(Character.Tobin),
            form.Char4 = Cast(Character.Posy),
            form.Bubble.At(166, 12));
    }

    public static BusyNotice Busy()
    {
        var speech = Kit.Speech(560, 220);
        var (tobin, place) = (new Speaker(Character.Tobin).Speaking(speech.Text), new UISaveOriginalPosition());
        var typing = new SpeakDialog(speech.Text, speech.Panel);
        speech.Name.SetTerm(tobin.NameTerm);
        // The gardener starts at -360 - 2 = -362, and BusyNotice moves him up by 360 to rest at
        // -2.
        return new BusyNotice(place, typing).With(typing).Anchored(Edge.Bottom).Hidden().Holding(
            tobin.With(place).Scaled(0.66f).At(-310, -BusyNotice.Offstage - 2),
            speech.Panel.At(90, 340));
    }

    /// <summary>Gives a widget an arrow that points at it from one of its edges.</summary>
    public static T PointedAt<T>(this T widget, GardenTutorial tutorial, string name, Vector2 edge, bool autoHide = true) where T : IHasNode
    {
        // The casts truncate, so only whole edge components cause movement: (1, 0) bobs 22
        // sideways and 0 upwards.
        var arrow = new ArrowTutorial { AnimX = (int)edge.X * Bob, AnimY = (int)edge.Y * Bob, AutoHide = autoHide };
        // An edge of (0, 1) gives 0 degrees and (1, 0) gives -90.
        var degrees = float.RadiansToDegrees(MathF.Atan2(-edge.X, edge.Y));
        tutorial.ArrowTutorialsList.Add(arrow);
        return widget.Holding(arrow.Named(name).Anchored(edge).Hidden().Holding(new Sprite("ui/arrow").Scaled(0.8f).Rotated(degrees)));
    }
}
