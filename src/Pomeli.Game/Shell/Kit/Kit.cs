namespace Pomeli.Game.Shell;

/// <summary>The styled widgets that every screen is put together from. Texts are given as terms, which also name the nodes.</summary>
public static partial class Kit
{
    public const float Gap = 16;

    /// <summary>Large enough to cover the screen from anywhere on it.</summary>
    const float Vast = 4000;

    static readonly Vector2 PanelPadding = new(44, 38);

    /// <summary>A translated text in a box, in the middle unless an <see cref="Edge"/> is given.</summary>
    public static Label Text(string term, float width, float height = 40, TextStyle? style = null, Vector2 align = default) =>
        Label(width, height, style, align).SetTerm(term).Named(term);

    /// <summary>An empty text box for a component to fill.</summary>
    public static Label Label(float width, float height = 40, TextStyle? style = null, Vector2 align = default) =>
        new Label(style ?? Styles.Body) { Alignment = align }.Sized(width, height);

    /// <summary>A picture fitted into a square.</summary>
    public static Sprite Icon(string picture, float size) => new Sprite(picture).Sized(size, size);

    /// <summary>A stretched background of the "ui" folder, such as "plate", "inset" or "card", that stops the pointer.</summary>
    public static Sprite Board(string look, float width, float height) =>
        new Sprite($"ui/{look}").Sized(width, height).With(new Collider());

    /// <summary>The small wood-and-paper panel of a HUD.</summary>
    public static Sprite Plate(float width, float height = 68) => Board("plate", width, height);

    public static Node Row(params ReadOnlySpan<IHasNode> children) => Row(Gap, children);

    public static Node Row(float spacing, params ReadOnlySpan<IHasNode> children) =>
        new Node("row", children).With(new StackLayout(Axis.Horizontal, spacing));

    public static Node Column(params ReadOnlySpan<IHasNode> children) => Column(Gap, children);

    public static Node Column(float spacing, params ReadOnlySpan<IHasNode> children) =>
        new Node("column", children).With(new StackLayout(Axis.Vertical, spacing));

    /// <summary>Empty room in a row or column, or a box to place things in freely.</summary>
    public static Node Space(float width, float height, params ReadOnlySpan<IHasNode> children) =>
        new Node("space", children).Sized(width, height);

    /// <summary>A wood-and-paper panel as high as its children, which stand one under the other in 88 less than its width.</summary>
    public static Node Panel(string name, float width, params ReadOnlySpan<IHasNode> children)
    {
        var column = Column(children);
        return Board("panel", width, 0).Node.Named(name)
            .Holding(new Sprite("ui/corner-sprig").Anchored(Edge.TopLeft, 40, -30), column)
            .With(new HugLayout(column, PanelPadding, new Vector2(width, 0)));
    }

    /// <summary>The ribbon that lies across a panel's top edge when it is the panel's first child. It rises 36 above it.</summary>
    public static Node Title(string term, float width = 440)
    {
        var caption = Text(term, width - 130, 46, Styles.On(Tone.Red) with { Size = 32 }).At(0, 3);
        return Space(width, 8, new Sprite("ui/ribbon").Sized(width, 84).At(0, 34).Holding(caption));
    }

    /// <summary>A dark sheet over the whole screen that stops the pointer.</summary>
    public static ColorBlock Backdrop(float alpha = 0) =>
        new ColorBlock(Color.Hex("#140c1e").WithAlpha(alpha)).Named("Black").Sized(Vast, Vast).With(new Collider());

    /// <summary>A hidden dialog as large as the screen: a backdrop and a panel, with the buttons that Escape and Return click.</summary>
    public static Dialog Dialog(string name, IHasNode panel, Button? escape = null, Button? ok = null, float dimming = 0.7f) =>
        Dialog(new Dialog(), name, panel, escape, ok, dimming);

    /// <summary>Makes a dialog of a component that is a kind of dialog itself.</summary>
    public static T Dialog<T>(T dialog, string name, IHasNode panel, Button? escape = null, Button? ok = null, float dimming = 0.7f)
        where T : Dialog
    {
        (dialog.Black, dialog.EscapeButton, dialog.OkButton, dialog.Alpha) = (Backdrop(), escape, ok, dimming);
        return dialog.Named(name).Stretched().Hidden().With(new CanvasGroup()).Holding(dialog.Black, panel);
    }
}
