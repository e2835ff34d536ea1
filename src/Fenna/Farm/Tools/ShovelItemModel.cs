namespace Fenna.Farm;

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
