namespace Fenna.Engine;

/// <summary>
/// The game's own files, by name ("list", "/list" or "pictures/one.png"). A name that would leave the folder is
/// refused: it never exists and cannot be written.
/// </summary>
public interface IDataFolder
{
    bool Exists(string name);

    /// <summary>The file's bytes, or null if it is missing or cannot be read.</summary>
    byte[]? ReadBytes(string name);

    /// <summary>Replaces the file whole, or leaves it as it was and returns false.</summary>
    bool TryWrite(string name, byte[] bytes);

    void Delete(string name);

    /// <summary>
    /// The names of the files at the top of the folder, or directly in one of its folders, as they are looked up;
    /// none if it cannot be read.
    /// </summary>
    IEnumerable<string> Names(string folder = "");
}
