namespace Fenna.Desktop;

/// <summary>The game in its window, on this machine's disk, clock, network and sound device.</summary>
public sealed class DesktopGame : IDisposable
{
    private const string IconArt = "pieces/cube";

    private readonly SettingsStore settings;
    private readonly NetworkHttp http;
    private readonly SoundDevice sound;

    /// <exception cref="NoDisplayException">There is nothing to show a window on.</exception>
    /// <exception cref="SaveUnavailableException">The save is in use or cannot be read.</exception>
    public DesktopGame(Options options)
    {
        // Drawn while the window opens, the icon also warms up the SVG reader for the first frame.
        var content = ContentFolder.Locate();
        var icon = Task.Run(() => DrawIcon(content));
        Window = new GameWindow();
        settings = SettingsStore.Open(options.DataFolder);
        http = new NetworkHttp();
        var files = new DiskFolder(options.DataFolder);
        var platform = new Platform(content, settings, files, http, new SystemClock())
        {
            Seed = options.Seed ?? Random.Shared.Next(),
            Language = CultureInfo.CurrentUICulture.Name,
            Log = Console.Error.WriteLine,
        };
        App = new App(platform, new AppOptions(new DesktopHost()) { Server = options.Server });
        sound = new SoundDevice(App.Stage.Mixer);
        Window.SetIcon(icon.Result);
    }

    public GameWindow Window { get; }

    public App App { get; }

    public void Pause()
    {
        sound.SetPaused(true);
        App.Pause();
    }

    public void Resume(TimeSpan away)
    {
        sound.SetPaused(false);
        App.Resume(away);
    }

    public void Dispose()
    {
        sound.Dispose();
        App.Dispose();
        http.Dispose();
        settings.Dispose();
        Window.Dispose();
    }

    private static byte[] DrawIcon(ContentFolder content)
    {
        using var art = new ArtLibrary(content) { Variation = Palette.Recolor };
        return art.Get(IconArt).EncodePng();
    }
}
