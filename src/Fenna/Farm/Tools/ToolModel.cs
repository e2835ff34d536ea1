namespace Fenna.Farm;

/// <summary>The saved count of a farm tool, never below 0. Whoever spends checks the count first.</summary>
public abstract class ToolModel<T>(string key) : BaseSingleton<T>, IToolModel where T : class, new()
{
    public event Action? actionChanged;

    public int Count
    {
        get => Run.Settings.GetCount(key);
        set
        {
            Run.Settings.SetInt(key, value);
            actionChanged?.Invoke();
        }
    }

    /// <summary>Gives a first count, unless the save holds one.</summary>
    public void StartWith(int count)
    {
        if (!Run.Settings.HasKey(key))
            Count = count;
    }
}
