using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Fenna.Engine;

/// <summary>Remembers the system's fonts: asking for one takes longer than shaping a text with it.</summary>
internal sealed class Typefaces : FontMapper
{
    private readonly ConcurrentDictionary<(string Family, int Weight), SKTypeface> found = [];

    public static Typefaces Shared { get; } = new();

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        found.GetOrAdd((style.FontFamily, style.FontWeight), _ => base.TypefaceFromStyle(style, ignoreFontVariants));
}
