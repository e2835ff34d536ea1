namespace Fenna.Play;

/// <summary>The icon of one of the ten boosters.</summary>
public sealed class BooterItemImages : Component
{
    public BooterItemImages(BoosterType type, float size) => Add(new Sprite(type.Art(), size));
}
