using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>Pixels that a camera draws into instead of the screen: the screen's own, divided by a whole number each way.</summary>
public sealed class RenderTexture(int divisor) : IDisposable
{
    SKSurface? surface;
    SKImageInfo format;

    /// <summary>From screen units to the texture's pixels.</summary>
    internal Matrix3x2 ToPixels =>
        new(format.Width / Screen.Size.X, 0, 0, -format.Height / Screen.Size.Y, format.Width / 2f, format.Height / 2f);

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
    }

    /// <summary>Gives an empty canvas of the size that suits the window now.</summary>
    internal SKCanvas Begin(GRContext? device)
    {
        var size = Vector2.Max(Screen.Size * Screen.PixelsPerUnit / divisor, Vector2.One);
        var wanted = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888);
        if (surface is null || wanted != format)
        {
            Dispose();
            format = wanted;
            surface = (device is null ? null : SKSurface.Create(device, budgeted: false, format)) ?? SKSurface.Create(format);
        }

        surface.Canvas.Clear();
        return surface.Canvas;
    }

    internal SKImage? Snapshot() => surface?.Snapshot();
}

/// <summary>Shows a <see cref="RenderTexture"/> through a shader, stretched over its node's rectangle.</summary>
public sealed class TextureView(RenderTexture texture, ShaderEffect effect) : Visual
{
    public RenderTexture Texture => texture;

    public ShaderEffect Effect => effect;

    /// <summary>The shader reads the texture upside down.</summary>
    public bool FlipY { get; set; }

    protected internal override void Draw(Painter painter)
    {
        using var image = texture.Snapshot();
        if (image is not null)
        {
            painter.Draw(image, Painter.Flip(Node.Rect), Color, effect, FlipY);
        }
    }
}
