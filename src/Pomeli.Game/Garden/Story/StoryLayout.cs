namespace Pomeli.Game.Garden;

/// <summary>Lays out the character dialog and the tutorial's arrows.</summary>
static class StoryLayout
{
    const int Bob = 22;

    /// <summary>The bubble is level with the speaker's face, so that the buttons and arrows under it stay in view.</summary>
    public static formGardenDialog Dialog()
    {
        var form = new formGardenDialog { labelText = Kit.Label(590, 138, Styles.Body with { Size = 25 }, Edge.Left) };
        form.EscapeButton = form.OkButton = Kit.Anywhere("anywhere", form.Close);
        form.btContinue = Kit.Button("continue", form.Close, 200, height: 56);
        form.btContinue.ClickSound = null;
        form.btSkipYes = Kit.Button("garden_skipyes", form.ConfirmSkipMinigame, 200, Tone.Red, 56).With(new CanvasGroup());
        form.btSkipNo = Kit.Button("garden_skipno", form.Close, 200, height: 56).With(new CanvasGroup());

        form.labelSpeaker = Kit.Label(220, 38, Styles.On(Tone.Green) with { Size = 24 });
        form.NamePlate = new CanvasGroup().With(new Sprite("ui/button-green")).Sized(260, 54).Holding(form.labelSpeaker.At(0, 3));
        form.Bubble = new CanvasGroup().With(new Sprite("ui/panel")).Sized(680, 224).At(156, 12).Holding(
            form.labelText.At(0, 2),
            form.NamePlate.Anchored(Edge.TopLeft, 170, -6),
            form.btContinue.Anchored(Edge.BottomRight, -136, 10),
            form.btSkipNo.Anchored(Edge.BottomRight, -136, 10),
            form.btSkipYes.Anchored(Edge.BottomRight, -346, 10));

        Speaker Cast(Character character) => new Speaker(character).Speaking(form.labelText).Anchored(Edge.Bottom, -340, -2);
        return form.Named("dialogTutorial").Stretched().Hidden().Holding(
            form.Veil = Kit.Backdrop(),
            form.OkButton,
            form.Char1 = Cast(Character.Minister),
            form.Char2 = Cast(Character.Ellowyn),
            form.Char3 = Cast(Character.Tobin),
            form.Char4 = Cast(Character.Posy),
            form.Bubble);
    }

    /// <summary>Gives a widget an arrow that points at it from one of its edges.</summary>
    public static T PointedAt<T>(this T widget, GardenTutorial tutorial, string name, Vector2 edge, bool autoHide = true) where T : IHasNode
    {
        var arrow = new ArrowTutorial { AnimX = (int)edge.X * Bob, AnimY = (int)edge.Y * Bob, AutoHide = autoHide };
        var degrees = float.RadiansToDegrees(MathF.Atan2(-edge.X, edge.Y));
        tutorial.ArrowTutorialsList.Add(arrow);
        return widget.Holding(arrow.Named(name).Anchored(edge).Hidden().Holding(new Sprite("ui/arrow").Scaled(0.8f).Rotated(degrees)));
    }
}
