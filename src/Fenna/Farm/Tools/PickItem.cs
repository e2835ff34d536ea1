namespace Fenna.Farm;

/// <summary>Only shows the count, in a hollow and not on a button: picks are spent on the plots.</summary>
public sealed class PickItem : ToolItem
{
    public PickItem() : base(PickItemModel.Instance)
    {
        Add(new Inset(TileSize));
        Add(new Sprite("icons/pick", IconSize)).At(0, 2);
        Add(textCount);
    }
}
