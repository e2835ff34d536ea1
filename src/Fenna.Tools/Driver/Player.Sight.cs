namespace Fenna.Tools;

// What is on screen.
public sealed partial class Player
{
    public BottomViewType View => BottomViewsManager.Instance.currentType;

    /// <summary>The intro is over and the first view is up.</summary>
    public bool HasLoaded => BottomViewsManager.Instance.Node.Children.Count > 0;

    /// <summary>The open panels, the front-most last.</summary>
    public IReadOnlyList<UIPanelType> Panels =>
        [.. UIManager.Instance.OpenPanels.Select(panel => Enum.Parse<UIPanelType>(panel.Node.Name))];

    /// <summary>The texts of all live labels.</summary>
    public IEnumerable<string> Texts => Live<Label>().Select(label => label.Text);

    public int Gems => DataManager.Instance.GetGemsCount();
    public int Coins => DataManager.Instance.GetCoinsCount();

    public string Situation => $"the view is {View}, the panels are [{string.Join(", ", Panels)}]";

    /// <summary>The running components of a type, in tree order.</summary>
    public IEnumerable<T> Live<T>() where T : Component => Stage.Root.Running<T>();

    public T Find<T>() where T : Component =>
        Live<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is showing; {Situation}.");

    /// <summary>Waits until a panel of this class is on top and has popped in.</summary>
    public Player WaitFor<T>(float patience = Patience) where T : UIBasePanel =>
        WaitUntil(() => UIManager.Instance.TopPanel is T, patience, typeof(T).Name).Wait(UIBasePanel.OpenSeconds);

    public Player WaitFor(UIPanelType panel, float patience = Patience) =>
        WaitUntil(() => Panels is [.., var top] && top == panel, patience, panel.ToString())
            .Wait(UIBasePanel.OpenSeconds);

    public Player WaitFor(BottomViewType view, float patience = Patience) =>
        WaitUntil(() => View == view, patience, view.ToString());

    public Player WaitForNoPanel() => WaitUntil(() => UIManager.Instance.TopPanel is null);

    /// <summary>Opens a panel by code, for tests and pictures that are not about the way there.</summary>
    public Player Open(UIPanelType panel) =>
        Do(() => UIManager.Instance.OpenPanel(panel)).Wait(UIBasePanel.OpenSeconds);

    public Player Open(BottomViewType view) => Do(() => BottomViewsManager.Instance.ChangeView(view)).Step();
}
