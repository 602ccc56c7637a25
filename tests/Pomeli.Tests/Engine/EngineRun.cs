/*
 * Runs the engine on a headless host with a temporary data folder, for tests that need no game.
 * The host comes first, then the app, then the canvas in the stage's scene. Input helpers queue
 * their events and step the app, so their effect can be checked as soon as they return.
 */
namespace Pomeli.Tests;

/// <summary>The bare engine with an empty canvas: no game, no root.</summary>
sealed class EngineRun : IDisposable
{
    readonly App app;

    public EngineRun()
    {
        Host = new HeadlessHost(Directory.CreateTempSubdirectory("pomeli-").FullName);
        app = new App(Host);
        Canvas = Stage.Scene.Add(new Canvas(0)).Node;
    }

    public HeadlessHost Host { get; }

    public Node Canvas { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            app.Step();
        }
    }

    /// <summary>Presses at the first place, passes through the others a frame each, and lets go.</summary>
    public void Stroke(MouseButton button, params Vector2[] places)
    {
        foreach (var place in places)
        {
            InputQueue.MoveMouse(Pixel(place));
            InputQueue.Mouse(button, down: true);
            Step();
        }

        InputQueue.Mouse(button, down: false);
        Step();
    }

    public void Click(float x, float y) => Stroke(MouseButton.Main, new Vector2(x, y));

    public void Press(params Key[] keys)
    {
        // All keys go down before any goes up, and one step takes it all, so a pair such as
        // LeftShift and Left works as a combination.
        Array.ForEach(keys, key => InputQueue.Key(key, down: true));
        Array.ForEach(keys, key => InputQueue.Key(key, down: false));
        Step();
    }

    public static Vector2 Pixel(Vector2 place) => Vector2.Transform(place, Screen.ToPixels);

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
        // Any fault fails the test here, so a test that provokes one must clear Host.Faults first.
        // The check comes last, so the folder is gone either way.
        Assert.Empty(Host.Faults);
    }
}
