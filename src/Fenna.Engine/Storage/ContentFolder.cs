using System.Collections.Immutable;
using System.Runtime.CompilerServices;
using System.Text;

namespace Fenna.Engine;

/// <summary>The files shipped with the game, by paths like "Map/Level001.xml". Runs can share one.</summary>
public sealed class ContentFolder
{
    private readonly DiskFolder disk;
    private readonly ImmutableDictionary<string, byte[]?> overrides;

    public ContentFolder(string root)
        : this(root, ImmutableDictionary<string, byte[]?>.Empty)
    {
    }

    private ContentFolder(string root, ImmutableDictionary<string, byte[]?> overrides)
    {
        Root = root;
        disk = new DiskFolder(root);
        this.overrides = overrides;
    }

    public string Root { get; }

    /// <summary>Finds content/ beside the executable or in the nearest folder above it.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var root = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(root))
                return new ContentFolder(root);
        }

        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }

    public bool Exists(string path) =>
        overrides.TryGetValue(path, out var bytes) ? bytes is not null : disk.Exists(path);

    /// <summary>The file's bytes, or null if it is missing.</summary>
    public byte[]? ReadBytes(string path) => overrides.TryGetValue(path, out var bytes) ? bytes : disk.ReadBytes(path);

    /// <summary>The file's UTF-8 text, or null if it is missing.</summary>
    public string? ReadText(string path) =>
        ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>The paths of all files in and below a folder, in order, as the readers take them.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        var directory = Path.Combine(Root, folder);
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*", SearchOption.AllDirectories) : [];
        var prefix = folder.TrimEnd('/') + "/";
        return
        [
            .. files.Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Union(overrides.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)))
                .Where(Exists)
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>A copy in which one file has this text, or is missing if it is null.</summary>
    [OverloadResolutionPriority(1)]
    public ContentFolder With(string path, string? text) =>
        With(path, text is null ? null : Encoding.UTF8.GetBytes(text));

    /// <summary>A copy in which one file has these bytes.</summary>
    public ContentFolder With(string path, byte[]? bytes) => new(Root, overrides.SetItem(path, bytes));
}
