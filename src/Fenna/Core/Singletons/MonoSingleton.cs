namespace Fenna.Core;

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
