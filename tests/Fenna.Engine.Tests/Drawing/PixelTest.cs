/*
 * Renders a test's stage into a bitmap of 720 by 1280 and reads colours from it by stage position.
 * Tests either ask for several colours of one fresh frame or draw a frame themselves and keep it
 * for closer study.
 */
using SkiaSharp;

namespace Fenna.Engine.Tests;

/// <summary>Draws the stage and reads its pixels.</summary>
public abstract class PixelTest : StageTest
{
    protected static string Svg(string viewBox, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{body}</svg>""";

    /// <summary>
    /// The stage's origin is pixel (360, 640) and y is turned over, so (0, 30) reads row 610. Skia
    /// writes a colour as #aarrggbb, and the cut leaves rrggbb.
    /// </summary>
    protected static string ColorAt(SKBitmap bitmap, Vec2 point) =>
        bitmap.GetPixel(360 + (int)point.X, 640 - (int)point.Y).ToString()[3..];

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    protected SKBitmap Draw(SKColor? ground = null, bool isLive = false)
    {
        var bitmap = new SKBitmap(720, 1280);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ground ?? SKColors.Black);
        Action<SKCanvas, int, int> draw = isLive ? Stage.DrawLive : Stage.Draw;
        draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    protected string[] ColorsAt(params Vec2[] points)
    {
        using var bitmap = Draw();
        return [.. points.Select(point => ColorAt(bitmap, point))];
    }
}
