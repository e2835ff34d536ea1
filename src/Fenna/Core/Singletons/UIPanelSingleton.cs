namespace Fenna.Core;

/// <summary>A panel that models can reach once it has been opened.</summary>
public abstract class UIPanelSingleton<T> : UIBasePanel where T : UIPanelSingleton<T>
{
    public static T Instance => Woken<T>.Required;

    /// <summary>The instance, or null if the panel has never been opened.</summary>
    public static T? Existing => Woken<T>.Last;

    protected override void Awake() => Woken<T>.Last = (T)this;
}
