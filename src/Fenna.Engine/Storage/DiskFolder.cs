namespace Fenna.Engine;

/// <summary>A data folder on disk.</summary>
public sealed class DiskFolder(string root) : IDataFolder
{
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
        var draft = path + ".new";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    });

    public void Delete(string name) => Attempt(name, File.Delete);

    public IEnumerable<string> Names()
    {
        try
        {
            return Directory.Exists(root) ? [.. new DirectoryInfo(root).EnumerateFiles().Select(file => file.Name)] : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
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
