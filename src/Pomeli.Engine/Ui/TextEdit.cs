using System.Globalization;

namespace Pomeli.Engine.Ui;

/// <summary>One line of text with a caret and a selection, and what the keys do to it.</summary>
sealed class TextEdit
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; the caret is the other.</summary>
    public int Mark { get; private set; }

    public string Selected => Text[Start..End];

    int Start => Math.Min(Caret, Mark);

    int End => Math.Max(Caret, Mark);

    int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(index => index < Caret);

    int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selecting) => (Caret, Mark) = (index, selecting ? Mark : index);

    /// <summary>Puts text in place of the selection.</summary>
    public void Insert(string text)
    {
        var start = Start;
        Text = Text[..start] + text + Text[End..];
        MoveTo(start + text.Length, selecting: false);
    }

    public void Press(Key key, bool shift)
    {
        var collapsing = Caret != Mark && !shift;
        switch (key)
        {
            case Key.Left:
                MoveTo(collapsing ? Start : Previous, shift);
                break;
            case Key.Right:
                MoveTo(collapsing ? End : Next, shift);
                break;
            case Key.Home or Key.End:
                MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                Caret = Caret != Mark ? Caret : key == Key.Backspace ? Previous : Next;
                Insert("");
                break;
        }
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);
}
