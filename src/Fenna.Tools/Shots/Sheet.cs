using SkiaSharp;

namespace Fenna.Tools;

/// <summary>Pictures of many things at once.</summary>
public static class Sheet
{
    /// <summary>Covers a started game with a plain backdrop, and returns it to put things on.</summary>
    public static Node Backdrop(Color color) => Run.Root.Add(new Node("Sheet")).OnLayer(SortingLayer.Host)
        .Add(new Shade(color)).Node.Parent!;

    /// <summary>Lays images of one size out in rows, and disposes of them.</summary>
    public static SKImage Tile(IEnumerable<SKImage> images, int columns)
    {
        var tiles = images.ToList();
        var (width, height) = (tiles[0].Width, tiles[0].Height);
        int rows = (tiles.Count - 1) / columns + 1;
        using var surface = SKSurface.Create(new SKImageInfo(width * columns, height * rows));
        foreach (var (index, tile) in tiles.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            surface.Canvas.DrawImage(tile, column * width, row * height, SKSamplingOptions.Default);
            tile.Dispose();
        }
        return surface.Snapshot();
    }

    /// <summary>The next moments of the game, side by side.</summary>
    public static SKImage FilmStrip(this Player player, int frames, float secondsApart, float scale = 0.4f) =>
        Tile(Enumerable.Range(0, frames).Select(_ => player.Wait(secondsApart).Screenshot(scale)), Math.Min(frames, 6));
}
