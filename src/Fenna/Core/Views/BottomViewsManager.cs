namespace Fenna.Core;

/// <summary>
/// Builds each view on first use and shows one at a time. The game view is made anew for every visit.
/// </summary>
public sealed class BottomViewsManager : MonoSingleton<BottomViewsManager>
{
    private const string MapViewKey = "map_view_type";
    private const float GameViewAfterlife = 0.3f;

    private readonly BottomViewController?[] bottomViewControllers =
        new BottomViewController?[(int)BottomViewType.Count];

    public BottomViewsManager() => Node.Name = "BottomViews";

    public BottomViewType currentType { get; private set; }

    /// <summary>While this says no, the game returns to the level map even if the player left on the farm.</summary>
    public Func<bool> CanShowFarm { get; set; } = () => true;

    /// <summary>The map that the player used last, to which the game returns.</summary>
    public BottomViewType MapView
    {
        get => Run.Settings.GetInt(MapViewKey) == (int)BottomViewType.ViewMapFarm && CanShowFarm()
            ? BottomViewType.ViewMapFarm
            : BottomViewType.ViewMap;
        set => Run.Settings.SetInt(MapViewKey, (int)value);
    }

    public bool IsOnMap => currentType is BottomViewType.ViewMap or BottomViewType.ViewMapFarm;

    /// <summary>Shows the first view of the run.</summary>
    public void InitView(BottomViewType type)
    {
        var view = GetViewController(type);
        currentType = type;
        view.SetActive(true);
    }

    public void ChangeView(BottomViewType type)
    {
        if (type == currentType)
            return;
        var leaving = bottomViewControllers[(int)currentType];
        leaving?.SetActive(false);
        if (currentType == BottomViewType.ViewGame)
        {
            leaving?.Destroy(GameViewAfterlife);
            bottomViewControllers[(int)currentType] = null;
        }
        if (type is BottomViewType.ViewMap or BottomViewType.ViewMapFarm)
            MapView = type;
        InitView(type);
    }

    /// <summary>A view's controller; a view that is built here stays hidden until it is shown.</summary>
    public BottomViewController GetViewController(BottomViewType type) => bottomViewControllers[(int)type] ??=
        Add(Run.Templates.Create<BottomViewController>(type.ToString()).Named(type.ToString()).Hidden());
}
