namespace Fenna.Core;

/// <summary>The icon of a reward, and the one place where a reward of any kind is granted.</summary>
public sealed class GameItems : Component
{
    private readonly Sprite icon;

    public GameItems(GameItem item = GameItem.Gems, float size = 100)
    {
        icon = Add(new Sprite(null, size));
        GameItem = item;
    }

    public GameItem GameItem
    {
        get;
        set => icon.Art = ArtOf(field = value);
    }

    /// <summary>The booster that a reward stands for, or null for any other kind.</summary>
    public static BoosterType? BoosterOf(GameItem item) =>
        item is >= GameItem.RemoveOne and <= GameItem.RemoveKiteTree ? (BoosterType)(item - GameItem.RemoveOne) : null;

    public static string ArtOf(GameItem item) => BoosterOf(item)?.Art() ?? item switch
    {
        GameItem.Coins => "icons/coin",
        GameItem.Lives => "icons/heart",
        GameItem.Points => "icons/point",
        _ => "icons/gem",
    };

    public static void AddItem(GameItem item, int count)
    {
        if (BoosterOf(item) is { } booster)
            BoosterModel.Instance.ChangeCount(booster, count, isBonus: true);
        else if (item == GameItem.Gems)
            DataManager.Instance.ChangeGemsCount(count);
        else if (item == GameItem.Coins)
            DataManager.Instance.ChangeCoinsCount(count);
        else if (item == GameItem.Lives)
            LivesModel.Instance.AddLives(count);
        else if (item == GameItem.Points)
            DataManager.Instance.ChangePointsCount(count);
    }
}
