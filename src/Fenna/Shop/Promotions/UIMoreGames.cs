namespace Fenna.Shop;

/// <summary>The more-games entries as a panel.</summary>
public sealed class UIMoreGames : UIBasePanel
{
    private const float SmallScale = 0.7f;

    public UIMoreGames()
    {
        var card = AddCard(TextId.MoreGames, 900, color: GameColor.Purple);
        card.Add(new Inset((540, 440))).At(0, -178);
        var grid = card.Add(new MoreGamesGrid());
        grid.AddEntry((0, 218), (520, 300));
        for (int small = 0; small < AdManager.SmallMoreGames; small++)
            grid.AddEntry((small % 2 * 256 - 128, -72 - small / 2 * 210), (228, 184), SmallScale);
        card.Ribbon.Add(new MoreAdCountTip()).At(-196, 44);
    }
}
