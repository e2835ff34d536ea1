namespace Fenna.Skin;

/// <summary>A hollow in the paper that groups things.</summary>
public sealed class Inset : Component
{
    public Inset(Vec2 size) => Add(new Sprite("ui/inset", size));
}
