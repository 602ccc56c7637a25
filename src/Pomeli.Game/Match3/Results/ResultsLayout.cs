/*
 * Build makes the form and its node tree in one pass, and the helpers fill the form's fields as
 * they create the nodes. The form later writes its figures and animates its parts through those
 * fields, so a part that is left unassigned here fails only once the count reaches it. Some parts
 * are found by their place in the tree instead, which ties the nesting here to formLevelCompleted.
 */
namespace Pomeli.Game.Match3;

/// <summary>Lays out the results screen: Ellowyn in a burst of light and confetti, and the sheet on which the pay is counted.</summary>
static class ResultsLayout
{
    const float Width = 560;

    /// <summary>One for each objective that pays. Four fit at their full size.</summary>
    const int Slots = 9;

    static readonly TextStyle Figures = Styles.Heading with { Size = 32 };

    public static formLevelCompleted Build(Level level)
    {
        var form = new formLevelCompleted();
        var proceed = Kit.Button("continue", level.BackToEditor, 300, height: 76);
        var title = Kit.Title("levelcompleted", Width);
        (form.btContinue, form.labelTitle) = (proceed.Node, Kit.CaptionOf(title));
        // AwardObjectives can pay nine objectives and uses each one's position as an index into
        // this array, so the slots must not be fewer.
        form.Objectives = [.. Enumerable.Range(0, Slots).Select(_ => Slot())];
        // Four slots take 4 * 128 + 3 * 8 = 536 of the 560 units; a fifth would need 672, which is
        // where ShrinkToWidth comes in.
        form.Dialog = Kit.Panel("results", Width + 88,
            title.Holding(Crown()),
            FigureSheet(form),
            Kit.Space(Width, 128, Kit.Row(8, [.. form.Objectives]).With(new ShrinkToWidth(Width))),
            Kit.Space(Width, 16, new Sprite("ui/divider")),
            Rewards(form),
            Kit.Space(Width, 76, proceed));

        void ContinueByKey()
        {
            // ClearSheet switches the button off until OfferContinue, and until then the key must
            // not leave the screen.
            if (proceed.IsRunning)
            {
                proceed.Click();
            }
        }

        // The form starts hidden; ShowWithDelay activates it, which starts the count. Ellowyn and
        // the dialog are placed at their final positions, since ShowWithDelay shifts them aside
        // and slides them back by the same distance.
        return form.Stretched().Hidden().With(new ReturnEscapeEvent { ReturnEvent = ContinueByKey }).Holding(
            form.Backdrop = Kit.Backdrop(0.3f),
            new Sunburst().With(new Sprite("effects/rays") { Color = Color.Hex("#ffc85a90"), Additive = true }).At(160, 40),
            new Particles("petal-shower").Anchored(Edge.Top, 0, 30),
            form.Ellowyn = new Speaker(Character.Ellowyn).Scaled(1.05f).Anchored(new Vector2(-0.15f, -1), -250, -6).Node,
            form.Dialog.At(170, -52),
            new Particles("celebration").At(160, 120));
    }

    /// <summary>Blossoms and stars that rise from behind the ribbon.</summary>
    static Node Crown()
    {
        (string Picture, float X, float Y, float Size, float Turn)[] sprays =
        [
            ("ui/star", -160, 84, 56, 24), ("ui/star", 160, 84, 56, -24),
            ("loading/blossom2", -88, 98, 80, 15), ("loading/blossom3", 88, 98, 80, -15), ("board/goal_pomeli3D", 0, 116, 112, 0),
        ];
        // Speed falls as size grows: 8 / 56 is about 0.14 for a star, 8 / 112 about 0.07 for the
        // middle picture.
        return new Node("crown", [.. sprays.Select(spray => Kit.Icon(spray.Picture, spray.Size).At(spray.X, spray.Y).Rotated(spray.Turn)
            .With(new ScaleUpDown { Speed = 8 / spray.Size }))]);
    }

    static Sprite FigureSheet(formLevelCompleted form)
    {
        // The order of the icons matters: AwardTimeBonus picks the coin by index 1 in its text. It
        // also requires the CanvasGroup added below to fade the label.
        var bonus = Styles.Light with { Size = 30, Icons = ["ui/gem", "ui/coin"] };
        return Kit.Board("inset", Width, 104).Holding(
            Kit.Row(
                4,
                Figure("results_time", out form.lbTime),
                Figure("results_limit", out form.lbTimeLimit),
                Figure("results_moves", out form.lbMovements)),
            form.labelTimeGold = Kit.Label(170, 44, bonus).At(0, -60).With(new CanvasGroup()));
    }

    static Node Figure(string term, out Label value) =>
        Kit.Space(176, 90, Kit.Text(term, 172, 30, Styles.Small).At(0, 24), value = Kit.Label(172, 46, Figures).At(0, -14));

    static ObjectiveCompleted Slot()
    {
        var slot = new ObjectiveCompleted();
        return slot.Sized(128, 128).With(new Sprite("ui/card-selected")).Holding(
            slot.spriteObjective = new Sprite().Sized(68, 68).At(0, 18),
            slot.labelQtde = Kit.Label(104, 36, Styles.Heading).At(-3, -33));
    }

    static Node Rewards(formLevelCompleted form)
    {
        const float Line = 180;
        var gems = Reward("ui/gem", Line, out form.lbLevelGem);
        form.GemCounter = gems.Attach(new labelCounter(form.lbLevelGem) { StringFormat = "x {0:0}" });
        // The label is not kept, because WhenEnabled takes the first label below this node; the
        // amount must stay the first.
        form.lbLevelXP = Reward("ui/xp", Line, out _);
        form.lbLevelXPMax = Kit.Space(Line, 60,
            Kit.Icon("ui/star", 52).Anchored(Edge.Left, 26),
            Kit.Text("results_maxxp", Line - 56, 60, Styles.Small with { Bold = true }).At(28, 0));
        // The widths add up to 190 + 180 + 180 + 2 * 4 = 558 of 560. Both experience lines share
        // the last place, as AwardExperience grows only one of them.
        return Kit.Column(
            2,
            Kit.Text("results_rewards", Width, 34, Styles.Heading with { Size = 24 }),
            Kit.Row(
                4,
                Reward("ui/coin", Line + 10, out form.lbLevelGold),
                gems,
                Kit.Space(Line, 60, form.lbLevelXP, form.lbLevelXPMax)));
    }

    /// <summary>
    /// The form and the flying bonuses treat the parent of the amount label as the whole line, to
    /// hide it, bounce it or aim at it.
    /// </summary>
    static Node Reward(string picture, float width, out Label amount) => Kit.Space(width, 60,
        Kit.Icon(picture, 56).Anchored(Edge.Left, 30),
        amount = Kit.Label(width - 62, 48, Figures, Edge.Left).At(31, 0));
}
