namespace Pomeli.Game.Shell;

// The widgets that take input or show progress.
public static partial class Kit
{
    const string ClickSound = "sfx-click";

    public static Button Button(string term, Action action, float width = 220, Tone tone = Tone.Green, float height = 68)
    {
        var style = Styles.On(tone) with { Size = Math.Max(20, height * 0.38f) };
        var caption = Text(term, width - (height * 0.55f), height * 0.72f, style).Named("caption").At(0, height * 0.06f);
        return Pressable(new Sprite($"ui/button-{Name(tone)}").Sized(width, height), action).Named(term).Holding(caption);
    }

    /// <summary>A long button with a glyph of the "icons" folder before its caption.</summary>
    public static Button IconButton(string icon, string term, Action action, float width = 320, Tone tone = Tone.Green, float height = 68)
    {
        var button = Button(term, action, width, tone, height);
        var caption = CaptionOf(button).Node;
        caption.Sized(caption.Size.X - (height * 0.7f), caption.Size.Y).X = height * 0.3f;
        return button.Holding(Icon($"icons/{icon}", height * 0.6f).Anchored(Edge.Left, height * 0.6f, caption.Y));
    }

    /// <summary>A round button with a glyph of the "icons" folder, which also names it.</summary>
    public static Button RoundButton(string icon, Action action, Tone tone = Tone.Green, float size = 72) =>
        Pressable(Icon($"ui/round-{Name(tone)}", size), action).Named(icon)
            .Holding(Icon($"icons/{icon}", size * 0.62f).At(0, size * 0.04f));

    /// <summary>Adds the red cross to a panel's top right corner.</summary>
    public static Button CloseButton(IHasNode panel, Action action) =>
        panel.Node.Add(RoundButton("close", action, Tone.Red, 64).Anchored(Edge.TopRight, -20, -20));

    /// <summary>Makes any picture or card a button.</summary>
    public static Button Pressable(IHasNode look, Action action) => look.Node.Attach(new Button(action) { ClickSound = ClickSound });

    /// <summary>Takes the click from a button whose handler makes the sound.</summary>
    public static Button Silent(this Button button)
    {
        button.ClickSound = null;
        return button;
    }

    /// <summary>An unseen button over the whole screen, for "click anywhere".</summary>
    public static Button Anywhere(string name, Action action) => new Button(action) { Bounce = 0 }.Named(name).Sized(Vast, Vast);

    public static Label CaptionOf(IHasNode widget) => widget.Node.GetBelow<Label>().First();

    /// <summary>A check box with its text, or with a group a radio button.</summary>
    public static Toggle Check(string term, Action<bool>? changed, float width = 320, ToggleGroup? group = null)
    {
        const float Box = 44;
        var mark = Icon(group is null ? "ui/check-mark" : "ui/radio-dot", Box);
        var toggle = new Toggle(mark, changed) { Group = group, ClickSound = ClickSound, Bounce = 0.015f };
        return toggle.Named(term).Sized(width, Box + 4).Holding(
            Icon(group is null ? "ui/check-box" : "ui/radio", Box).Anchored(Edge.Left, Box / 2).Holding(mark),
            Text(term, width - Box - 10, Box + 4, align: Edge.Left).Named("caption").Anchored(Edge.Right).Pivoted(Edge.Right));
    }

    /// <summary>A paper card that gets a golden rim while it is chosen.</summary>
    public static Toggle Choice(string name, Vector2 size, ToggleGroup? group = null, Action<bool>? changed = null)
    {
        var rim = new Sprite("ui/card-selected").Stretched(-2, -2);
        return new Toggle(rim, changed) { Group = group, ClickSound = ClickSound, Bounce = 0.02f }
            .Named(name).Sized(size.X, size.Y).With(new Sprite("ui/card")).Holding(rim);
    }

    public static Slider Slider(string name, Action<float> changed, float width = 320)
    {
        var (fill, knob) = (new Sprite("ui/slider-fill").Sized(width, 24), Icon("ui/slider-knob", 44));
        return new Slider(fill, knob, changed) { Bounce = 0.005f }.Named(name).Sized(width, 48)
            .Holding(new Sprite("ui/slider-track").Sized(width, 24), fill, knob);
    }

    /// <summary>A progress bar; set the fill's amount to move it.</summary>
    public static Sprite Bar(float width, out Sprite fill, float height = 32)
    {
        fill = new Sprite("ui/bar-fill") { FillAmount = 0 }.Stretched();
        return new Sprite("ui/bar-track").Sized(width, height).Holding(fill);
    }

    public static TextField Field(string name, float width, Func<char, bool>? accepts = null) =>
        new TextField(Styles.Heading with { Bold = false }, new Sprite("ui/field")) { Accepts = accepts ?? (_ => true) }
            .Named(name).Sized(width, 60);

    /// <summary>A tab that belongs to a page, which must carry a canvas group. It stands on the page's top edge.</summary>
    public static TabGroup Tab(string term, CanvasGroup page, Action select, float width = 220)
    {
        var tab = new TabGroup
        {
            SelectedSprite = Picture.Named("ui/tab-on"),
            UnSelectedSprite = Picture.Named("ui/tab-off"),
            SelectedColor = Color.White,
            UnSelectedColor = Color.Hex("#f0d9b0"),
            CanvasGroup = page,
            LabelTitle = Text(term, width - 30, 40, Styles.Light).Named("caption").At(0, -2),
            SpriteTitle = new Sprite("ui/tab-off").Sized(width, 56),
        };
        tab.SpriteTitle.Named(term).With(tab, new Button(select) { Bounce = 0.015f }).Holding(tab.LabelTitle);
        return tab;
    }

    /// <summary>A well in which content scrolls, with a bar along its right or bottom edge. The content has 48 less across.</summary>
    public static Node Scroll(Axis axis, IHasNode content, float width, float height, out ScrollView view)
    {
        const float Rim = 6, BarRoom = 30, BarWidth = 18, BarEnds = 14;
        var vertical = axis == Axis.Vertical;
        var room = vertical ? new Vector2(BarRoom, 0) : new Vector2(0, BarRoom);
        view = new ScrollView(axis, content).Sized(width - room.X - (2 * Rim), height - room.Y - (2 * Rim)).At(-room.X / 2, room.Y / 2);

        var thumb = new Sprite("ui/scroll-thumb");
        var bar = new ScrollBar(view, thumb) { Bounce = 0.001f }.With(new Sprite("ui/scroll-track")).Holding(thumb);
        return Board("inset", width, height).Node.With(new FixScrollRect(view)).Holding(
            view,
            vertical
                ? bar.Sized(BarWidth, height - (2 * BarEnds)).Anchored(Edge.Right, -20)
                : bar.Sized(width - (2 * BarEnds), BarWidth).Anchored(Edge.Bottom, 0, 20));
    }

    static string Name(Tone tone) => tone.ToString().ToLowerInvariant();
}
