namespace Fenna.Engine;

/// <summary>A button that a tap switches on or off.</summary>
public class Toggle(string name, Vec2 size, Action? tapped = null) : Button(name, size, tapped)
{
    /// <summary>Raised on every change, by tap or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public override bool IsBound => base.IsBound || Changed is not null;

    protected override void OnTap()
    {
        IsOn = !IsOn;
        base.OnTap();
    }
}
