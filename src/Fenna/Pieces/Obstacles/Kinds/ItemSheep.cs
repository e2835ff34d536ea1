namespace Fenna.Pieces;

/// <summary>A sheep that gives a bottle of milk for every hit, and never leaves.</summary>
public sealed class ItemSheep : Obstacle
{
    private const int MilkScore = 200;
    private const float JumpHeight = 28;
    private const float JumpSeconds = 0.2f;

    private static readonly Vec2 Standing = (0, 7);

    private readonly Sprite sheep;

    public ItemSheep() : base(ItemType.ItemSheep, falls: false) =>
        sheep = Picture.Add(new Sprite("obstacles/sheep")).At(Standing).Scaled(0.92f);

    protected override void OnHit(int color)
    {
        sheep.KillTweens();
        sheep.JumpTo(Standing, JumpHeight, JumpSeconds);
        AddScore(MilkScore);
        ReportGoal();
    }
}
