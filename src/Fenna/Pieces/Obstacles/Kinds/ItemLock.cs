namespace Fenna.Pieces;

/// <summary>A cage that any hit opens. Its value is the caged kind's code times ten, plus that piece's value.</summary>
public sealed class ItemLock : Obstacle
{
    private static readonly Vec2 BehindBars = (88, 93);

    /// <summary>By code, from 1.</summary>
    private static readonly (ItemType Kind, bool KeepsValue)[] Contents =
    [
        (ItemType.ItemNormal, true),
        (ItemType.ItemBoxNormal, true),
        (ItemType.ItemBoxColor, true),
        (ItemType.ItemBallNormal, false),
        (ItemType.ItemBallColor, true),
        (ItemType.ItemCorn, true),
        (ItemType.ItemIceCream1X1, false),
        (ItemType.ItemJelly, false),
        (ItemType.ItemMonster, false),
        (ItemType.ItemEgg, false),
        (ItemType.ItemFlower, true),
        (ItemType.ItemCake, true),
        (ItemType.ItemHoneyBox, true),
    ];

    public ItemType lockItemType;
    public int lockItemValue;

    public ItemLock() : base(ItemType.ItemLock, falls: false)
    {
        Picture.Size = BehindBars;
        Picture.Add(new Sprite("obstacles/cage"));
    }

    public override void Init(int x, int y, int value)
    {
        var (code, caged) = PieceValue.Unpack(value);
        caged = Game.ChooseColor(caged);
        (lockItemType, var keepsValue) = Contents[code - 1];
        lockItemValue = keepsValue ? caged : 0;
        base.Init(x, y, value);
    }

    protected override void ShowState() => Picture.Art = ObstacleArt.Of(lockItemType, lockItemValue);

    protected override void OnHit(int color)
    {
        AddScore();
        ShowEffect(EffectType.DesLock);
        Replace(lockItemType, lockItemValue, isAni: false, isTrigger: false);
        // An open flower must not close in the very turn that freed it.
        (Game.itemList[X, Y] as ItemFlower)?.triggeredFlower = true;
    }
}
