namespace Fenna.Core;

/// <summary>Makes panels from their templates, keeps them, and shows them on a stack over one mask.</summary>
public sealed partial class UIManager : BaseSingleton<UIManager>
{
    private readonly Dictionary<UIPanelType, UIBasePanel> panelDict = [];
    private readonly List<UIBasePanel> panelStack = [];

    /// <summary>A panel is about to open.</summary>
    public event Action? PanelOpening;

    /// <summary>A panel's entry has begun; a panel may undo what this causes.</summary>
    public event Action? PanelEntering;

    /// <summary>A panel has left the stack and begins its exit.</summary>
    public event Action<UIBasePanel>? PanelExiting;
    public event Action? LastPanelClosed;

    /// <summary>The open panels, the front-most last.</summary>
    public IReadOnlyList<UIBasePanel> OpenPanels => panelStack;

    public UIBasePanel? TopPanel => panelStack.Count > 0 ? panelStack[^1] : null;
    public Node RootTransform => UIPanelViews.Instance.Node;
    public Node Mask => UIPanelViews.Instance.objMask;

    public static string TemplateName(UIPanelType panelType) => $"LoadItems/{panelType}";

    /// <summary>Opens a panel on top of the others; one that is open already stays as it is.</summary>
    public UIBasePanel OpenPanel(UIPanelType panelType)
    {
        var panel = GetOrCreatePanel(panelType);
        if (panelStack.Contains(panel))
            return panel;
        TopPanel?.OnPause();
        PanelOpening?.Invoke();
        // Pushed before it enters, so that a panel which its entry opens lies above it.
        panelStack.Add(panel);
        panel.OnEnter();
        Restack();
        return panel;
    }

    /// <summary>What a button does that only leads to a panel.</summary>
    public static void OpenByTap(UIPanelType panelType)
    {
        Sound.Tap();
        Instance.OpenPanel(panelType);
    }

    public T OpenPanel<T>(UIPanelType panelType) where T : UIBasePanel => (T)OpenPanel(panelType);

    /// <summary>Closes the top panel at once.</summary>
    public void ClosePanel()
    {
        if (TopPanel is { } top)
            ClosePanel(top);
    }

    /// <summary>Closes a panel at once, wherever it lies in the stack; one that is not open is left alone.</summary>
    public void ClosePanel(UIBasePanel panel)
    {
        bool wasTop = panel == TopPanel;
        if (!panelStack.Remove(panel))
            return;
        panel.OnExit();
        panel.InactivePanel();
        if (wasTop)
            TopPanel?.OnResume();
        Restack();
        if (panelStack.Count == 0)
            LastPanelClosed?.Invoke();
    }

    public UIBasePanel GetOrCreatePanel(UIPanelType panelType)
    {
        if (panelType == UIPanelType.UIStore)
            Sound.Play("coins_shop_open");
        return GetPanel(panelType) ?? (panelDict[panelType] = RootTransform.Add(
            Run.Templates.Create<UIBasePanel>(TemplateName(panelType)).Named(panelType.ToString()).Hidden()));
    }

    public T GetOrCreatePanel<T>(UIPanelType panelType) where T : UIBasePanel => (T)GetOrCreatePanel(panelType);

    /// <summary>The panel if it was ever made.</summary>
    public UIBasePanel? GetPanel(UIPanelType panelType) => panelDict.TryGet(panelType);

    public bool IsOpen(UIPanelType panelType) => GetPanel(panelType) is { } panel && panelStack.Contains(panel);

    /// <summary>True while a tip toast is on top, the one kind of panel that shows without dimming.</summary>
    public bool HasPanelShowing() => TopPanel is { } top && IsTip(top);

    internal void NotifyEntering() => PanelEntering?.Invoke();

    internal void NotifyExiting(UIBasePanel panel) => PanelExiting?.Invoke(panel);

    private bool IsTip(UIBasePanel panel) => panel == GetPanel(UIPanelType.UITips);

    private void Restack()
    {
        foreach (var panel in panelStack)
            panel.Node.BringToFront();
        if (panelStack.FindLast(panel => !IsTip(panel)) is { } masked)
            UIPanelViews.Instance.ShowMaskUnder(masked, dims: !HasPanelShowing());
        else
            UIPanelViews.Instance.FadeMaskOut();
    }
}
