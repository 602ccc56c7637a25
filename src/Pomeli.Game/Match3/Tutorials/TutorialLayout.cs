namespace Pomeli.Game.Match3;

/// <summary>Lays out the tutorial dialog in two sheets, the shade and the speech, between which pieces are lifted.</summary>
static class TutorialLayout
{
    const int Spotlights = 5;

    static readonly Vector2 PanelSize = new(690, 250);

    public static formTutorial Build(LevelInterface hud, int shadeDepth, int speechDepth)
    {
        var form = new formTutorial();
        form.Masks = [.. Enumerable.Range(1, Spotlights).Select(number => new Node($"Mask{number}").Hidden())];
        form.Masks[0].Attach(new FollowObject());
        form.Chars = [Figure(Character.Ellowyn), Figure(Character.Tobin), Figure(Character.Minister)];

        hud.HintArrowTutorial = HintArrowLayout.Build();
        hud.HintArrowTutorial.Duraction = float.PositiveInfinity;

        var close = Kit.Button("tutorial_ok", form.CloseDialog, 170, height: 62);
        var shade = new Stencil(Color.Hex("#140c1e")) { Rim = Color.Hex("#ffe27a") }
            .Stretched().With(new Collider()).Holding([.. form.Masks]);
        form.Dialog = Kit.Board("panel", PanelSize.X, PanelSize.Y).Node.With(form.DialogCanvasGroup = new CanvasGroup()).Holding(
            new Sprite("ui/corner-sprig").Scaled(0.7f).Anchored(Edge.TopLeft, 22, -16),
            form.labelTutorial = Kit.Label(PanelSize.X - 90, 130, Styles.Body with { Size = 29 }).At(0, 36),
            Kit.Row(
                8,
                Kit.Button("tutorial_off", form.DisableTutorials, 200, Tone.Wood, 54),
                Kit.Button("tutorial_featuresonly", form.SpecialFeatures, 240, Tone.Wood, 54),
                close).At(0, -62));

        return form.Hidden().With(new Dialog { Black = shade, OkButton = close, EscapeButton = close }, new TutorialStaging(form)).Holding(
            new Canvas(shadeDepth).Holding(shade),
            new Canvas(speechDepth).Holding([.. form.Chars, form.Dialog, hud.HintArrowTutorial]));
    }

    static Node Figure(Character character) => new Speaker(character).Scaled(0.72f).Anchored(Edge.Bottom, 0, -4).Hidden().Node;
}
