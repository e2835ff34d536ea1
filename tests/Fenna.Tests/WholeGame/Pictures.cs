using SkiaSharp;

namespace Fenna.Tests;

/// <summary>Checks on what gets drawn.</summary>
public static class Pictures
{
    /// <summary>Whether the image is more than one flat colour.</summary>
    public static bool ShowsSomething(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        return pixels.ContainsAnyExcept(pixels[0]);
    }

    /// <summary>Draws a copy of every rig there, hidden ones too: one whose clips name a missing part throws.</summary>
    public static void DrawRigsUnder(this Player player, Node node)
    {
        var rigs = node.All<Rig>().Select(rig => (rig.Art, rig.Clips)).Distinct().ToList();
        var copies = player.Stage.Root.Add(new Node("Rigs"));
        foreach (var (art, clips) in rigs)
            copies.Add(new Rig(art, clips));
        player.Screenshot(0.1f).Dispose();
        copies.Hidden().Destroy();
    }
}
