/*
 * Turns a text with colour tags into a recorded picture that fits a box. Shape cuts the text into
 * runs, then lays them out at ever smaller sizes until Fits agrees, and hands the chosen block to
 * Record. The library decides the line breaks and glyph positions, but line heights and alignment
 * are worked out here from the ink of each line. One lock covers layout and recording.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Fenna.Engine;

/// <summary>Lays a text out to fit a box and records it, outline first, as a picture.</summary>
internal static class TextShaper
{
    // All as fractions of the font size. The fonts' own line heights differ too much between scripts to use them.
    private const float LinePitch = 1.22f;
    private const float CapHeight = 0.72f;
    /// <summary>
    /// Room on each side of the picture for the outline and for strokes that reach past the
    /// measured lines.
    /// </summary>
    private const float Margin = 0.5f;

    /// <summary>
    /// Size 40 is followed by 37.6, then about 35.3.
    /// </summary>
    private const float ShrinkStep = 0.94f;
    /// <summary>
    /// The first size at or below this is accepted whether it fits or not, so 40 can end at about
    /// 5.9.
    /// </summary>
    private const float SmallestSize = 6;

    /// <summary>A word this short reads as left behind when it stands alone on the last line.</summary>
    private const int MostOrphanLetters = 3;

    /// <summary>
    /// Together these reach each family that TextRuns can choose; 日 and 中 differ only by their
    /// language.
    /// </summary>
    private static readonly (string Letter, string Language)[] FontSamples =
        [("a∞", "en"), ("ع", "ar"), ("ह", "hi"), ("한", "ko"), ("日", "ja"), ("中", "zh")];

    // The shaping library shares its fonts and buffers between threads.
    private static readonly Lock Shaping = new();

    public static ShapedText Shape(string text, TextStyle style, Vec2 box, string language)
    {
        // The runs do not depend on the size, so they are cut once, before the loop.
        var runs = TextRuns.Split(text, style.Color, language)
            .ConvertAll(run => run with { Text = TextRuns.KeepKoreanWordsWhole(run.Text) });
        lock (Shaping)
        {
            for (float size = style.Size; ; size *= ShrinkStep)
            {
                // The outline grows with the text, so the room is worked out again for each size.
                var room = box - (style.Outline is null ? 0 : size * style.OutlineWidth);
                // Two lines must fit in height before wrapping is allowed. In a box 80 high
                // without an outline, 40 needs 88.8 and stays on one line, while 35.3 needs about
                // 78.5 and may wrap.
                bool wraps = room.Y >= size * (1 + LinePitch);
                var block = Layout(text, runs, style, size, wraps ? room.X : null);
                // Breaking two letters earlier gives a lone letter company, where that still fits.
                if (wraps && block.Lines.Count > 1 && IsOrphan(block, block.Lines[^1])
                    && Layout(text, runs, style, size, room.X - 2 * size) is var earlier && Fits(earlier, size, room))
                    block = earlier;
                // An empty box takes the first size, on one line, since its room is never high
                // enough to wrap.
                if (box == Vec2.Zero || size <= SmallestSize || Fits(block, size, room))
                    return Record(block, style, size, room.X);
            }
        }
    }

    private static TextBlock Layout(
        string text, List<(string Text, string Family, Color Color)> runs, TextStyle style, float size, float? width)
    {
        var block = new TextBlock { MaxWidth = width, BaseDirection = DirectionOf(text) };
        block.FontMapper = Typefaces.Shared;
        foreach (var (words, family, color) in runs)
        {
            block.AddText(words, new Style
            {
                FontFamily = family,
                FontSize = size,
                FontWeight = style.Bold ? 700 : 400,
                TextColor = color.ToSkia(),
            });
        }
        return block;
    }

    /// <summary>Shapes a letter of every script, since opening a font takes as long as a frame.</summary>
    public static void OpenFonts()
    {
        foreach (var (letter, language) in FontSamples)
        {
            using var picture = Shape(letter, new TextStyle(SmallestSize, Color.White), Vec2.Zero, language).Picture;
            picture.Prepare(scale: 1);
        }
    }

    /// <summary>
    /// One Arabic letter anywhere sets the direction of the whole text.
    /// </summary>
    private static TextDirection DirectionOf(string text) =>
        text.AsSpan().ContainsAnyInRange('\u0600', '\u06FF') ? TextDirection.RTL : TextDirection.LTR;

    /// <summary>
    /// Height counts only from two lines on: three lines at size 20 need 68.8. A single line
    /// shrinks for its width alone. A word broken across lines also counts as not fitting, so the
    /// text shrinks until it stays whole.
    /// </summary>
    private static bool Fits(TextBlock block, float size, Vec2 room) =>
        block.Lines.All(line => Extent(line).Width <= room.X)
        && (block.Lines.Count <= 1 || size * (1 + LinePitch * (block.Lines.Count - 1)) <= room.Y)
        && !block.Lines.Skip(1).Any(line => SplitsWord(block, line.Start));

    /// <summary>A last line of one or two letters, or of one short word, that the line above could share.</summary>
    private static bool IsOrphan(TextBlock block, TextLine line)
    {
        var codes = Enumerable.Range(line.Start, line.Length).Select(at => block.CodePoints[at]).ToList();
        // Codes beyond one char count as letters, because the cast would cut them down to another
        // character.
        int letters = codes.Count(code => code > char.MaxValue || char.IsLetterOrDigit((char)code));
        // The caller has checked that there are several lines, so a code stands before the last
        // one.
        int before = block.CodePoints[line.Start - 1];
        // A blank at the very end of the line does not make it two words. After a newline the line
        // is no orphan, as the break was asked for.
        bool isLoneWord = before == ' ' && letters <= MostOrphanLetters && !codes.SkipLast(1).Contains(' ');
        return isLoneWord || (letters <= 2 && TextRuns.BreaksAnywhere(block.CodePoints[line.Start])
            && TextRuns.BreaksAnywhere(before));
    }

    /// <summary>
    /// Korean is not among the scripts that break anywhere, so a Korean word cut in two counts as
    /// split. A line that starts at the very end of the text has nothing to split.
    /// </summary>
    private static bool SplitsWord(TextBlock block, int lineStart) =>
        lineStart > 0 && lineStart < block.CodePoints.Length
        && block.CodePoints[lineStart - 1] is not (' ' or '\n' or '-' or '/') and var before
        && !TextRuns.BreaksAnywhere(before) && !TextRuns.BreaksAnywhere(block.CodePoints[lineStart]);

    /// <summary>
    /// Leaves out trailing blanks, which would otherwise widen a line and push it off centre.
    /// </summary>
    private static IEnumerable<FontRun> InkedRuns(TextLine line) =>
        line.Runs.Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0);

    private static (float Left, float Width) Extent(TextLine line)
    {
        // A line without ink gives 0 for both, where Min alone would throw.
        float left = InkedRuns(line).Select(run => run.XCoord).DefaultIfEmpty().Min();
        return (left, InkedRuns(line).Select(run => run.XCoord + run.Width).DefaultIfEmpty().Max() - left);
    }

    private static ShapedText Record(TextBlock block, TextStyle style, float size, float roomWidth)
    {
        float width = block.Lines.Select(line => Extent(line).Width).DefaultIfEmpty().Max();
        float margin = MathF.Ceiling(size * Margin);
        float side = style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        // Two lines at size 40 take 77.6, rounded up to 78, plus two margins of 20: a sheet 118
        // high.
        var sheet = new Vec2(
            MathF.Ceiling(width) + 2 * margin,
            MathF.Ceiling(size * (CapHeight + LinePitch * Math.Max(0, block.Lines.Count - 1))) + 2 * margin);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(sheet.X, sheet.Y));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline is { } outline)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke lies half inside the letter, so it is twice as wide as its reach: 8.8 for a
            // reach of 4.4 at size 40.
            paint.StrokeWidth = 2 * size * style.OutlineWidth;
            // The lowered outline, the outline and the letters are drawn in turn for all lines, so
            // no outline covers the letters of a neighbouring line.
            DrawLines(size * style.Lip, outline.ToSkia());
            DrawLines(0, outline.ToSkia());
            paint.Style = SKPaintStyle.Fill;
        }
        DrawLines(0, null);
        // The sheet is only as wide as the text, so alignment in the box becomes a shift: a text
        // 120 wide in a room of 200 moves by -40 for left, 40 for right and 0 for centre.
        var offset = new Vec2((Math.Max(roomWidth, 0) - width) * (side - 0.5f), 0);
        return new ShapedText(new Picture(recorder.EndRecording(), sheet), offset, size);

        void DrawLines(float drop, SKColor? color)
        {
            foreach (var (index, line) in block.Lines.Index())
            {
                var (left, lineWidth) = Extent(line);
                float x = margin + (width - lineWidth) * side - left;
                // Takes out the library's own baseline and puts the line on the fixed pitch
                // instead.
                float y = margin + size * (CapHeight + LinePitch * index) + drop - line.YCoord - line.BaseLine;
                foreach (var run in InkedRuns(line))
                {
                    paint.Color = color ?? run.Style.TextColor;
                    DrawRun(canvas, run, size, x, y, paint);
                }
            }
        }
    }

    private static void DrawRun(SKCanvas canvas, FontRun run, float size, float x, float y, SKPaint paint)
    {
        using var font = new SKFont(run.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
        // Build gives null for no glyphs, which InkedRuns has ruled out.
        using var blob = builder.Build();
        canvas.DrawText(blob, x, y, paint);
    }
}
