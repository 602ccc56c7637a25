using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>Draws the current game: gathers what each camera sees, sorts it and paints it.</summary>
public sealed class Renderer : IDisposable
{
    const float Invisible = 0.002f;

    readonly List<Item> items = [];
    readonly Painter painter;
    readonly GRContext? device;
    readonly StampSheet stamps;

    /// <summary>The place among the cameras of the one that draws from the stamps now, or -1.</summary>
    int stamping;

    Rehearsal? rehearsal;

    /// <param name="live">There is a window to keep moving, so textures are prepared on workers.</param>
    /// <param name="device">The graphics device that holds the textures, if there is one.</param>
    /// <param name="flushDevice">Makes the device start on what it has been given, without waiting for it.</param>
    public Renderer(bool live = false, GRContext? device = null, Action? flushDevice = null)
    {
        this.device = device;
        Textures = new Textures(live, device);
        painter = new Painter(Textures, device is null ? null : () =>
        {
            device.Flush();
            flushDevice?.Invoke();
        });
        stamps = new StampSheet(device);
    }

    internal Textures Textures { get; }

    /// <summary>The visuals that the last drawing showed, from the back to the front.</summary>
    public IEnumerable<Visual> Drawn => items.Where(item => item.Target is null).Select(item => item.Visual);

    /// <summary>
    /// Over the next few drawings, draws a picture out of sight in each way that visuals draw, so that the graphics device is
    /// ready for each before play needs it. Without a device there is nothing to prepare.
    /// </summary>
    public void Rehearse(Picture picture) => rehearsal = device is null ? null : new Rehearsal(picture, device);

    /// <summary>
    /// Reads a picture from the bytes of a PNG or JPEG file, off the game's thread when there is a window to keep moving, as
    /// large as fits in <paramref name="fit"/> units and with only as many pixels as that takes on the screen. One that is
    /// cancelled before its turn is not read.
    /// </summary>
    public Task<DecodedPicture> Decode(string name, byte[] bytes, Vector2 fit, CancellationToken cancel = default) =>
        Textures.Decode(name, bytes, fit, cancel);

    public void Draw(SKCanvas canvas)
    {
        Textures.BeginDrawing();
        painter.BeginDrawing();
        ChooseStampingCamera();
        items.Clear();
        Gather(Stage.Root, new Inherited(null, Node.DefaultLayer, 0, 1, Shade.Normal, Screen.Rect));
        CollectionsMarshal.AsSpan(items).Sort();

        foreach (var camera in Camera.All)
        {
            if (camera.Target is { } target)
            {
                Paint(target.Begin(device), target.ToPixels, target);
            }
        }

        DrawRehearsal(canvas);
        canvas.Clear(SKColors.Black);
        Paint(canvas, Screen.ToPixels, null);
        stamps.EndDrawing();
    }

    public void Dispose()
    {
        painter.Dispose();
        stamps.Dispose();
        Textures.Dispose();
    }

    /// <summary>The device draws what was rehearsed before the clearing, which would otherwise let it skip those.</summary>
    void DrawRehearsal(SKCanvas canvas)
    {
        if (rehearsal is null)
        {
            return;
        }

        (painter.Canvas, painter.Stamps) = (canvas, null);
        rehearsal.DrawNext(painter, Textures);
        device?.Flush();
        rehearsal = rehearsal.IsOver ? null : rehearsal;
    }

    void ChooseStampingCamera()
    {
        var index = Camera.All.FindIndex(static camera => camera is { KeepsToPixels: true, Target: null });
        var camera = index < 0 ? null : Camera.All[index];
        camera?.AlignWithPixels();
        stamping = stamps.BeginDrawing((camera?.Zoom * camera?.ContentScale ?? 0) * Screen.PixelsPerUnit) ? index : -1;
    }

    void Paint(SKCanvas canvas, Matrix3x2 toPixels, RenderTexture? target)
    {
        painter.Canvas = canvas;
        var outside = canvas.Save();
        Rect? clip = null;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            // A texture cannot be drawn into itself.
            if (item.Target != target || (item.Visual is TextureView view && view.Texture == target))
            {
                continue;
            }

            if (item.Look.Clip != clip)
            {
                clip = item.Look.Clip;
                canvas.RestoreToCount(outside);
                canvas.Save();
                var pixels = item.Look.Clip.Transform(toPixels);
                canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
            }

            var m = item.Matrix * toPixels;
            canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
            painter.Scale = Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
            (painter.Alpha, painter.Shade) = (item.Look.Alpha, item.Look.Shade);
            painter.Stamps = item.Rank.Camera == stamping ? stamps : null;
            try
            {
                item.Visual.Draw(painter);
            }
            catch (Exception exception)
            {
                clip = null;
                Log.Fault(exception);
            }
        }

        canvas.RestoreToCount(outside);
    }

    void Gather(Node node, Inherited look)
    {
        look.Alpha *= node.Group?.Alpha ?? 1;
        if (!node.IsShown || look.Alpha < Invisible)
        {
            return;
        }

        look.Layer = node.Layer ?? look.Layer;
        look.Order += node.Order;
        look.Shade = node.Shade == Shade.Normal ? look.Shade : node.Shade;
        foreach (var component in node.components)
        {
            if (component is Canvas canvas)
            {
                look.Canvas = canvas;
            }
            else if (component is Visual { IsRunning: true, Alpha: >= Invisible } visual)
            {
                Add(visual, look);
            }
        }

        look.Clip = node.Clips ? look.Clip.Intersect(node.ScreenRect()) : look.Clip;
        foreach (var child in node.children)
        {
            Gather(child, look);
        }
    }

    void Add(Visual visual, in Inherited look)
    {
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (look.Canvas is null ? !camera.Sees(look.Layer) : camera != look.Canvas)
            {
                continue;
            }

            var matrix = camera.MatrixOf(visual.Node);
            if (matrix.GetDeterminant() != 0 && visual.Bounds.Transform(matrix).Overlaps(look.Clip))
            {
                var (band, nearness, order) = camera.RankOf(visual.Node, look.Order + visual.Order);
                items.Add(new Item(visual, matrix, look, camera.Target, (i, band, nearness, order, items.Count)));
            }
        }
    }

    record struct Inherited(Canvas? Canvas, string Layer, int Order, float Alpha, Shade Shade, Rect Clip);

    readonly record struct Item(
        Visual Visual,
        Matrix3x2 Matrix,
        Inherited Look,
        RenderTexture? Target,
        (int Camera, int Band, float Nearness, int Order, int Place) Rank)
        : IComparable<Item>
    {
        public int CompareTo(Item other) => Rank.CompareTo(other.Rank);
    }
}
