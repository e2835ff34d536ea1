namespace Fenna.Engine;

/// <summary>
/// A data folder on disk. A file is written whole to a draft first, which then takes its place; drafts have names of
/// their own, in a folder of their own, so that two writers of one file never share one and one left by a kill can be
/// cleared.
/// </summary>
public sealed class DiskFolder : IDataFolder
{
    private const string DraftsFolder = ".drafts";

    // Far longer than any write takes; a draft that old was left by a run that ended half way.
    private static readonly TimeSpan StaleDraft = TimeSpan.FromMinutes(10);

    private readonly string root;

    public DiskFolder(string root)
    {
        this.root = root;
        ClearStaleDrafts();
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? ReadBytes(string name)
    {
        byte[]? bytes = null;
        if (Exists(name))
            Attempt(name, path => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    public bool TryWrite(string name, byte[] bytes) => Attempt(name, path =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? root);
        var draft = Path.Combine(Directory.CreateDirectory(DraftsPath).FullName, $"{Guid.NewGuid():N}.new");
        try
        {
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    });

    public void Delete(string name) => Attempt(name, File.Delete);

    public IEnumerable<string> Names(string folder = "")
    {
        string? path = folder.Length == 0 ? root : PathOf(folder);
        string within = folder.Length == 0 ? "" : RelativePath.Clean(folder) + "/";
        try
        {
            return Directory.Exists(path)
                ? [.. new DirectoryInfo(path).EnumerateFiles().Select(file => within + file.Name)] : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private string DraftsPath => Path.Combine(root, DraftsFolder);

    private void ClearStaleDrafts()
    {
        try
        {
            if (!Directory.Exists(DraftsPath))
                return;
            foreach (var draft in new DirectoryInfo(DraftsPath).EnumerateFiles("*.new"))
            {
                if (DateTime.UtcNow - draft.LastWriteTimeUtc > StaleDraft)
                    draft.Delete();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Cleared at a later start.
        }
    }

    private string? PathOf(string name) => RelativePath.Clean(name) is { } path ? Path.Combine(root, path) : null;

    private bool Attempt(string name, Action<string> action)
    {
        if (PathOf(name) is not { } path)
            return false;

        try
        {
            action(path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
