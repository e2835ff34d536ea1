/*
 * Gathers rewards in the order they are added, through calls that can be chained, and grants them
 * in that same order.
 */
namespace Fenna.Meta;

/// <summary>A list of rewards.</summary>
public sealed class RewardItems
{
    private readonly List<RewardEntry> entries = [];

    public IReadOnlyList<RewardEntry> Entries => entries;

    /// <summary>An entry with unlimited time has no count.</summary>
    public RewardItems AddItem(GameItem item, int count = 1, int unlimitedSeconds = 0)
    {
        // Seconds above 0 win over the count: AddItem(item, 3, 600) stores a count of 0, which
        // RewardEntry.Grant looks for.
        entries.Add(unlimitedSeconds > 0 ? new(item, 0, unlimitedSeconds) : new(item, count, 0));
        return this;
    }

    public int GetItemsCount() => entries.Count;

    public GameItem GetItem(int index) => entries[index].Item;

    public int GetItemCount(int index) => entries[index].Count;

    public int GetUnlimitedTime(int index) => entries[index].UnlimitedSeconds;

    public void Grant() => entries.ForEach(entry => entry.Grant());
}
