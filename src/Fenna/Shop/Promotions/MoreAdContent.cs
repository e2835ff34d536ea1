/*
 * Lays out one big entry and a run of small ones, with the count of unopened entries at the
 * corner. The base class calls RefreshContent on enabling and at each change of the list.
 */
namespace Fenna.Shop;

/// <summary>The more-games entries as a strip inside a screen; hidden until they have loaded.</summary>
public sealed class MoreAdContent : MoreGamesWidget
{
    private static readonly Vec2 BigEntry = (170, 88);
    private static readonly Vec2 SmallEntry = (84, 84);

    private readonly Plate strip;

    public MoreAdContent()
    {
        strip = Add(new Plate((640, 124)));
        var grid = strip.Add(new MoreGamesGrid("_ad_more_taped")).At(0, 3);
        grid.AddEntry((-204, 0), BigEntry);
        // Small entries stand at -56, 45, 146 and so on; 101 apart and 84 wide, they leave gaps of
        // 17.
        for (int small = 0; small < AdManager.SmallMoreGames; small++)
            grid.AddEntry((-56 + small * 101, 0), SmallEntry);
        strip.Add(new MoreAdCountTip()).At(-306, 48);
    }

    /// <summary>
    /// The rim takes 7 from each side: 170 by 88 leaves 156 by 74.
    /// </summary>
    public static Vec2 BigRoom => GameButton.RoomIn(BigEntry);

    public static Vec2 SmallRoom => GameButton.RoomIn(SmallEntry);

    protected override void RefreshContent() => strip.Active = Ads.isMoreGamesLoaded;
}
