/*
 * Turns the parsed root of an SVG into a recorded Skia picture with its size and optional slice;
 * the viewBox and the slice are both read through the same number parser.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Fenna.Engine;

/// <summary>Reads the root element of an SVG file.</summary>
internal static class SvgSheet
{
    /// <summary>
    /// Null when the attribute is missing, an empty array when it is blank; a piece that is no
    /// number throws.
    /// </summary>
    public static float[]? Numbers(XElement element, string attribute) => element.Attribute(attribute)?.Value
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
        .ToArray();

    public static SKRect ViewBox(XElement svg) => Numbers(svg, "viewBox") is [var x, var y, var width, var height]
        ? SKRect.Create(x, y, width, height)
        : throw new InvalidDataException("A picture needs a viewBox.");

    public static Picture ToPicture(XElement svg)
    {
        var box = ViewBox(svg);
        // Changes the caller's element, so that one viewBox unit becomes one unit of the picture.
        svg.SetAttributeValue("width", box.Width);
        svg.SetAttributeValue("height", box.Height);
        using var reader = new SKSvg();
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(box.Size)).DrawPicture(reader.FromSvg(svg.ToString())!);
        // Any count but four gives no slice.
        Slice? slice = Numbers(svg, "data-slice") is [var left, var top, var right, var bottom]
            ? new Slice(left, top, right, bottom)
            : null;
        return new Picture(recorder.EndRecording(), (box.Width, box.Height), slice);
    }
}
