using System.Text.Json;

namespace Fenna.Meta;

/// <summary>A list that is drawn once and then kept as JSON in the data folder.</summary>
internal static class ListFile
{
    /// <summary>The saved list; one that is missing, unreadable or not sound is made anew and saved.</summary>
    public static List<T> ReadOrMake<T>(string file, Func<List<T>, bool> isSound, Func<List<T>> make)
    {
        if (Read<T>(file) is { } saved && isSound(saved))
            return saved;

        var made = make();
        Run.Files.TryWrite(file, JsonSerializer.SerializeToUtf8Bytes(made));
        return made;
    }

    private static List<T>? Read<T>(string file)
    {
        try
        {
            return Run.Files.ReadBytes(file) is { } json ? JsonSerializer.Deserialize<List<T>>(json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
