using SkiaSharp;

namespace Fenna;

/// <summary>One run of the game. A second one on the same platform is a true restart.</summary>
public sealed class App : IDisposable
{
    private readonly TimeManager clock;
    private readonly SystemNotify notify;

    public App(Platform platform, AppOptions options)
    {
        Stage = new Stage(platform);
        Stage.Art.Variation = Palette.Recolor;
        GameServer.Instance.Address = options.Server;

        var root = Stage.Root;
        clock = root.Add(new TimeManager());
        notify = root.Add(new SystemNotify(options.Host));
        root.Add(new AudioManager());
        root.Add(new BottomViewsManager());
        root.Add(new PoolManager());
        root.Add(new UIPanelViews());
        Wiring.Connect(Stage.Templates);
        root.Add<Component>(options.SkipsIntro ? new GameManager() : new Intro());
    }

    /// <summary>Takes the pointer's events and has the sound to play.</summary>
    public Stage Stage { get; }

    public void Step(float seconds) => Stage.Step(seconds);

    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight) => Stage.Draw(canvas, pixelWidth, pixelHeight);

    /// <summary>The app goes to the background. It is not stepped until it resumes.</summary>
    public void Pause() => clock.bPause = true;

    public void Resume(TimeSpan away)
    {
        clock.bPause = false;
        notify.Post(HostMessage.NotifyOnResume, ((int)away.TotalSeconds).ToString(CultureInfo.InvariantCulture));
    }

    public void Dispose() => Stage.Dispose();
}
