namespace Fenna.Skin;

/// <summary>A raised slip of paper: one offer, day or row.</summary>
public sealed class Tile : Component
{
    public Tile(Vec2 size) => Add(new Sprite("ui/tile", size));
}
