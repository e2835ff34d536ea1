namespace Fenna.Engine;

/// <summary>Everything that a run takes from the world outside it.</summary>
public sealed record Platform(
    ContentFolder Content, SettingsStore Settings, IDataFolder Files, IHttp Http, IClock Clock)
{
    public int Seed { get; init; }

    /// <summary>
    /// Pixels for one canvas unit in the largest window that the game can have on this screen. Pictures from the
    /// network are kept that sharp, and no sharper.
    /// </summary>
    public float LargestScale { get; init; } = 1;

    /// <summary>The device's language as a tag, such as "de" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    public Action<string> Log { get; init; } = _ => { };

    /// <summary>
    /// Lets a fault in a callback end the run, as tests want; otherwise it is logged and the frame goes on.
    /// </summary>
    public bool StopsOnFault { get; init; }

    /// <summary>
    /// Has work that is handed to another thread end before the frame goes on, so that a stepped run comes out the
    /// same every time.
    /// </summary>
    public bool WaitsForWork { get; init; }
}
