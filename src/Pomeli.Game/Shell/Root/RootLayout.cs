/*
 * Builds the root's node tree in code. Build creates Main first, because the helpers write the
 * parts they make into its fields for later use. It then hangs four canvases under it, at depths
 * 100 to 103. The black overlay at 102 therefore covers the dialogs and CanvasFront, while the
 * build label at 103 stays readable above the overlay.
 */
namespace Pomeli.Game.Shell;

/// <summary>Lays out the root: its canvases, the build label and the overlay with the loading picture.</summary>
static class RootLayout
{
    /// <summary>A scene's own cameras and canvases stay below this depth.</summary>
    const int DialogDepth = 100;

    public static Main Build(GameConfig config)
    {
        var main = new Main(config) { CursorTexture = Picture.Named("ui/cursor") };
        return main.Holding(
            main.Canvas = new Canvas(DialogDepth).Named("Canvas"),
            main.CanvasFront = new Canvas(DialogDepth + 1).Named("CanvasFront"),
            new Canvas(DialogDepth + 2).Holding(Overlay(main)),
            new Canvas(DialogDepth + 3).Holding(BuildLabel(main)));
    }

    static Node Overlay(Main main)
    {
        main.BlackFrontCanvasGroup = new CanvasGroup().With(new ColorBlock(Color.Black), new Collider());
        // The whole overlay starts hidden, and so does the logo group inside it, so showing
        // BlackFront alone gives the black front without the loading picture.
        return main.BlackFront = main.BlackFrontCanvasGroup.Node.Named("BlackFront").Stretched().Hidden().Holding(
            main.BlackFrontBackground = new Sprite("loading/backdrop"),
            main.LogoAndLoadingCanvasGroup = new CanvasGroup().Stretched().Hidden().Holding(
                Blossoms(),
                new Sprite("menu/logo").At(0, -10).Scaled(0.85f),
                Kit.Bar(480, out main.LoadingProgress).At(0, -220),
                Kit.Text("loading", 480, 40, Styles.Light).At(0, -268)));
    }

    static Flowers Blossoms()
    {
        var flowers = new Flowers();
        // The pictures repeat in threes: i = 0, 1, 2, 3 gives blossom1, blossom2, blossom3,
        // blossom1. The list must be filled before Holding below spreads it into the children.
        flowers.FlowersList.AddRange(Enumerable.Range(0, 10).Select(i => new Sprite($"loading/blossom{(i % 3) + 1}").Hidden()));
        return flowers.Stretched().Holding(
        [
            flowers.ParticleSystem = new Particles("falling-petals").At(-100, 420),
            flowers.PomeliLeft = new Sprite("loading/branch-left").Anchored(Edge.Left, 0, 250),
            flowers.PomeliRight = new Sprite("loading/branch-right").Anchored(Edge.Right, 0, 250),
            .. flowers.FlowersList,
        ]);
    }

    static Label BuildLabel(Main main)
    {
        var style = Styles.Light with { Size = 18 };
        main.BuildVersion = new Label(style) { Alignment = Edge.BottomLeft }.Sized(900, 60).Pivoted(Edge.BottomLeft);
        // A child of the version label, pinned to its top left corner, so it moves along with it.
        main.BuildFPS = new Label(style) { Alignment = Edge.Left }.Sized(400, 24).Pivoted(Edge.BottomLeft).Anchored(Edge.TopLeft);
        return main.BuildVersion.Anchored(Edge.BottomLeft, 12, 12).Holding(main.BuildFPS);
    }
}
