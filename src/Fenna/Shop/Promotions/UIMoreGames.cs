/*
 * Lays out one big entry above a block of small ones in a MoreGamesGrid, which handles their
 * content and taps.
 */
namespace Fenna.Shop;

/// <summary>The more-games entries as a panel.</summary>
public sealed class UIMoreGames : UIBasePanel
{
    private const float SmallScale = 0.7f;

    private static readonly Vec2 BigEntry = (520, 300);
    private static readonly Vec2 SmallEntry = (228, 184);

    public UIMoreGames()
    {
        var card = AddCard(TextId.MoreGames, 900, color: GameColor.Purple);
        card.Add(new Inset((540, 440))).At(0, -178);
        var grid = card.Add(new MoreGamesGrid());
        grid.AddEntry((0, 218), BigEntry);
        // Two columns, filled row by row: entry 0 lands at (-128, -72), entry 1 at (128, -72) and
        // entry 2 at (-128, -282).
        for (int small = 0; small < AdManager.SmallMoreGames; small++)
            grid.AddEntry((small % 2 * 256 - 128, -72 - small / 2 * 210), SmallEntry, SmallScale);
        card.Ribbon.Add(new MoreAdCountTip()).At(-196, 44);
    }

    public static Vec2 BigRoom => GameButton.RoomIn(BigEntry);

    public static Vec2 SmallRoom => GameButton.RoomIn(SmallEntry, SmallScale);
}
