namespace Fenna.Core;

/// <summary>A plain object of which each run has one, made on first use.</summary>
public abstract class BaseSingleton<T> where T : class, new()
{
    public static T Instance => Run.State<T>();
}

/// <summary>A component that registers itself when it wakes; the last one to wake wins.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    public static T Instance
    {
        get => Woken<T>.Required;
        set => Woken<T>.Last = value;
    }

    /// <summary>The instance, or null if none has woken or it has been destroyed.</summary>
    public static T? Existing => Woken<T>.Last;

    protected override void Awake() => Instance = (T)this;
}

/// <summary>A panel that models can reach once it has been opened.</summary>
public abstract class UIPanelSingleton<T> : UIBasePanel where T : UIPanelSingleton<T>
{
    public static T Instance => Woken<T>.Required;

    /// <summary>The instance, or null if the panel has never been opened.</summary>
    public static T? Existing => Woken<T>.Last;

    protected override void Awake() => Woken<T>.Last = (T)this;
}

/// <summary>The run's slot for the last woken component of a type.</summary>
internal sealed class Woken<T> where T : Component
{
    private T? component;

    public static T? Last
    {
        get => Run.State<Woken<T>>().component is { IsDestroyed: false } live ? live : null;
        set => Run.State<Woken<T>>().component = value;
    }

    public static T Required =>
        Run.State<Woken<T>>().component ?? throw new InvalidOperationException($"No {typeof(T).Name} has woken.");
}
