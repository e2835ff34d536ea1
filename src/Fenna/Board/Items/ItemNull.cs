namespace Fenna.Board;

/// <summary>The empty piece: it stands in holes, and in cells that nothing can fall into.</summary>
public sealed class ItemNull() : ItemBase(ItemType.ItemNull)
{
    public override bool FeelsBlast => false;
}
