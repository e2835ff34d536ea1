using System.Text.Json;

namespace Fenna.Meta;

/// <summary>A list that is drawn once and then kept as JSON in the data folder.</summary>
internal static class ListFile
{
    // Enough for every damaged copy a player could plausibly gather; past it, the file is left alone.
    private const int MostKeptCopies = 100;

    /// <summary>
    /// The saved list; one that is missing or not sound is made anew and saved. A file that holds no list at all may
    /// not be the game's, so its bytes are kept beside it before it is replaced, or it is left as it is.
    /// </summary>
    public static List<T> ReadOrMake<T>(string file, Func<List<T>, bool> isSound, Func<List<T>> make)
    {
        var bytes = Run.Files.ReadBytes(file);
        var saved = bytes is null ? null : Parse<T>(bytes);
        if (saved is not null && isSound(saved))
            return saved;

        var made = make();
        if (bytes is null || saved is not null || KeepAside(file, bytes))
            Run.Files.TryWrite(file, JsonSerializer.SerializeToUtf8Bytes(made));
        return made;
    }

    private static List<T>? Parse<T>(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<List<T>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Copies the bytes to the first free "name.damaged-N"; false if none could be written.
    private static bool KeepAside(string file, byte[] bytes) => Enumerable.Range(1, MostKeptCopies)
        .Select(number => FormattableString.Invariant($"{file}.damaged-{number}"))
        .FirstOrDefault(copy => !Run.Files.Exists(copy)) is { } free && Run.Files.TryWrite(free, bytes);
}
