/*
 * Fills a fixed row of slots from AdManager's icon list, in the list's order. It refreshes on
 * enabling, when icons become ready while it is enabled, and when BottomAds shows its bar.
 */
namespace Fenna.Shop;

/// <summary>A row of other games' icons, shown only when every slot can be filled.</summary>
public sealed class IconAd : Component
{
    public const float SlotSize = 84;

    private const int Slots = 6;

    private readonly Row objContent;
    private readonly GameButton[] imageAds;

    public IconAd()
    {
        objContent = Add(new Row(112)).Hidden();
        imageAds =
            [.. Enumerable.Range(0, Slots).Select(slot => new GameButton($"IconAd{slot}", SlotSize, OnButtonAdTaped))];
        foreach (var slot in imageAds)
            objContent.Add(slot);
    }

    public void RefreshContent()
    {
        var games = AdManager.Instance.IconAds;
        // Five games hide the row; of seven, the last is left out, as Zip stops at the shorter
        // list.
        objContent.Active = games.Count >= Slots;
        foreach (var (slot, game) in imageAds.Zip(games))
            Show(slot, game);
    }

    public void OnButtonAdTaped(PromotedGame game)
    {
        SystemPorting.SendStatisticsToAndroid("_ad_icon_taped");
        game.Visit(AdManager.IconTapsPrefix);
        // Drawn again after the visit, so that the dot goes by the present tap count; a game that
        // fills several slots is redrawn in each.
        foreach (var slot in imageAds.Where(slot => slot.Game == game))
            Show(slot, game);
    }

    protected override void OnEnable()
    {
        AdManager.Instance.actionIconAdReady += RefreshContent;
        RefreshContent();
    }

    protected override void OnDisable() => AdManager.Instance.actionIconAdReady -= RefreshContent;

    private static void Show(GameButton slot, PromotedGame game) =>
        slot.Show(game, isNew: AdManager.GetIconAdTapTimes(game) == 0);
}
