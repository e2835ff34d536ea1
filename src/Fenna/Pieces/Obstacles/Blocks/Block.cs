namespace Fenna.Pieces;

/// <summary>
/// A quarter of an obstacle of two by two cells. Its value arrives as its place times ten plus a count. The bottom
/// right quarter is the main one: it keeps the count, shows the picture and takes the hits of all four.
/// </summary>
public abstract class Block : Obstacle
{
    /// <summary>From the main quarter to each place: top left, top right, bottom left, bottom right.</summary>
    private static readonly (int X, int Y)[] Places = [(-1, -1), (-1, 0), (0, -1), (0, 0)];

    protected Block(ItemType type) : base(type, falls: false)
    {
        Main = this;
        Picture.Position = new Vec2(-MatchLevelMap.distance, MatchLevelMap.rowDistance) / 2 / MatchLevelMap.itemScale;
    }

    protected Block Main { get; private set; }

    /// <summary>On the main quarter: the quarter on which the latest hit fell.</summary>
    protected Vec2 HitPosition { get; private set; }

    /// <summary>On the main quarter: all four, in the order of their places.</summary>
    protected ItemBase[] Quarters => Array.ConvertAll(Places, place => Game.itemList[X + place.X, Y + place.Y]);

    public override void Init(int x, int y, int value)
    {
        var (place, count) = PieceValue.Unpack(value);
        var offset = Places[place - 1];
        // The board is built from the bottom right, so the main quarter is already there.
        Main = (Block)Game.itemList[x - offset.X, y - offset.Y];
        Picture.Active = Main == this;
        base.Init(x, y, count);
    }

    public override void Match(bool isShowEffect)
    {
    }

    protected sealed override void TakeHit(int color)
    {
        Main.HitPosition = WorldPosition;
        Main.TakeHitOnMain(color);
    }

    protected void RemoveBlock()
    {
        foreach (var quarter in Quarters)
        {
            quarter.Slot.OnItemMatch();
            quarter.Recycle();
        }
    }

    private void TakeHitOnMain(int color) => base.TakeHit(color);
}
