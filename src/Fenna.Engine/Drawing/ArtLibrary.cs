using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Fenna.Engine;

/// <summary>
/// The pictures under content/art, read on first use or ahead of it. "folder/name:variant" names a variant of a file.
/// </summary>
public sealed class ArtLibrary(ContentFolder content) : IDisposable
{
    private const string Folder = "art/";
    private const string Extension = ".svg";

    /// <summary>
    /// Larger pictures are only read, not rasterised, in their variants, most of which nobody asks for.
    /// </summary>
    private const float MostVariantArea = 200 * 200;

    private const double KeptSeconds = 30;

    private readonly ConcurrentDictionary<string, Lazy<Picture>> pictures = [];
    private readonly ConcurrentDictionary<string, Lazy<Figure>> figures = [];
    private readonly HashSet<string> known = [];
    private volatile bool isDisposed;
    private double lastSweep;

    /// <summary>
    /// Turns a file's text and the variant asked for, if any, into the SVG to draw. Any thread may call it.
    /// </summary>
    public Func<string, string?, string> Variation { get; set; } = (svg, _) => svg;

    /// <summary>Ends when all that is being read in the background is ready.</summary>
    public Task Preparing { get; private set; } = Task.CompletedTask;

    /// <summary>Rasters made in the background that the GPU has not been given yet.</summary>
    internal ConcurrentQueue<Raster> Prepared { get; } = [];

    public bool Has(string name) => content.Exists(PathOf(name));

    public Picture Get(string name) => pictures.TryGetValue(name, out var picture) ? picture.Value : Load(name, null);

    public void Dispose()
    {
        isDisposed = true;
        Preparing.Wait();
        foreach (var picture in AllPictures())
            picture.Dispose();
    }

    internal Figure GetFigure(string name) =>
        figures.TryGetValue(name, out var figure) ? figure.Value : LoadFigure(name, null);

    /// <summary>Fails where a missing picture is named, so that runs which never draw find it too.</summary>
    internal string Checked(string name) =>
        known.Contains(name) || (Has(name) && known.Add(name)) ? name : throw Missing(name);

    /// <summary>
    /// Reads and rasterises every file on other threads. What is asked for meanwhile is made at once.
    /// </summary>
    internal void PrepareAll(float scale, Func<string, IEnumerable<string>> variantsOf) => Preparing = Task.Run(() =>
        Parallel.ForEach(
            Partitioner.Create(content.List(Folder), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            path => TryPrepare(path, scale, variantsOf)));

    /// <summary>Now and then, frees the rasters that were made for a size at which nothing is shown any more.</summary>
    internal void EndFrame(double time)
    {
        if (time - lastSweep < KeptSeconds)
            return;
        foreach (var picture in AllPictures())
            picture.DropUnusedSince(lastSweep);
        lastSweep = time;
    }

    private static IEnumerable<T> Made<T>(ConcurrentDictionary<string, Lazy<T>> all) =>
        all.Values.Where(one => one.IsValueCreated).Select(one => one.Value);

    private static string PathOf(string name) => Folder + name.Split(':')[0] + Extension;

    private static FileNotFoundException Missing(string name) => new($"There is no picture \"{name}\".");

    private IEnumerable<Picture> AllPictures() =>
        Made(pictures).Concat(Made(figures).SelectMany(figure => figure.Layers.Select(layer => layer.Picture)));

    private void TryPrepare(string path, float scale, Func<string, IEnumerable<string>> variantsOf)
    {
        try
        {
            if (isDisposed || Path.GetExtension(path) != Extension || content.ReadText(path) is not { } svg)
                return;
            string name = path[Folder.Length..^Extension.Length];
            var size = Prepare(name, svg, scale);
            foreach (string variant in variantsOf(svg))
                Prepare($"{name}:{variant}", svg, size.X * size.Y <= MostVariantArea ? scale : null);
        }
        catch (Exception)
        {
            // A damaged file is reported where it is drawn.
        }
    }

    private Vec2 Prepare(string name, string svg, float? scale) =>
        Figure.IsRig(svg) ? LoadFigure(name, scale).Size : Load(name, scale).Size;

    private Picture Load(string name, float? scale) => pictures.GetOrAdd(name, new Lazy<Picture>(() =>
    {
        var picture = SvgSheet.ToPicture(Read(name));
        if (scale is not null)
            Prepared.Enqueue(picture.Prepare(scale.Value));
        return picture;
    })).Value;

    private Figure LoadFigure(string name, float? scale) => figures.GetOrAdd(name, new Lazy<Figure>(() =>
    {
        var figure = new Figure(name, Read(name));
        if (scale is not null)
            figure.Layers.ForEach(layer => Prepared.Enqueue(layer.Picture.Prepare(scale.Value)));
        return figure;
    })).Value;

    private XElement Read(string name)
    {
        string svg = content.ReadText(PathOf(name)) ?? throw Missing(name);
        return XElement.Parse(Variation(svg, name.Split(':').ElementAtOrDefault(1)));
    }
}
