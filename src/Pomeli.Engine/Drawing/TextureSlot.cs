using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>A picture's texture at one size, and the one that is being made to replace it.</summary>
/// <param name="picture">What it shows.</param>
/// <param name="mayShrink">It may be shown much smaller than it is made.</param>
sealed class TextureSlot(Picture picture, bool mayShrink)
{
    Lazy<Texture>? pending;
    float scale;

    public Texture? Texture { get; private set; }

    /// <summary>A texture has been ordered and not yet taken.</summary>
    public bool IsPending => pending is not null;

    /// <summary>The number of the last drawing that used it.</summary>
    public int LastDrawing { get; set; } = -1;

    /// <summary>Orders a texture of at least that scale, and answers whether there is work to do for it.</summary>
    public bool Order(float wanted)
    {
        if (pending is not null || scale >= wanted * 0.98f)
        {
            return false;
        }

        (scale, pending) = (wanted, Later(picture, wanted));
        return true;
    }

    /// <summary>Makes the ordered texture, on any thread. A failure comes again, and is reported, when it is adopted.</summary>
    public void Make() => _ = pending?.Value;

    /// <summary>Takes the ordered texture, making it on this thread if no worker has got to it.</summary>
    public void Adopt(GRContext? device)
    {
        if (pending is not { } ordered)
        {
            return;
        }

        pending = null;
        try
        {
            var texture = ordered.Value.Upload(device, mayShrink);
            Texture?.Dispose();
            Texture = texture;
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    /// <summary>Cancels the order, unless its texture has been made.</summary>
    public void Forget()
    {
        if (pending is { IsValueCreated: false })
        {
            (pending, scale) = (null, Texture?.Scale ?? 0);
        }
    }

    public void Release()
    {
        Texture?.Dispose();
        (Texture, pending, scale) = (null, null, 0);
    }

    /// <summary>Apart from <see cref="Order"/>, which runs for each picture in each drawing and would make the closure every time.</summary>
    static Lazy<Texture> Later(Picture picture, float scale) => new(() => Texture.Of(picture, scale));
}
