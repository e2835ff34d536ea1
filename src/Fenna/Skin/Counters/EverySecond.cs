namespace Fenna.Skin;

/// <summary>Attached to whatever shows a time: refreshes it when it appears, and each second while it shows.</summary>
public sealed class EverySecond(Action refresh) : Component
{
    protected override void OnEnable()
    {
        refresh();
        Every(1, refresh, first: 1);
    }

    protected override void OnDisable() => CancelCalls();
}
