namespace Fenna.Farm;

/// <summary>The saved count of a farm tool. Whoever spends checks the count first.</summary>
public abstract class ToolModel<T>(string key) : BaseSingleton<T>, IToolModel where T : class, new()
{
    public event Action? actionChanged;

    public int Count
    {
        get => Run.Settings.GetInt(key);
        set
        {
            Run.Settings.SetInt(key, value);
            actionChanged?.Invoke();
        }
    }
}

/// <summary>What a tool's button needs of its model.</summary>
public interface IToolModel
{
    event Action? actionChanged;

    int Count { get; }
}

/// <summary>Picks open plots.</summary>
public sealed class PickItemModel() : ToolModel<PickItemModel>("pick_count");

/// <summary>A sickle harvests every plot once.</summary>
public sealed class SickleItemModel() : ToolModel<SickleItemModel>("Sickle_count");

/// <summary>A shovel raises a plot by one level.</summary>
public sealed class ShovelItemModel() : ToolModel<ShovelItemModel>("shovel_count")
{
    public event Action? actionCheckChanged;

    /// <summary>Upgrade mode, in which the plots show their prices. It is off at every start.</summary>
    public bool IsChecked
    {
        get;
        set
        {
            field = value;
            actionCheckChanged?.Invoke();
        }
    }
}
