namespace Pomeli.Game.Minigames;

/// <summary>Builds what all minigames share: the bottom bar, the narrator and the menu.</summary>
public static class MinigameLayout
{
    /// <summary>How much of the screen's height the bottom bar takes.</summary>
    public const float BarRoom = 104;

    const float MiddleWidth = 440;

    /// <param name="scene">The controller, with the game's pieces below it.</param>
    /// <param name="data">The scene's file.</param>
    /// <param name="camera">The view of the pieces.</param>
    /// <param name="middle">What stands in the middle of the bar.</param>
    /// <param name="hud">Anything else on the interface.</param>
    public static Node Build(MinigameScene scene, MinigameData data, Camera camera, IHasNode middle, params ReadOnlySpan<IHasNode> hud)
    {
        (scene.DialogTag, scene.CoinReward, scene.GemReward) = (data.DialogTag, data.CoinReward, data.GemReward);
        scene.BottomBar = Kit.Plate(900, 92).Node.Named("bar").Holding(
            Kit.RoundButton("menu", scene.Menu, size: 60).Anchored(Edge.Left, 54, 1),
            Kit.RoundButton("options", scene.Options, Tone.Wood, 60).Anchored(Edge.Left, 122, 1),
            middle,
            Kit.IconButton("skip", "skip", scene.Skip, 196, Tone.Wood, 56).Anchored(Edge.Right, -122, 1));
        scene.HODialog = Narrator(scene, data.Narrator);
        scene.formMenu = Menu(scene);

        var canvas = new Canvas(depth: 10).With(new ReturnEscapeEvent { EscapeEvent = scene.Escape });
        return new Node("minigame", camera, scene, canvas.Holding(hud).Holding(scene.BottomBar, scene.HODialog, scene.formMenu));
    }

    /// <summary>The line in the middle of the bar that says what is left to do.</summary>
    public static Label Objective() => Kit.Label(MiddleWidth, 38, Styles.Heading with { Size = 26 }).At(-24, 2);

    /// <summary>The objective with a tip under it.</summary>
    public static Node WithTip(Label objective, string term) =>
        new("objective", objective.At(objective.Node.X, 14), Kit.Text(term, MiddleWidth, 28, Styles.Small).At(objective.Node.X, -15));

    static HODialog Narrator(MinigameScene scene, Character character)
    {
        var narrator = new HODialog
        {
            Dialog = new Dialog(),
            Shade = new ColorBlock(Color.Clear).Stretched(),
            Confetti = new Particles("minigame-won") { PlaysWhenShown = false }.Anchored(Edge.Top, 0, 30),
        };
        var speech = Kit.Speech(670, 290,
            narrator.btYes = Fading(Kit.Answer("yes", narrator.ConfirmSkip, Tone.Red)),
            narrator.btNo = Fading(Kit.Answer("no", scene.CancelSkip)),
            narrator.btClose = Fading(Kit.Answer("continue", narrator.Close)));
        var speaker = new Speaker(character).Speaking(speech.Text);
        speech.Name.SetTerm(speaker.NameTerm);
        (narrator.Char1, narrator.Bubble, narrator.labelText) = (speaker.Figure, speech.Panel, speech.Text);
        return narrator.With(narrator.Dialog).Stretched().Hidden().Holding(
            narrator.Shade,
            narrator.Confetti,
            speaker.Anchored(Edge.Bottom, -340, -2),
            narrator.Bubble.With(new Collider()).Anchored(Edge.Bottom, 166, 270));
    }

    static formMenu Menu(MinigameScene scene)
    {
        const float ButtonWidth = 440;
        var menu = new formMenu();
        var resume = Kit.IconButton("play", "continue", menu.CloseDialog, ButtonWidth);
        var panel = Kit.Panel("menu panel", 560,
            Kit.Title("menu", 340),
            resume,
            Kit.IconButton("options", "options", menu.Options, ButtonWidth, Tone.Wood),
            Kit.IconButton("gardens", "backtogarden", scene.BackToGarden, ButtonWidth, Tone.Wood));
        Kit.Dialog(menu, "formMenu", panel, escape: resume, ok: resume, dimming: 0.5f);

        // Hidden items and rusty tools can be picked while the menu is open.
        menu.Black!.Node.Require<Collider>().Enabled = false;
        return menu;
    }

    static CanvasGroup Fading(IHasNode thing) => thing.Node.Attach(new CanvasGroup());
}
