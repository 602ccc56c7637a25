/*
 * Holds colours as four floats, reads them from hex text and turns them into SkiaSharp's bytes;
 * channels are clamped only in that last step, so products and blends may leave the range from 0
 * to 1 until then.
 */
using System.Globalization;
using SkiaSharp;

namespace Pomeli.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) => TryHex(text) ?? throw new FormatException($"\"{text}\" is not a colour.");

    public static Color? TryHex(ReadOnlySpan<char> text)
    {
        // The hex style allows no sign or spaces, so all six or eight characters must be digits.
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return null;
        }

        // Six digits gain a full alpha, so both forms are unpacked alike: 336699 becomes 336699ff,
        // whose red is 0x33 / 255 = 0.2.
        value = digits.Length == 6 ? (value << 8) | 0xff : value;
        return new Color((value >> 24) / 255f, (byte)(value >> 16) / 255f, (byte)(value >> 8) / 255f, (byte)value / 255f);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding a half before the cast cuts off the fraction rounds to the nearest: 0.5 gives 127.5,
    /// then 128.
    /// </summary>
    static byte Byte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}

/// <summary>How a widget and all that it holds answer to the pointer.</summary>
enum Shade
{
    Normal,
    Bright,
    Dim,
    Grey,
}
