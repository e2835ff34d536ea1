/*
 * Splits a rig's SVG into pictures that can move separately. The constructor registers the whole
 * drawing as part 0, then Cut walks the tree in document order, adding parts through AddPart and
 * pictures through AddLayer. Layers and child parts refer to a part by its index in Parts, so that
 * list must keep its order.
 */
using System.Xml.Linq;

namespace Fenna.Engine;

/// <summary>A moving part of a figure. The pivot is measured from the figure's centre, y up.</summary>
internal sealed record FigurePart(string Name, int Parent, Vec2 Pivot, bool IsHidden);

/// <summary>A rig's drawing cut into layers, back to front, each of which moves with one part.</summary>
internal sealed class Figure
{
    private static readonly string[] NotDrawn =
        ["defs", "linearGradient", "radialGradient", "clipPath", "title", "desc"];

    private readonly string name;
    private readonly XElement svg;
    private readonly SkiaSharp.SKRect box;

    public Figure(string name, XElement svg)
    {
        this.name = name;
        this.svg = svg;
        // Must come before AddPart, which measures pivots from the centre of this box.
        box = SvgSheet.ViewBox(svg);
        Cut(svg, AddPart(svg, RigClip.Whole, -1));
    }

    public Vec2 Size => (box.Width, box.Height);

    /// <summary>Parents come before their children.</summary>
    public List<FigurePart> Parts { get; } = [];

    public List<(int Part, Picture Picture)> Layers { get; } = [];

    /// <summary>
    /// Tests the raw text, so that ArtLibrary can choose between a figure and a picture before
    /// parsing.
    /// </summary>
    public static bool IsRig(string svg) => svg.Contains("data-pivot") || svg.Contains("data-hidden");

    public void RequireParts(IEnumerable<string> names)
    {
        if (names.Except(Parts.Select(part => part.Name)).FirstOrDefault() is { } missing)
            throw new KeyNotFoundException($"The rig \"{name}\" has no part \"{missing}\".");
    }

    private static bool IsPart(XElement element) =>
        element.Attribute("data-pivot") is not null || element.Attribute("data-hidden") is not null;

    private static bool IsDrawn(XElement element) => !NotDrawn.Contains(element.Name.LocalName);

    private int AddPart(XElement element, string partName, int parent)
    {
        // In a box from 0 to 100 both ways, a pivot at x = 60, y = 30 becomes (10, 20). Anything
        // but two numbers puts it at the centre.
        Vec2 pivot = SvgSheet.Numbers(element, "data-pivot") is [var x, var y]
            ? (x - box.MidX, box.MidY - y)
            : Vec2.Zero;
        Parts.Add(new FigurePart(partName, parent, pivot, (bool?)element.Attribute("data-hidden") ?? false));
        return Parts.Count - 1;
    }

    private void Cut(XElement group, int part)
    {
        var run = new List<XElement>();
        foreach (var child in group.Elements().Where(IsDrawn))
        {
            // Neighbours that hold no part share one layer. A child with a part closes the run
            // first, which keeps the drawing order: shapes a and b, a part, then shape c give one
            // layer for a and b, those of the part, and one for c.
            if (!child.DescendantsAndSelf().Any(IsPart))
            {
                run.Add(child);
                continue;
            }
            AddLayer(group, run, part);
            // A plain group around a part is not a part itself, so its other shapes stay with the
            // current one.
            int owner = IsPart(child) ? AddPart(child, (string?)child.Attribute("id") ?? "?", part) : part;
            if (child.HasElements)
                Cut(child, owner);
            else
                AddLayer(group, [child], owner);
        }
        AddLayer(group, run, part);
    }

    // A layer is a sheet of its own: its shapes, wrapped in their groups, and whatever they refer to.
    private void AddLayer(XElement group, List<XElement> shapes, int part)
    {
        if (shapes.Count == 0)
            return;
        object content = shapes;
        // Rebuilding the groups from the inside out keeps their attributes in force. XElement
        // copies elements that already have a parent, so the source tree stays whole for later
        // layers.
        foreach (var wrapper in group.AncestorsAndSelf())
            content = new XElement(wrapper.Name, wrapper.Attributes(), content);
        var sheet = (XElement)content;
        var definitions = new XElement(svg.Name.Namespace + "defs");
        sheet.AddFirst(definitions);
        // An added definition may refer to another, so the search repeats until nothing is found.
        // An id that the drawing lacks is never returned and cannot keep the loop going.
        while (FirstMissingDefinition(sheet) is { } definition)
            definitions.Add(definition);
        Layers.Add((part, SvgSheet.ToPicture(sheet)));
        shapes.Clear();
    }

    private XElement? FirstMissingDefinition(XElement sheet)
    {
        var present = sheet.Descendants().Select(element => (string?)element.Attribute("id")).ToHashSet();
        // Both "#shade" and "url(#shade)" come out as "shade".
        var wanted = sheet.Descendants().Attributes()
            .Where(attribute => attribute.Name.LocalName == "href"
                || attribute.Value.StartsWith("url(#", StringComparison.Ordinal))
            .Select(attribute => attribute.Value[(attribute.Value.IndexOf('#') + 1)..].TrimEnd(')'))
            .Where(id => !present.Contains(id))
            .ToHashSet();
        return svg.Descendants()
            .FirstOrDefault(element => (string?)element.Attribute("id") is { } id && wanted.Contains(id));
    }
}
