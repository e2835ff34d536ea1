/*
 * Holds colours as floats that may leave the range from 0 to 1 during arithmetic, since only
 * ToByte clamps them on the way to Skia.
 */
using SkiaSharp;

namespace Fenna.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);

    /// <summary>The colour as written in SVG and in colour tags: "#RRGGBB".</summary>
    public string Code => $"#{(uint)ToSkia() & 0xFFFFFF:X6}";

    /// <summary>
    /// Takes 0xRRGGBB and leaves alpha at 1: 0xFF8000 gives R = 1, G = 128/255 and B = 0.
    /// </summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast only cuts off, so adding a half rounds to the nearest: 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
