namespace Fenna.Pieces;

/// <summary>An ice cream that nothing hits. It is collected when it reaches the last row of its column.</summary>
public sealed class ItemIceCream1X1() : Obstacle(ItemType.ItemIceCream1X1, falls: true)
{
    private const int CollectScore = 2000;
    private const int CollectPoints = 100;

    public override bool FeelsBlast => false;

    public override void Init(int x, int y, int value)
    {
        base.Init(x, y, value);
        OnFillMapEnd += IsFallDown;
    }

    public override void Match(bool isShowEffect)
    {
        if (IsRemoved)
            return;

        Reward(Game);
        Remove();
    }

    /// <summary>Pays for an ice cream of either size.</summary>
    internal static void Reward(Game game)
    {
        Sound.Play("CollectIceCream");
        AddScore(CollectScore);
        game.gameUIInterface.AddPoint(CollectPoints);
    }

    private void IsFallDown()
    {
        if (X == Game.matchMap.bottomX[Y])
            Match(true);
    }
}
