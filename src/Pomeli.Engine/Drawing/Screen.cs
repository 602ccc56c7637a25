namespace Pomeli.Engine.Drawing;

/// <summary>
/// The screen as the game sees it: 768 units high, origin in the middle, y up. A window narrower than 4:3 or wider than
/// about 21:9 gets black bars.
/// </summary>
public static class Screen
{
    public const float Height = 768;
    public const float MinWidth = 1024;
    public const float MaxWidth = 1844;

    public static Vector2 Size => new(Math.Clamp(Height * Pixels.X / Pixels.Y, MinWidth, MaxWidth), Height);

    public static Rect Rect => Rect.Around(default, Size);

    public static float PixelsPerUnit => Math.Min(Pixels.Y / Height, Pixels.X / MinWidth);

    /// <summary>From screen units to the window's pixels, which count from its top left corner.</summary>
    public static Matrix3x2 ToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Pixels.X / 2, Pixels.Y / 2);

    static Vector2 Pixels => Vector2.Max(App.Current.Host.Display.PixelSize, Vector2.One);

    public static Vector2 FromPixels(Vector2 pixel) => (pixel - (Pixels / 2)) * new Vector2(1, -1) / PixelsPerUnit;
}
