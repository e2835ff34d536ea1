namespace Fenna.Meta;

/// <summary>One reward: a count of an item, or some seconds of its unlimited use.</summary>
public readonly record struct RewardEntry(GameItem Item, int Count, int UnlimitedSeconds)
{
    public void Grant()
    {
        if (Count == 0 && GameItems.BoosterOf(Item) is { } booster)
            BoosterModel.Instance.AddUnlimitedTime(booster, UnlimitedSeconds);
        else
            GameItems.AddItem(Item, Count);
    }
}
