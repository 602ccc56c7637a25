/*
 * Joins a TextEdit, which holds the text, caret and mark, to a label and two blocks that show
 * them. Typing, keys, presses and drags go through Edit, which drops any composition, changes the
 * TextEdit and calls ShowText to redraw and scroll. Composed input stays outside the text and is
 * only spliced in for display. Keyboard focus is not stored here: the field has it while
 * Keys.Typist refers to it.
 */
using System.Globalization;

namespace Pomeli.Engine.Ui;

/// <summary>A line of text entry with caret, selection, clipboard and composed input. Long text scrolls.</summary>
public sealed class TextField : Widget, ITypist, IDragTarget
{
    const float Padding = 18;
    const int BlinkFrames = 32;

    readonly TextEdit edit = new();
    readonly Label label;
    readonly ColorBlock caret;
    readonly ColorBlock selection = new(Color.Hex("#8fd14f80"));
    readonly Node window = new("window") { Clips = true };
    string composition = "";
    int lastEdit;

    public TextField(TextStyle style, IHasNode background)
    {
        Bounce = 0;
        label = new Label(style) { Alignment = Edge.Left, Wraps = false }.Anchored(Edge.Left);
        caret = new ColorBlock(style.Color).Sized(2, style.Size * 1.2f).Hidden();
        // Selection and caret hang from the label, so they scroll along with the text.
        label.Holding(selection.Pivoted(Edge.Left), caret);
        this.Holding(background.Stretched(), window.Stretched(Padding).Holding(label));
    }

    public string Text
    {
        get => edit.Text;
        set
        {
            edit.Reset(value);
            ShowText();
        }
    }

    /// <summary>The characters that may be typed or pasted.</summary>
    public Func<char, bool> Accepts { get; init; } = static _ => true;

    public bool HasFocus => Keys.Typist == this;

    Rect ITypist.Area => this.ScreenRect();

    bool ITypist.IsComposing => composition != "";

    static IDisplay Display => App.Current.Host.Display;

    public override void Focus()
    {
        Keys.Typist = IsRunning ? this : Keys.Typist;
        ShowText();
    }

    void ITypist.Type(string text) => Edit(() => edit.Insert(Filtered(text)));

    void ITypist.Compose(string text)
    {
        composition = text;
        ShowText();
    }

    void ITypist.Press(Key key) => Edit(() =>
    {
        switch (Keys.Control ? key : Key.None)
        {
            case Key.A:
                edit.SelectAll();
                break;
            case Key.V:
                edit.Insert(Filtered(Display.Clipboard));
                break;
            case Key.C or Key.X when edit.Selected != "":
                Display.Clipboard = edit.Selected;
                // Copying presses Key.None, which changes nothing; cutting deletes the selection
                // just copied.
                edit.Press(key == Key.X ? Key.Delete : Key.None, shift: false);
                break;
            default:
                edit.Press(key, Keys.Shift);
                break;
        }
    });

    void IDragTarget.Drag(Vector2 delta) => Edit(() => edit.MoveTo(IndexUnderPointer(), selecting: true));

    protected internal override void WhenDisabled()
    {
        base.WhenDisabled();

        // The input method's last word comes too late for a field that has given up the keyboard.
        composition = "";
        Keys.Typist = HasFocus ? null : Keys.Typist;
    }

    protected internal override void EachFrame()
    {
        // Counting from the last edit keeps the caret lit for the first 32 frames after it, then
        // dark for 32.
        caret.SetActive(HasFocus && (Clock.Frame - lastEdit) / BlinkFrames % 2 == 0);
        selection.SetActive(HasFocus);
    }

    protected override void WhenPressed()
    {
        Focus();
        Edit(() => edit.MoveTo(IndexUnderPointer(), Keys.Shift));
    }

    /// <summary>
    /// Dropping control characters also removes line breaks, so pasted text stays on one line.
    /// Accepts sees single UTF-16 units, so an emoji may reach it as two surrogates.
    /// </summary>
    string Filtered(string text) => string.Concat(text.Where(c => !char.IsControl(c) && Accepts(c)));

    void Edit(Action change)
    {
        composition = "";
        change();
        ShowText();
    }

    void ShowText()
    {
        var beforeCaret = Text[..edit.Caret] + composition;
        // Literal keeps typed tags from acting as markup. The label must have its new text before
        // TextSize is read below.
        label.Text = Markup.Literal(beforeCaret + Text[edit.Caret..]);
        lastEdit = Clock.Frame;

        // Text that is still being composed is marked like a selection.
        var (caretX, markX) = (Width(beforeCaret), Width(Text[..(composition == "" ? edit.Mark : edit.Caret)]));
        caret.Node.X = caretX + 1;
        selection.At(Math.Min(caretX, markX), 0).Sized(Math.Abs(caretX - markX), caret.Node.Size.Y);
        var room = Math.Max(0, window.Size.X - 4);
        // Moves the label no further than needed to keep the caret in the window, and closes any
        // gap that deleting leaves at the right. With room 200 and text 300 wide, a caret at the
        // end gives x = -100; moving it to 50 gives -50.
        label.Node.X = Math.Clamp(Math.Max(label.Node.X, Math.Min(0, room - label.TextSize.X)), -caretX, room - caretX);
    }

    float Width(string text) => text.EnumerateRunes().Sum(rune => Fonts.GlyphOf(rune.Value, label.Style.Bold).Advance) * label.Style.Size;

    int IndexUnderPointer()
    {
        var x = label.FromScreen(Pointer.Position).X;
        var index = 0;
        // Passing a letter's middle puts the caret after it: with letters 10 wide, x = 14 passes
        // the first, leaving 4, and stops at index 1. Whole text elements are stepped over, so the
        // caret cannot split a combined character.
        while (StringInfo.GetNextTextElement(Text, index) is { Length: > 0 } letter && x > Width(letter) / 2)
        {
            x -= Width(letter);
            index += letter.Length;
        }

        return index;
    }
}
