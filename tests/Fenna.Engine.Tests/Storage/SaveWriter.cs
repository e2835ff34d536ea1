namespace Fenna.Engine.Tests;

/// <summary>The process that the crash test kills: every frame it writes its number under many keys.</summary>
public static class SaveWriter
{
    public static readonly IReadOnlyList<string> Keys = [.. Enumerable.Range(0, 300).Select(index => $"key{index}")];

    public static void Main(string[] args)
    {
        using var store = SettingsStore.Open(args[0]);
        for (var frame = store.GetInt(Keys[0]) + 1; ; frame++)
        {
            foreach (var key in Keys)
                store.SetInt(key, frame);
            store.Commit();
            Console.WriteLine(frame);
        }
    }
}
