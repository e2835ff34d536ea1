namespace Fenna.Core;

/// <summary>Calls back while enabled whenever the network clock's date changes or the clock is set.</summary>
public sealed class EveryNewDay(Action refresh) : Component
{
    protected override void OnEnable() => NetworkDate.Instance.Changed += refresh;

    protected override void OnDisable() => NetworkDate.Instance.Changed -= refresh;
}
