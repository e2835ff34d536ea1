/*
 * Lays out the top bar and holds the tap handlers for changing to the level map, opening the play
 * panel and opening the settings. The first two are static, so they can be called without a bar at
 * hand.
 */
namespace Fenna.Meta;

/// <summary>The bar along the top of both maps: lives, coins, gems and the settings.</summary>
public sealed class MapUIController : BottomViewController, IMapUIInterface
{
    private const float Height = 104;
    private const float RowY = 8;
    private const float CounterWidth = 188;

    public MapUIController()
    {
        // Positions count from the middle of the stage, so this puts the bar's upper edge on the
        // stage's upper edge.
        Position = (0, (Stage.Height - Height) / 2);
        Add(new Sprite("map/bar")).Sized((Stage.Width, Height)).Attach(new Blocker());
        Add(new TopLivesItem(CounterWidth)).At(-240, RowY);
        Add(new TopCoinsItem()).At(-30, RowY);
        Add(new TopGemsItem()).At(176, RowY);
        Add(new IconButton("Settings", "icons/gear", OnButtonSettingTaped, 70)).At(316, RowY);
    }

    public static void OnButtonMapTaped()
    {
        Sound.Tap();
        BottomViewsManager.Instance.ChangeView(BottomViewType.ViewMap);
    }

    public static void OnButtonPlayTaped() => UIManager.Instance.OpenPanel(UIPanelType.UIPlay);

    public void ShowUIPlay(int level) => OnButtonPlayTaped();

    private static void OnButtonSettingTaped()
    {
        Sound.Tap();
        UISetting.OpenFrom(BottomViewsManager.Instance.MapView);
    }
}
