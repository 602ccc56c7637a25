namespace Pomeli.Playtest;

// What a player does and sees. Places are on the screen: origin in the middle, y up.
public partial class GameDriver
{
    /// <summary>The texts of all labels that are shown.</summary>
    public IEnumerable<string> ShownTexts => Shown<Label>().Where(label => label.Alpha > 0).Select(label => label.PlainText);

    /// <summary>The running components of a kind, in tree order.</summary>
    public IEnumerable<T> Shown<T>() where T : Component => Stage.Root.GetBelow<T>().Where(component => component.IsRunning);

    public bool Sees(string text) => ShownTexts.Any(shown => shown.Contains(text));

    /// <summary>The last shown node of that name, or none.</summary>
    public Node? Find(string name) => Stage.Root.Tree().LastOrDefault(node => node.IsShown && node.Name == name);

    /// <summary>A click on the thing's middle would reach it now.</summary>
    public bool CanClick(IHasNode thing)
    {
        var (node, point) = (thing.Node, MiddleOf(thing));
        return node.IsShown && Screen.Rect.Contains(point) && node.Get<Widget>() is not { Interactable: false }
            && Collider.At(point) is { } top && top.Node.IsWithin(node) && top.TakesInput;
    }

    /// <summary>Waits until a node of that name can be clicked, and clicks it.</summary>
    public void Click(string name)
    {
        Node? found = null;
        Node? Clickable() => Stage.Root.Tree().FirstOrDefault(node => node.Name == name && CanClick(node));

        WaitUntil(() => Pointer.InterfaceEnabled && (found = Clickable()) is not null, $"\"{name}\" to take a click");
        Click(found!);
    }

    /// <summary>Waits until the thing can be clicked, and clicks it.</summary>
    public void Click(IHasNode thing)
    {
        WaitUntil(() => CanClick(thing), $"{thing.Node.Path} to take a click");
        ClickAt(MiddleOf(thing));
    }

    public void ClickAt(Vector2 place, MouseButton button = MouseButton.Main)
    {
        MoveMouse(place);
        InputQueue.Mouse(button, down: true);
        InputQueue.Mouse(button, down: false);
        Step();
    }

    /// <summary>Takes effect in the next frame.</summary>
    public void MoveMouse(Vector2 place) => InputQueue.MoveMouse(Vector2.Transform(place, Screen.ToPixels));

    /// <summary>Presses, moves in even steps over some frames and lets go; after a rest, if asked, so that nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6, MouseButton button = MouseButton.Main, int restFrames = 0)
    {
        MoveMouse(from);
        InputQueue.Mouse(button, down: true);
        for (var frame = 1; frame <= frames + restFrames; frame++)
        {
            Step();
            MoveMouse(Vector2.Lerp(from, to, Math.Min(1, (float)frame / frames)));
        }

        Step();
        InputQueue.Mouse(button, down: false);
        Step();
    }

    public void Wheel(Vector2 place, float notches)
    {
        MoveMouse(place);
        InputQueue.Wheel(notches);
        Step();
    }

    /// <summary>Presses keys together and lets them go.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var down in new[] { true, false })
        {
            Array.ForEach(keys, key => InputQueue.Key(key, down));
            Step();
        }
    }

    public void Type(string text)
    {
        InputQueue.Text(text);
        Step();
    }

    /// <summary>The middle of a thing's collider or rectangle, on the screen.</summary>
    public static Vector2 MiddleOf(IHasNode thing) =>
        Vector2.Transform((thing.Node.Get<Collider>()?.Bounds ?? thing.Node.Rect).Centre, thing.ScreenMatrix());
}
