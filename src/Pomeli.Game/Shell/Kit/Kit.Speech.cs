namespace Pomeli.Game.Shell;

// The panel in which a character speaks, wherever in the game that is.
public static partial class Kit
{
    /// <summary>How far a speech panel's name plate and answers stand out from its paper.</summary>
    const float SpeechOverhang = 20;

    /// <summary>A sheet with a name plate on its top edge and a row of answers on its bottom edge. The size includes both.</summary>
    public static Speech Speech(float width, float height, params ReadOnlySpan<IHasNode> answers)
    {
        var name = Label(176, 32, Styles.On(Tone.Red) with { Size = 23 }).At(0, 2);
        var plate = new CanvasGroup().With(new Sprite("ui/ribbon")).Sized(280, 58).Holding(name);
        var text = Label(width - 80, height - 124, Styles.Body with { Size = 27 }).At(0, answers.IsEmpty ? -6 : -2);
        var panel = new CanvasGroup().Named("speech").Sized(width, height).Holding(
            new Sprite("ui/panel").Sized(width, height - (2 * SpeechOverhang)),
            text,
            plate.Anchored(Edge.TopLeft, 170, -SpeechOverhang - 8),
            Row(8, answers).Pivoted(Edge.Right).Anchored(Edge.BottomRight, -32, SpeechOverhang + 8));
        return new Speech(panel, text, plate, name);
    }

    /// <summary>A button of the size that a speech panel has room for.</summary>
    public static Button Answer(string term, Action action, Tone tone = Tone.Green, float width = 200) =>
        Button(term, action, width, tone, height: 58);
}

/// <summary>The parts of a speech panel that its dialog fills and fades.</summary>
public sealed record Speech(CanvasGroup Panel, Label Text, CanvasGroup NamePlate, Label Name);
