namespace Fenna.Desktop;

/// <summary>Where the canvas lies in a window: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / Stage.Width, windowHeight / Stage.Height);
        var width = Math.Max(1, (int)MathF.Round(Stage.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Stage.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From window pixels (y down, from the corner) to canvas units (y up, from the centre).</summary>
    public Vec2 ToCanvas(float x, float y) =>
        new(((x - Left) / Width - 0.5f) * Stage.Width, (0.5f - (y - Top) / Height) * Stage.Height);
}
