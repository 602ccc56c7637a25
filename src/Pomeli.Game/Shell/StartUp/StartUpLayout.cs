/*
 * Builds the node trees for the two splashes, the loading scene and the scene with the terms and
 * tracking dialogs. Each builder creates the component first, then assigns its sprites, fade or
 * forms, because those fields are null until then and the component uses them as soon as it
 * starts. An assignment written inside an argument list gives the same node to the component and
 * to the tree.
 */
namespace Pomeli.Game.Shell;

/// <summary>Lays out the scenes that come before the main menu, and the loading scene.</summary>
static class StartUpLayout
{
    public const string PublisherPicture = "menu/publisher";

    public static IHasNode BuildPublisherSplash()
    {
        // Only the first slot is filled, so there is a picture even when the packaged folder has
        // no files. The other two stay null unless files are found, and the splash ends at the
        // first null it moves on to.
        var splash = new PublisherSplash { Splashes = { [0] = Picture.Named(PublisherPicture) } };
        return new Canvas(0).With(splash).Holding(
            splash.SplashSprites = new Sprite { Fit = Fit.Cover }.Stretched(),
            splash.Black = new SpriteFadeInOut().With(new ColorBlock(Color.Black)).Stretched());
    }

    public static IHasNode BuildSplash(GameConfig config)
    {
        var splash = new Splash();
        return new Node(
            "splash",
            RootLayout.Build(config),
            new Canvas(0).With(splash).Holding(
                new Sprite("loading/backdrop"),
                new Particles("falling-petals").At(-100, 420),
                splash.Logo = new Sprite("menu/logo") { Alpha = 0 }.Scaled(1.15f)));
    }

    public static IHasNode BuildLoading()
    {
        var loading = new Loading();
        return loading.With(new LoadingScreen { Loading = loading });
    }

    public static IHasNode BuildPreLoading()
    {
        // The step and the dialogs must share these form instances, so they are created here and
        // passed on to the dialog builders.
        var step = new PreLoading { formTermsPrivacy = new formTermsPrivacy(), formAppTracking = new formAppTracking() };
        return new Canvas(0).With(step).Holding(
            new Sprite("loading/backdrop"),
            new Sprite("loading/branch-left").Anchored(Edge.Left, 0, 250),
            new Sprite("loading/branch-right").Anchored(Edge.Right, 0, 250),
            TermsDialog(step.formTermsPrivacy),
            TrackingDialog(step.formAppTracking));
    }

    static Dialog TermsDialog(formTermsPrivacy form)
    {
        // The button is made before the panel because it is used twice: as the panel's last child
        // and as the dialog's ok button.
        var accept = Kit.Button("accept", form.Close, 280);
        var panel = Kit.Panel("terms", width: 720,
            Kit.Title("termstitle"),
            Kit.Text("termstext", 620, 130),
            Kit.Row(Kit.Button("terms", form.Terms, 300, Tone.Wood), Kit.Button("privacy", form.Privacy, 300, Tone.Wood)),
            accept);
        return Kit.Dialog("formTermsPrivacy", panel, ok: accept, dimming: 0.3f).With(form);
    }

    static Dialog TrackingDialog(formAppTracking form)
    {
        var next = Kit.Button("continue", form.RequestAuthorizationTracking, 280);
        var panel = Kit.Panel("tracking", width: 680, Kit.Title("trackingtitle"), Kit.Text("trackingtext", 580, 150), next);
        return Kit.Dialog("formAppTracking", panel, ok: next, dimming: 0.3f).With(form);
    }
}
