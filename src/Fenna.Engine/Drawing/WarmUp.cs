namespace Fenna.Engine;

/// <summary>
/// Belongs on the first screen. In a window it has all art and fonts read in the background, and the GPU's programs
/// compiled, so that nothing stalls a frame when it is first seen.
/// </summary>
/// <param name="variantsOf">The variants to prepare of a file with this text.</param>
/// <param name="rehearse">Is run on another thread, to use the game's code for the first time.</param>
public sealed class WarmUp(Func<string, IEnumerable<string>> variantsOf, Action rehearse) : Visual
{
    private int frames;

    protected internal override void Draw(Painter painter)
    {
        // The first frame is awaited, and has enough to do.
        if (!painter.Screen.IsLive || frames++ == 0)
            return;
        int step = frames - 2;
        if (step == 0)
        {
            painter.Art.PrepareAll(painter.Screen.Scale, variantsOf);
            Task.Run(TextShaper.OpenFonts);
            Task.Run(rehearse);
        }
        Enabled = painter.DrawSample(step);
    }
}
