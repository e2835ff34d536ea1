/*
 * Keeps files in a concurrent dictionary under their cleaned names, so "/list" and "list" are one
 * entry. A name that RelativePath refuses reads as missing, is not written and deletes nothing.
 */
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

        // Stores a copy, so the caller can go on changing its own array.
        files[path] = [.. bytes];
        return true;
    }

    public void Delete(string name)
    {
        if (RelativePath.Clean(name) is { } path)
            files.TryRemove(path, out _);
    }

    public IEnumerable<string> Names(string folder = "")
    {
        // For "pictures" the prefix is "pictures/", which lists "pictures/one.png" but not
        // "pictures/old/two.png"; a refused folder gives null and lists nothing.
        string? within = folder.Length == 0 ? "" : RelativePath.Clean(folder) is { } path ? path + "/" : null;
        return within is null ? [] : [.. files.Keys.Where(name => name.StartsWith(within, StringComparison.Ordinal)
            && !name.AsSpan(within.Length).Contains('/'))];
    }
}
