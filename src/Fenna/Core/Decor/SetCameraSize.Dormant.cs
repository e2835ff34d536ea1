namespace Fenna.Core;

/// <summary>The fit for a screen that is filled instead of letterboxed.</summary>
public static class SetCameraSize
{
    private const float ReferenceRatio = Stage.Height / Stage.Width;
    private const float ReferenceSize = Stage.Height / Stage.Unit / 2;

    /// <summary>Half the visible height in world units: a screen taller than 16:9 keeps the full width.</summary>
    public static float OrthographicSize(int screenWidth, int screenHeight) =>
        Math.Max(1, (float)screenHeight / screenWidth / ReferenceRatio) * ReferenceSize;
}
