/*
 * Runs shipped pictures, drawing order and the analytics file through the bare engine. Several
 * checks have no assertion of their own: EngineRun asserts on disposal that the host has noted no
 * faults, so a puppet or effect that fails while it is stepped or drawn fails the test there.
 */
using SkiaSharp;

namespace Pomeli.Tests;

public class ContentTests
{
    [Fact]
    public void Every_puppet_plays_and_every_effect_finds_its_pictures()
    {
        using var run = new EngineRun();
        var art = Content.PathOf("art");
        // Any SVG whose text mentions data-joint counts as a puppet, so a new one is tested
        // without being listed.
        var puppets = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories)
            .Where(file => File.ReadAllText(file).Contains("data-joint"));
        foreach (var file in puppets)
        {
            // The name is the path below art, without extension and with forward slashes on every
            // system: garden/cat.svg would give "garden/cat".
            var puppet = run.Canvas.Add(new Puppet(Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/')));
            Assert.NotEqual("", puppet.ClipName);
        }

        foreach (var file in Directory.GetFiles(Path.Combine(art, "effects"), "*.json"))
        {
            run.Canvas.Add(new Particles(Path.GetFileNameWithoutExtension(file)));
        }

        run.Step(60);
        run.Host.Draw().Dispose();
    }

    [Fact]
    public void Things_are_drawn_by_order_then_by_tree_and_groups_fade_them()
    {
        using var run = new EngineRun();
        var group = new CanvasGroup { Alpha = 0.5f };
        run.Canvas.Holding(
            new ColorBlock(Color.Red) { Order = 1 }.Sized(10, 10).At(-100, 0),
            new ColorBlock(Color.White).Sized(400, 10),
            group.Holding(new ColorBlock(Color.Black).Sized(10, 10).At(100, 0)));

        using var image = run.Host.Draw();
        using var pixels = SKBitmap.FromImage(image);
        // Canvas x 0 lies at pixel 683, so 583 is the middle of the red block at -100. It comes
        // first in the tree, and only its Order puts it above the white.
        Assert.Equal(SKColors.Red, pixels.GetPixel(583, 384));
        // Black at half strength over white is 255 * 0.5, or about 127.
        Assert.InRange(pixels.GetPixel(783, 384).Green, 126, 129);
    }

    [Fact]
    public void The_analytics_file_keeps_its_newest_events_within_its_cap()
    {
        using var run = new EngineRun();
        for (var i = 0; i < 400; i++)
        {
            Analytics.Send($"Event {i}", ("Filler", new string('x', 1000)));
        }

        var path = Path.Combine(run.Host.DataFolder, Analytics.FileName);
        // The allowance of 1100 is about one event with its 1000 filler characters, so the file
        // may pass the cap by one event but not by two.
        Assert.InRange(new FileInfo(path).Length, 1, Analytics.SizeCap + 1100);
        Assert.Contains("Event 399", File.ReadLines(path).Last());
    }
}
