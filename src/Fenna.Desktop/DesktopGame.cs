namespace Fenna.Desktop;

/// <summary>The game in its window, on this machine's disk, clock, network and sound device.</summary>
public sealed class DesktopGame : IDisposable
{
    private const string IconArt = "pieces/cube";

    private readonly SettingsStore settings;
    private readonly NetworkHttp http;
    private readonly SoundDevice sound;
    private Task<byte[]>? icon;

    /// <exception cref="NoDisplayException">There is nothing to show a window on.</exception>
    /// <exception cref="SaveUnavailableException">The save is in use or cannot be read.</exception>
    public DesktopGame(Options options)
    {
        // Work that fits beside the opening of the window. The icon also warms up the SVG reader.
        var content = ContentFolder.Locate();
        icon = Task.Run(() => DrawIcon(content));

        // The save is left alone until there is a display on which to tell the player what was found.
        GameWindow.RequireDisplay();
        var save = Task.Run(() => SettingsStore.Open(options.DataFolder));
        Window = new GameWindow();
        settings = save.GetAwaiter().GetResult();
        http = new NetworkHttp();
        var files = new DiskFolder(options.DataFolder);
        var platform = new Platform(content, settings, files, http, new SystemClock())
        {
            Seed = options.Seed ?? Random.Shared.Next(),
            LargestScale = Window.LargestScale,
            Language = DeviceLanguage.Read(),
            Log = Console.Error.WriteLine,
        };
        App = new App(platform, new AppOptions(new DesktopHost()) { Server = options.Server });
        sound = new SoundDevice(App.Stage.Mixer);
    }

    public GameWindow Window { get; }

    public App App { get; }

    /// <summary>Called after each frame. The icon is set once it is drawn, which is seldom before the first one.</summary>
    public void AfterFrame()
    {
        if (icon is not { IsCompleted: true })
            return;
        Window.SetIcon(icon.Result);
        icon = null;
    }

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
