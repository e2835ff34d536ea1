/*
 * Caches one Skia filter for each opaque tint and grey flag, built on first request; alpha is left
 * out of the key, so callers must apply it through the paint.
 */
using SkiaSharp;

namespace Fenna.Engine;

/// <summary>The colour filters that tint and grey pictures, made once for each colour.</summary>
internal sealed class TintFilters : IDisposable
{
    private const int MostFilters = 512;
    /// <summary>
    /// The weights sum to 1, so white stays white and pure red becomes 0.3 grey.
    /// </summary>
    private const float Red = 0.3f, Green = 0.59f, Blue = 0.11f;

    private readonly Dictionary<(uint Color, bool Grey), SKColorFilter> filters = [];

    public SKColorFilter? For(Color tint, bool grey)
    {
        var opaque = (tint with { A = 1 }).ToSkia();
        if (opaque == SKColors.White && !grey)
            return null;
        if (filters.TryGetValue(((uint)opaque, grey), out var filter))
            return filter;
        // A full cache is emptied whole, disposing filters handed out earlier too; the dictionary
        // stays usable afterwards.
        if (filters.Count == MostFilters)
            Dispose();
        return filters[((uint)opaque, grey)] =
            grey ? Greyed(tint) : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    /// <summary>
    /// Each of the first three rows makes one output channel, grey level times tint; the last keeps
    /// alpha.
    /// </summary>
    private static SKColorFilter Greyed(Color tint) => SKColorFilter.CreateColorMatrix(
    [
        Red * tint.R, Green * tint.R, Blue * tint.R, 0, 0,
        Red * tint.G, Green * tint.G, Blue * tint.G, 0, 0,
        Red * tint.B, Green * tint.B, Blue * tint.B, 0, 0,
        0, 0, 0, 1, 0,
    ]);
}
