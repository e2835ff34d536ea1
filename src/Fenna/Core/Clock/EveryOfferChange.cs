namespace Fenna.Core;

/// <summary>Calls back while enabled whenever <see cref="OfferTimes"/> announces that a timed offer may have changed.</summary>
public sealed class EveryOfferChange(Action refresh) : Component
{
    protected override void OnEnable() => OfferTimes.Instance.Changed += refresh;

    protected override void OnDisable() => OfferTimes.Instance.Changed -= refresh;
}
