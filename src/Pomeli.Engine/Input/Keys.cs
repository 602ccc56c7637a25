namespace Pomeli.Engine.Input;

/// <summary>The keyboard. While a text field is typed in, only Escape, Return and the function keys count as pressed.</summary>
public static class Keys
{
    static readonly PerGame<Switches<Key>> State = new(() => new Switches<Key>());
    static readonly PerGame<ITypist?> CurrentTypist = new(() => null);

    public static bool AnyPressed => State.Value.Pressed.Count > 0;

    public static bool Shift => Held(Key.LeftShift) || Held(Key.RightShift);

    public static bool Control => Held(Key.LeftControl) || Held(Key.RightControl) || Held(Key.Command);

    public static bool AnyHeld => State.Value.Held.Count > 0;

    internal static ITypist? Typist
    {
        get => CurrentTypist.Value;
        set
        {
            if (CurrentTypist.Value != value || value is not null)
            {
                CurrentTypist.Value = value;
                App.Current.Host.Display.SetTextEntry(value?.Area.Transform(Screen.ToPixels));
            }
        }
    }

    /// <summary>The key went down in this frame.</summary>
    public static bool Pressed(Key key) => State.Value.Pressed.Contains(key);

    /// <summary>The key came up in this frame.</summary>
    public static bool Released(Key key) => State.Value.Released.Contains(key);

    public static bool Held(Key key) => State.Value.Held.Contains(key);

    internal static void BeginFrame() => State.Value.BeginFrame();

    internal static void ReleaseAll() => State.Value.Held.Clear();

    /// <summary>A key that is held repeats its "down", which only a text field hears.</summary>
    internal static void Change(Key key, bool down)
    {
        var typist = Typist;
        var forGame = typist is null || (!typist.IsComposing && key is >= Key.F1 and <= Key.Return);
        State.Value.Change(key, down, announce: forGame);
        if (down && !forGame && !typist!.IsComposing)
        {
            typist.Press(key);
        }
    }
}

/// <summary>The widget that has the keyboard.</summary>
interface ITypist
{
    Rect Area { get; }

    bool IsComposing { get; }

    void Type(string text);

    void Compose(string text);

    void Press(Key key);
}

/// <summary>Which keys or buttons are down, and which changed in this frame.</summary>
sealed class Switches<T>
{
    public HashSet<T> Held { get; } = [];

    public HashSet<T> Pressed { get; } = [];

    public HashSet<T> Released { get; } = [];

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }

    /// <summary>Answers whether that was a change.</summary>
    public bool Change(T which, bool down, bool announce = true)
    {
        var changed = down ? Held.Add(which) : Held.Remove(which);
        if (changed && announce)
        {
            (down ? Pressed : Released).Add(which);
        }

        return changed;
    }
}
