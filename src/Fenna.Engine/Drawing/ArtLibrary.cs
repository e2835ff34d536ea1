using System.Xml.Linq;

namespace Fenna.Engine;

/// <summary>The pictures under content/art, read on first use. "folder/name:variant" names a variant of a file.</summary>
public sealed class ArtLibrary(ContentFolder content) : IDisposable
{
    private readonly Dictionary<string, Picture> pictures = [];
    private readonly Dictionary<string, Figure> figures = [];
    private readonly HashSet<string> known = [];

    /// <summary>Turns a file's text and the variant asked for, if any, into the SVG to draw.</summary>
    public Func<string, string?, string> Variation { get; set; } = (svg, _) => svg;

    public bool Has(string name) => content.Exists(PathOf(name));

    public Picture Get(string name)
    {
        if (!pictures.TryGetValue(name, out var picture))
            pictures[name] = picture = SvgSheet.ToPicture(Read(name));
        return picture;
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values.Concat(figures.Values.SelectMany(it => it.Layers.Select(l => l.Picture))))
            picture.Dispose();
    }

    internal Figure GetFigure(string name)
    {
        if (!figures.TryGetValue(name, out var figure))
            figures[name] = figure = new Figure(name, Read(name));
        return figure;
    }

    /// <summary>Fails where a missing picture is named, so that runs which never draw find it too.</summary>
    internal string Checked(string name) =>
        known.Contains(name) || (Has(name) && known.Add(name)) ? name : throw Missing(name);

    private static string PathOf(string name) => $"art/{name.Split(':')[0]}.svg";

    private static FileNotFoundException Missing(string name) => new($"There is no picture \"{name}\".");

    private XElement Read(string name)
    {
        string svg = content.ReadText(PathOf(name)) ?? throw Missing(name);
        return XElement.Parse(Variation(svg, name.Split(':').ElementAtOrDefault(1)));
    }
}
