namespace Fenna.Pieces;

// The plane flies off to one side, and three come back.
public sealed partial class ItemBomb
{
    private const int PlaneTargets = 3;
    private const float TakeOffSeconds = 0.7f;
    private const float TurnSeconds = 1;
    private const float PauseBeforeHits = 0.1f;
    private const float PauseAfterDelivery = 0.18f;

    /// <summary>Where the plane turns: sideways from the screen's middle, upward from the piece.</summary>
    private static readonly Vec2 TurnPoint = (500, 400);

    /// <summary>Where the plane of a combination turns, from the piece.</summary>
    private static readonly Vec2 LoadedTurnPoint = (700, 300);

    private bool FliesRight => Y < Game.Columns / 2;

    private int PlaneSkin => planeColor >= 0 ? planeColor : AnyLevelSkin();

    // A level may list a colour twice, to deal it more often.
    private int AnyLevelSkin() => Run.EffectRandom.Range(0, Game.matchMap.normalItemColor.Distinct().Count());

    private IEnumerable<Wait> BombPlane()
    {
        Vanish();
        var targets = WithCubes(PickObstacles());
        float side = FliesRight ? TurnPoint.X : -TurnPoint.X;
        yield return Game.StartRoutine(Sortie(targets, (side, CellCenter.Y + TurnPoint.Y), _ => side));
        yield return PauseBeforeHits;

        bool hitCube = false;
        foreach (var target in targets.Where(target => target.IsAtRest))
        {
            target.Bomb(true);
            hitCube |= target is ItemNormal;
        }
        if (hitCube)
            Sound.Play("DesItem");
        hitCount = targets.Count;
        PayPoints();
    }

    private IEnumerable<Wait> BombPlaneEffect()
    {
        var targets = WithCubes([]);
        var turn = LoadedTurnPoint * (FliesRight ? 1 : -1, 1);
        yield return Game.StartRoutine(Sortie(targets, CellCenter + turn, x => x + turn.X));

        foreach (var target in targets.Where(target => target.IsAtRest))
            TurnInto(target, bombPlaneType, isTrigger: true).Bomb(true);
        hitCount = targets.Count;
        PayPoints();
        yield return PauseAfterDelivery;
    }

    /// <summary>From the take-off until the returning planes reach their targets.</summary>
    /// <param name="startX">Where the plane for a target at some x comes from.</param>
    private IEnumerable<Wait> Sortie(List<ItemBase> targets, Vec2 turnPoint, Func<float, float> startX)
    {
        ItemPlane.TakeOff(Game, CellCenter, turnPoint, FliesRight, PlaneSkin, TakeOffSeconds);
        yield return TakeOffSeconds + TurnSeconds;
        foreach (var target in targets)
        {
            var end = Game.CellPosition(target.X, target.Y);
            var start = end with { X = startX(end.X) };
            Game.StartRoutine(ItemPlane.PlaneAni(Game, FliesRight, start, end, PlaneSkin));
        }
        yield return ItemPlane.FlightSeconds;
    }

    private List<ItemBase> PickObstacles()
    {
        var candidates = Game.Pieces.Where(IsWorthAPlane).ToList();
        Run.Random.Shuffle(candidates);
        return [.. candidates.Take(PlaneTargets)];
    }

    // Nothing breaks an ice cream, and there is nothing to break in an empty cell.
    private static bool IsWorthAPlane(ItemBase piece) => piece is
    {
        CanMatch: false,
        IsRemoved: false,
        ItemType: not (ItemType.ItemNull or ItemType.ItemIceCream1X1 or ItemType.ItemIceCream2X2),
    };

    private List<ItemBase> WithCubes(List<ItemBase> targets)
    {
        while (targets.Count < PlaneTargets && Game.RandomCube(IsFree) is { } next)
            targets.Add(next);
        return targets;

        bool IsFree(ItemNormal cube) => cube.IsAtRest && !targets.Contains(cube);
    }
}
