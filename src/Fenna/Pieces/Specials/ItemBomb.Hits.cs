namespace Fenna.Pieces;

// What all blasts share: taking pieces, paying points and showing effects.
public sealed partial class ItemBomb
{
    private const int PointsPerHit = 5;

    /// <summary>The effects that stay until the blast puts them away.</summary>
    private readonly List<(EffectType Type, Node Node)> heldEffects = [];

    private int hitCount;

    private Vec2 CellCenter => Game.CellPosition(X, Y);

    /// <summary>The piece at a position, unless that is off the board or a blast of this turn has been there.</summary>
    private ItemBase? UntakenAt(int x, int y) =>
        Game.Contains(x, y) && !Game.bombList.Contains(Game.itemList[x, y]) ? Game.itemList[x, y] : null;

    private void Take(ItemBase piece)
    {
        Game.AddInBombList(piece);
        piece.Bomb(true);
        hitCount++;
    }

    /// <summary>Takes the pieces in the given cells, in that order.</summary>
    private void TakeAll(IEnumerable<(int X, int Y)> cells, Func<ItemBase, bool>? filter = null)
    {
        foreach (var (x, y) in cells)
        {
            if (UntakenAt(x, y) is { } piece && (filter?.Invoke(piece) ?? true))
                Take(piece);
        }
    }

    /// <summary>The square of cells around the piece, row by row.</summary>
    private IEnumerable<(int X, int Y)> Block(int radius) =>
        from x in Around(X, radius) from y in Around(Y, radius) select (x, y);

    private static IEnumerable<int> Around(int middle, int radius) => Enumerable.Range(middle - radius, 2 * radius + 1);

    private void PayPoints() => Game.gameUIInterface.AddPoint(hitCount * PointsPerHit);

    private void ShowAtCell(EffectType type, float seconds = Game.EffectSeconds) =>
        Game.ShowEffect(type, CellCenter, seconds);

    /// <summary>Shows an effect on the piece's cell until <see cref="ReleaseEffects"/>.</summary>
    private Node HoldEffect(EffectType type)
    {
        var effect = Game.BoardRoot.Add(Effects.GetObject(type)).Scaled(Game.matchMap.scale).Rotated(0);
        effect.WorldPosition = CellCenter;
        effect.Active = true;
        heldEffects.Add((type, effect));
        return effect;
    }

    private void ReleaseEffects()
    {
        foreach (var (type, effect) in heldEffects)
        {
            effect.KillTweens();
            Effects.RecycleObject(type, effect);
        }
        heldEffects.Clear();
    }

    // A skip stops a blast half-way; its lights must not burn on.
    private IEnumerable<Wait> ReleaseEffectsAfter(Routine blast)
    {
        yield return blast;
        ReleaseEffects();
    }
}
