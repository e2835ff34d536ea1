namespace Fenna;

/// <summary>
/// A throw-away run, unseen, unheard and unsaved, that shows every view, panel and effect once. The runtime loads and
/// compiles code as it is first used; after this, that no longer happens in the middle of a frame of the real run.
/// </summary>
public static class Rehearsal
{
    private const int StepsPerScene = 8;
    private const float StepSeconds = 0.1f;

    /// <summary>
    /// Takes the content, the clock and the language from the real run's platform. Safe on any thread.
    /// </summary>
    public static void Play(Platform real)
    {
        var nobody = new Nobody();
        using var settings = new SettingsStore();
        var platform = real with { Settings = settings, Files = new MemoryFolder(), Http = nobody, Log = _ => { } };
        using var app = new App(platform, new AppOptions(nobody) { SkipsIntro = true });
        Watch(app);
        BottomViewType[] views = [BottomViewType.ViewMap, BottomViewType.ViewGame, BottomViewType.ViewMapFarm];
        foreach (var view in views)
        {
            BottomViewsManager.Instance.ChangeView(view);
            Watch(app);
            if (view == BottomViewType.ViewGame)
                ShowPanels(app);
        }
        foreach (string effect in Run.Templates.Names.Where(IsEffect))
            Run.Root.Add(Run.Templates.Create(effect));
        Watch(app);

        // The jackpot works a fall out a few steps a frame; its first would be slow.
        PinballBoard.WorkOut(Run.Root, new DropStart(0, 8, 100, 1));
    }

    private static bool IsEffect(string name) => name.StartsWith(PoolManager.EffectFolder, StringComparison.Ordinal);

    private static void ShowPanels(App app)
    {
        var panels = Enum.GetValues<UIPanelType>().Where(type => Run.Templates.Has(UIManager.TemplateName(type)));
        foreach (var type in panels)
        {
            var panel = UIManager.Instance.OpenPanel(type);
            Watch(app);
            UIManager.Instance.ClosePanel(panel);
        }
    }

    private static void Watch(App app)
    {
        for (int step = 0; step < StepsPerScene; step++)
            app.Step(StepSeconds);
    }

    /// <summary>A host and a network that never answer.</summary>
    private sealed class Nobody : IHost, IHttp
    {
        public HttpRequest Get(string url) => new();

        public void Connect(Action<HostMessage, string> send)
        {
        }

        public void SaveParam(int code)
        {
        }

        public void SendStatistics(string text)
        {
        }

        public void OpenLink(string link)
        {
        }
    }
}
