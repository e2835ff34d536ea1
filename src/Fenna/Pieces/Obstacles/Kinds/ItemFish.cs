namespace Fenna.Pieces;

/// <summary>A fish that nothing removes. After every refill pass it blows a bubble onto a cell that it faces.</summary>
public sealed class ItemFish : Obstacle
{
    private const float GrowSeconds = 0.2f;
    private const float FlightSeconds = 0.5f;

    /// <summary>By value: right, left, down, up. The picture faces left.</summary>
    private static readonly (int X, int Y, float Flip, float Turn)[] Directions =
        [(0, 1, 180, 0), (0, -1, 0, 0), (1, 0, 0, 90), (-1, 0, 0, 270)];

    private readonly Sprite fishGo;

    public ItemFish() : base(ItemType.ItemFish, falls: false) =>
        fishGo = Picture.Add(new Sprite("obstacles/fish", 94)).At(0, 5);

    public override bool FeelsBlast => false;

    public override void Init(int x, int y, int value)
    {
        base.Init(x, y, value);
        (_, _, fishGo.Node.RotationY, fishGo.Rotation) = Directions[value];
        OnFillMapEnd += ShooterBobble;
    }

    private void ShooterBobble()
    {
        var candidates = CellsAhead().Where(cell => cell is SlotNormal or SlotBubble { isBubbleBroken: true }).ToList();
        if (candidates.Count == 0)
            return;

        var target = Run.Random.Pick(candidates);
        Game.RunBusy(Shoot(target.X, target.Y));
    }

    private IEnumerable<SlotBase> CellsAhead()
    {
        var step = Directions[Value];
        for (int x = X + step.X, y = Y + step.Y; Game.Contains(x, y); x += step.X, y += step.Y)
            yield return Game.slotList[x, y];
    }

    // By position, since another fish may replace the same cell while this bubble is on its way.
    private IEnumerable<Wait> Shoot(int x, int y)
    {
        fishGo.CompleteTweens();
        fishGo.PunchScale((-0.2f, 0.25f), FlightSeconds, vibrato: 6);
        var bubble = Game.ShowEffect(EffectType.ShooterBubble, WorldPosition, FlightSeconds).Scaled(0);
        bubble.ScaleTo(Game.matchMap.scale, GrowSeconds);
        bubble.MoveToWorld(Game.CellPosition(x, y), FlightSeconds);
        yield return FlightSeconds;
        Game.slotList[x, y].Replace(SlotType.SlotBubble, 0);
    }
}
