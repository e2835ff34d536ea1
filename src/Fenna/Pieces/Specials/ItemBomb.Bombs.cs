namespace Fenna.Pieces;

// The blasts that cover an area: a bomb, two bombs, and a bomb with a rocket.
public sealed partial class ItemBomb
{
    private const float FuseSeconds = 0.1f;
    private const int BombRadius = 1;
    private const int DoubleBombRadius = 3;

    private IEnumerable<Wait> BombCircle()
    {
        ShowAtCell(EffectType.BombCircle, 2.5f);
        return Explode(BombRadius, piece => piece.IsAtRest);
    }

    private IEnumerable<Wait> BombCircleCircle()
    {
        ShowAtCell(EffectType.BombCircleCircle, 0.5f);
        return Explode(DoubleBombRadius);
    }

    private IEnumerable<Wait> BombCircleLine()
    {
        ShowAtCell(EffectType.BombCircleMixLine, 1);
        return Cross(BombRadius);
    }

    private IEnumerable<Wait> Explode(int radius, Func<ItemBase, bool>? filter = null)
    {
        Sound.Play("BombCircle");
        body.ScaleTo(1.5f, FuseSeconds);
        yield return FuseSeconds;
        TakeAll(Block(radius), filter);
        PayPoints();
    }
}
