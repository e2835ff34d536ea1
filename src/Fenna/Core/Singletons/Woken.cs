namespace Fenna.Core;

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
