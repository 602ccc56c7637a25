/*
 * Assembles the main menu as one tree of nodes around a MainMenu controller. Build creates the
 * controller first, because the buttons take its methods as their click handlers. While the tree
 * is put together, Build and its helpers store parts of it in the controller's fields, so those
 * are complete only when Build returns.
 */
namespace Pomeli.Game.Menu;

/// <summary>Lays out the main menu: the valley, the logo, two of its people, the buttons and the profile dialogs.</summary>
static class MainMenuLayout
{
    /// <summary>The people stand this share of the way to the screen's edge, so they keep clear of the buttons at any width.</summary>
    const float Aside = 0.7f;

    /// <summary>
    /// Children are listed from back to front: the people stand between the two halves of the
    /// valley, and the profile dialogs come last. PlayerList must stay ahead of confirmation, which
    /// is unassigned until that call fills it.
    /// </summary>
    public static IHasNode Build()
    {
        var menu = new MainMenu();
        var minister = new Speaker(Character.Minister) { Figure = { FlipX = true } };
        return new Canvas(0).With(menu, menu.KeyHooks()).Holding(
            ValleyLayout.Behind(),
            menu.ellowyn = new Speaker(Character.Ellowyn).Anchored(new Vector2(-Aside, -1), 0, -12).Scaled(0.95f).Node,
            menu.minister = minister.Anchored(new Vector2(Aside, -1), 0, -12).Scaled(0.95f).Node,
            ValleyLayout.InFront(),
            new Sprite("menu/logo").At(0, 228).With(new ScaleUpDown { MinValue = 0.93f, MaxValue = 0.955f, Speed = 0.01f }).Scaled(0.94f),
            menu.WelcomeBackground = Welcome(menu).At(0, 46),
            menu.interfaceBase = Buttons(menu).At(0, -168),
            menu.labelVersion = Kit.Label(420, 28, Styles.Light with { Size = 18 }, Edge.Left).Anchored(Edge.BottomLeft, 222, 20),
            Kit.RoundButton("info", menu.Credits, Tone.Wood, 60).Named("credits").Anchored(Edge.TopLeft, 48, -46),
            menu.btOurGames = Kit.RoundButton("games", menu.OurGames, Tone.Red, 76).Named("ourgames").Anchored(Edge.TopRight, -96, -54)
                .Holding(Kit.Text("CrossPromotion/title", 176, 30, Styles.Light with { Size = 22 }).At(0, -54)),
            menu.formPlayers = ProfilesLayout.PlayerList(out var confirmation),
            confirmation,
            menu.formCreatePlayer = ProfilesLayout.CreatePlayer(),
            menu.formError = ProfilesLayout.MessageBox());
    }

    /// <summary>
    /// The whole plate takes the press, not just the round icon. The label ends at -22 + 180 = 158
    /// and the icon begins at 225 - 30 - 31 = 164, so they don't touch.
    /// </summary>
    static CanvasGroup Welcome(MainMenu menu) => new CanvasGroup().Named("welcome").Holding(
        Kit.Pressable(Kit.Plate(450, 68), menu.ChangePlayer).Named("changeplayer").Holding(
            menu.edWelcome = Kit.Label(360, 44, Styles.Heading with { Size = 25 }).At(-22, 1),
            Kit.Icon("ui/round-green", 62).Anchored(Edge.Right, -30, 0).Holding(Kit.Icon("icons/people", 38).At(0, 3))));

    /// <summary>
    /// Also stores two of the buttons in the controller, so it needs the same menu that the canvas
    /// holds.
    /// </summary>
    static Node Buttons(MainMenu menu) => Kit.Column(
        8,
        Kit.IconButton("play", "play", menu.Play, 350, Tone.Green, 96),
        Kit.IconButton("options", "options", menu.Options, 290, Tone.Wood),
        Kit.IconButton("star", "extras", menu.Extras, 290, Tone.Wood),
        menu.btMoreGames = Kit.IconButton("store", "moregames", menu.MoreGames, 290, Tone.Wood),
        menu.btQuitGame = Kit.IconButton("quit", "quit", menu.Quit, 290, Tone.Red));
}
