using System.Globalization;

namespace Pomeli.Engine.Ui;

/// <summary>
/// Text with <see cref="Markup"/> that wraps and shrinks to fit its node's rectangle. Setting what it already shows costs
/// nothing, so the setters may be called every frame.
/// </summary>
public sealed class Label : Visual
{
    /// <summary>Text that had to shrink below this size, and below this share of its own, counts as overflowing.</summary>
    const float LeastSize = 15, LeastShare = 0.75f;

    string text = "";
    (string? Term, string? Format, long? Number, string? Value, int Version) source;
    Paragraph? paragraph;
    Typeset? typeset;

    public Label(TextStyle style) => (Style, Color, Outline) = (style, style.Color, style.Outline);

    public TextStyle Style { get; }

    /// <summary>The colour of the rim round the letters, at first the style's.</summary>
    public Color? Outline { get; set; }

    /// <summary>The text with its markup. Setting it ends the label's tie to a term.</summary>
    public string Text
    {
        get
        {
            if (source.Term is not null && source.Version != Texts.Version)
            {
                Show(source);
            }

            return text;
        }

        set
        {
            source = default;
            Replace(value);
        }
    }

    /// <summary>The text as a player reads it.</summary>
    public string PlainText => Markup.Plain(Text);

    /// <summary>The term that the label shows, or none.</summary>
    public string? Term => source.Term;

    /// <summary>Where the text sits in the rectangle: see <see cref="Edge"/>.</summary>
    public Vector2 Alignment { get; init; }

    public bool Wraps { get; init; } = true;

    /// <summary>Only this many characters show; the rest keep their places.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ForgetTypeset();
            }
        }
    } = int.MaxValue;

    /// <summary>The room that the text takes.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The box is too small for the text to be read with ease.</summary>
    public bool Overflows => Layout.FontSize < Math.Min(LeastSize, Style.Size * LeastShare);

    public override Rect Bounds => Node.Rect.Grow(Math.Max(TextSize.X, TextSize.Y));

    Paragraph Layout
    {
        get
        {
            var current = Text;
            return paragraph ??= new Paragraph(current, Style.Bold, Style.Size, Node.Size, Wraps);
        }
    }

    /// <summary>Shows a term's translation, and follows the language from then on.</summary>
    public Label SetTerm(string term) => Show((term, null, null, null, 0));

    /// <summary>Shows a term's translation with a number for its "{0}".</summary>
    public Label SetTerm(string term, long number) => Show((term, null, number, null, 0));

    /// <summary>Shows a term's translation with a text, which may hold markup, for its "{0}".</summary>
    public Label SetTerm(string term, string value) => Show((term, null, null, value, 0));

    /// <summary>Shows a number in a composite format such as "x{0}".</summary>
    public Label SetNumber(long number, string format = "{0}") => Show((null, format, number, null, 0));

    protected internal override void WhenResized() => ForgetLayout();

    protected internal override void WhenDestroyed() => ForgetTypeset();

    protected internal override void Draw(Painter painter)
    {
        var layout = Layout;
        typeset ??= new Typeset(layout, Painter.Flip(Node.Rect), Alignment, VisibleCharacters);
        typeset.Draw(painter, Style, Color, Outline);
    }

    Label Show((string? Term, string? Format, long? Number, string? Value, int Version) wanted)
    {
        wanted.Version = Texts.Version;
        if (wanted != source)
        {
            source = wanted;
            var value = (object?)wanted.Number ?? wanted.Value;
            Replace(wanted.Term is null
                ? string.Format(CultureInfo.InvariantCulture, wanted.Format!, value)
                : value is null ? Texts.Get(wanted.Term) : Texts.Get(wanted.Term, value));
        }

        return this;
    }

    void Replace(string replacement)
    {
        if (text != replacement)
        {
            text = replacement;
            ForgetLayout();
        }
    }

    void ForgetLayout()
    {
        paragraph = null;
        ForgetTypeset();
    }

    void ForgetTypeset()
    {
        typeset?.Dispose();
        typeset = null;
    }
}
