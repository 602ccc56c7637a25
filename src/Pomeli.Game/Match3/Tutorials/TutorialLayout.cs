/*
 * Builds the tutorial dialog, hidden, and fills in the form's nodes before formTutorial.Show and
 * TutorialStaging use them. The shade with its masks goes on one canvas, and the figures, the
 * speech panel and the arrow on another, at depths that the caller gives. The arrow is also handed
 * to the HUD, where TutorialStaging looks it up.
 */
namespace Pomeli.Game.Match3;

/// <summary>Lays out the tutorial dialog in two sheets, the shade and the speech, between which pieces are lifted.</summary>
static class TutorialLayout
{
    /// <summary>
    /// ShowMask indexes the masks by hole, so a row can light at most this many; tutorial25 uses
    /// all five.
    /// </summary>
    const int Spotlights = 5;

    public static formTutorial Build(LevelInterface hud, int shadeDepth, int speechDepth)
    {
        var form = new formTutorial();
        form.Masks = [.. Enumerable.Range(1, Spotlights).Select(number => new Node($"Mask{number}").Hidden())];
        // TutorialStaging requires the follower on the first mask, which is the one that a direct
        // row's single spotlight uses.
        form.Masks[0].Attach(new FollowObject());
        // The order is a rule: Show takes Chars[Char - 1], so a row's Char 2 is Tobin.
        form.Chars = [Figure(Character.Ellowyn), Figure(Character.Tobin), Figure(Character.Minister)];

        hud.HintArrowTutorial = HintArrowLayout.Build();
        // The arrow has no end of its own; TutorialStaging hides it in Undress.
        hud.HintArrowTutorial.Duraction = float.PositiveInfinity;

        var close = Kit.Answer("tutorial_ok", form.CloseDialog, width: 170);
        var shade = new Stencil(Color.Hex("#140c1e")) { Rim = Color.Hex("#ffe27a") }
            .Stretched().With(new Collider()).Holding([.. form.Masks]);
        var speech = Kit.Speech(690, 240,
            Kit.Answer("tutorial_off", form.DisableTutorials, Tone.Wood),
            Kit.Answer("tutorial_featuresonly", form.SpecialFeatures, Tone.Wood, 240),
            close);
        (form.DialogCanvasGroup, form.labelTutorial, _, form.labelSpeaker) = speech;
        form.Dialog = speech.Panel.Node;

        return form.Hidden().With(new Dialog { Black = shade, OkButton = close, EscapeButton = close }, new TutorialStaging(form)).Holding(
            new Canvas(shadeDepth).Holding(shade),
            new Canvas(speechDepth).Holding([.. form.Chars, form.Dialog, hud.HintArrowTutorial]));
    }

    static Node Figure(Character character) => new Speaker(character).Anchored(Edge.Bottom, 0, -4).Hidden().Node;
}
