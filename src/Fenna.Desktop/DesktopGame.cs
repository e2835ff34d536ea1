namespace Fenna.Desktop;

/// <summary>The game on this machine's disk, clock, network and sound device.</summary>
public sealed class DesktopGame : IDisposable
{
    private const string IconArt = "pieces/cube";

    private readonly SettingsStore settings;
    private readonly NetworkHttp http;
    private readonly SoundDevice sound;

    /// <exception cref="SaveUnavailableException">The save is in use or cannot be read.</exception>
    public DesktopGame(Options options)
    {
        settings = SettingsStore.Open(options.DataFolder);
        http = new NetworkHttp();
        var files = new DiskFolder(options.DataFolder);
        var platform = new Platform(ContentFolder.Locate(), settings, files, http, new SystemClock())
        {
            Seed = options.Seed ?? Random.Shared.Next(),
            Language = CultureInfo.CurrentUICulture.Name,
            Log = Console.Error.WriteLine,
        };
        App = new App(platform, new AppOptions(new DesktopHost()) { Server = options.Server });
        sound = new SoundDevice(App.Stage.Mixer);
    }

    public App App { get; }

    public byte[] RenderIcon() => App.Stage.Art.Get(IconArt).EncodePng();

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
    }
}
