namespace Fenna.Skin;

/// <summary>A throbbing "!" that says something is waiting.</summary>
public sealed class AlertBadge : Component
{
    public AlertBadge() => Add(new Sprite("ui/badge")).Pulsing(0.14f, 0.9f).Add(new Sprite("icons/alert", 28)).At(0, 1);
}
