using System.Collections.Concurrent;

namespace Fenna.Engine;

/// <summary>A data folder that lives in memory, for runs that must leave nothing behind. Safe on any thread.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly ConcurrentDictionary<string, byte[]> files = [];

    public bool Exists(string name) => ReadBytes(name) is not null;

    public byte[]? ReadBytes(string name) =>
        RelativePath.Clean(name) is { } path ? files.GetValueOrDefault(path) : null;

    public bool TryWrite(string name, byte[] bytes)
    {
        if (RelativePath.Clean(name) is not { } path)
            return false;

        files[path] = [.. bytes];
        return true;
    }

    public void Delete(string name)
    {
        if (RelativePath.Clean(name) is { } path)
            files.TryRemove(path, out _);
    }

    public IEnumerable<string> Names() => [.. files.Keys.Where(path => !path.Contains('/'))];
}
