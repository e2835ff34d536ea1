namespace Fenna.Skin;

/// <summary>A small wood-framed paper, for what stands directly on a view.</summary>
public sealed class Plate : Component
{
    public Plate(Vec2 size) => Add(new Sprite("ui/plate", size));
}
