namespace Fenna.Engine;

/// <summary>A laid-out text as a picture whose centre lies at an offset from the centre of the label's box.</summary>
internal sealed record ShapedText(Picture Picture, Vec2 Offset, float FontSize)
{
    public long LastDrawn { get; set; }
}

/// <summary>Keeps the texts that were drawn lately, so that each is shaped and rasterised once.</summary>
internal sealed class TextCache(Stage stage) : IDisposable
{
    private const int KeptFrames = 120;
    private const int ComfortableCount = 200;
    private const int NewPerFrame = 10;

    private readonly Dictionary<(string Text, TextStyle Style, Vec2 Box, string Language), ShapedText> texts = [];
    private long frame;
    private int newInFrame;

    /// <param name="canWait">Gives null for a new text if this frame has made its share of them.</param>
    public ShapedText? Get(string text, TextStyle style, Vec2 box, bool canWait)
    {
        var key = (text, style, box, stage.TextLanguage);
        if (!texts.TryGetValue(key, out var shaped))
        {
            if (++newInFrame > NewPerFrame && canWait)
                return null;
            texts[key] = shaped = TextShaper.Shape(text, style, box, stage.TextLanguage);
        }
        shaped.LastDrawn = frame;
        return shaped;
    }

    public void EndFrame()
    {
        newInFrame = 0;
        if (++frame % KeptFrames == 0 && texts.Count > ComfortableCount)
            DropUnusedSince(frame - KeptFrames);
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long since)
    {
        foreach (var (key, shaped) in texts)
        {
            if (shaped.LastDrawn >= since)
                continue;
            shaped.Picture.Dispose();
            texts.Remove(key);
        }
    }
}
