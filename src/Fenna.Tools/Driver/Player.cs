using SkiaSharp;

namespace Fenna.Tools;

/// <summary>
/// Plays a headless game by pointer, on a stepped clock. Set what the run should find, <see cref="Start"/> it, and
/// chain the steps; any fault in the game is thrown at the caller.
/// </summary>
public sealed partial class Player : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>How much game time a wait may take before it fails.</summary>
    public const float Patience = 30;

    private static readonly ContentFolder ShippedContent = ContentFolder.Locate();

    private App? app;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public SettingsStore Settings { get; init; } = new();
    public IDataFolder Files { get; init; } = new MemoryFolder();
    public SteppedClock Clock { get; init; } = new(new DateTime(2026, 6, 10, 12, 0, 0));
    public ContentFolder Content { get; set; } = ShippedContent;
    public IHttp Http { get; set; } = new NoNetwork();
    public RecordingHost Host { get; set; } = new();
    public string? Server { get; set; }
    public int Seed { get; set; } = 1;
    public string DeviceLanguage { get; set; } = "en";

    /// <summary>A language chosen by hand, which holds over the device's.</summary>
    public string? PickedLanguage { get; set; }

    public bool SeesIntro { get; set; }

    /// <summary>Pixels for one canvas unit in the largest window that the game could have.</summary>
    public float LargestScale { get; set; } = 1;

    /// <summary>Has each frame wait for the work that it hands to other threads, as a window's frames do not.</summary>
    public bool WaitsForWork { get; set; } = true;

    /// <summary>Gives the length of each frame.</summary>
    public Func<float> Pace { get; set; } = () => FrameSeconds;

    /// <summary>The clips played and the lines logged, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    public List<string> Log { get; } = [];

    public App App => app ?? throw new InvalidOperationException("The game has not been started.");
    public Stage Stage => App.Stage;

    /// <summary>Launches the game and runs its first frames.</summary>
    public Player Start()
    {
        app?.Dispose();
        var platform = new Platform(Content, Settings, Files, Http, Clock)
        {
            Seed = Seed,
            Language = DeviceLanguage,
            Log = Log.Add,
            StopsOnFault = true,
            WaitsForWork = WaitsForWork,
            LargestScale = LargestScale,
        };
        app = new App(platform, new AppOptions(Host) { Server = Server, SkipsIntro = !SeesIntro });
        Stage.Mixer.Played += Hear;
        Step();
        if (PickedLanguage is not null)
            Language.Pick(Language.IdOf(PickedLanguage));
        return Step();
    }

    /// <summary>Kills the game and launches it again later.</summary>
    public Player Restart(TimeSpan later = default)
    {
        Clock.Now += later;
        return Start();
    }

    /// <summary>Leaves the game in the background for a while.</summary>
    public Player GoAway(TimeSpan time)
    {
        App.Pause();
        Clock.Now += time;
        App.Resume(time);
        return Step();
    }

    public Player Step(int frames = 1, float? seconds = null)
    {
        for (int i = 0; i < frames; i++)
        {
            float length = seconds ?? Pace();
            Clock.Now = Clock.Now.AddSeconds(length);
            App.Step(length);
            Stepped?.Invoke();
        }
        return this;
    }

    public Player Wait(float seconds)
    {
        for (double left = seconds; left > FrameSeconds / 2; left -= Stage.DeltaTime)
            Step();
        return this;
    }

    public Player WaitUntil(Func<bool> condition, float patience = Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Stage.MakeCurrent();
        for (double limit = Stage.Time + patience; !condition(); Step())
        {
            if (Stage.Time > limit)
                throw new TimeoutException($"Waited {patience} s in vain for {what}; {Situation}.");
        }
        return this;
    }

    /// <summary>Runs code inside the game, in the middle of a chain.</summary>
    public Player Do(Action act)
    {
        Stage.MakeCurrent();
        act();
        return this;
    }

    /// <summary>Draws the present frame.</summary>
    public SKImage Screenshot(float scale = 1)
    {
        var size = new SKImageInfo((int)(Engine.Stage.Width * scale), (int)(Engine.Stage.Height * scale));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Clear(SKColors.Black);
        App.Draw(surface.Canvas, size.Width, size.Height);
        return surface.Snapshot();
    }

    public void Dispose() => app?.Dispose();

    // The game itself passes over a missing clip in silence, so nobody would notice a misspelt name.
    private void Hear(string clip)
    {
        if (!Content.Exists(AudioClip.PathOf(clip)))
            throw new FileNotFoundException($"The game played \"{clip}\", but there is no such clip.");
        Sounds.Add(clip);
    }
}
