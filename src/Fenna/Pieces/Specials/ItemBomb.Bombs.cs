/*
 * Runs the blasts of a lone bomb, a pair, and a bomb with a rocket. The first two show a flash and
 * share Explode, which swells the piece for a short fuse and then takes a square of cells. The
 * third hands over to Cross, whose bands are three cells wide here.
 */
namespace Fenna.Pieces;

// The blasts that cover an area: a bomb, two bombs, and a bomb with a rocket.
public sealed partial class ItemBomb
{
    private const float FuseSeconds = 0.1f;
    private const float FuseSwell = 1.5f;
    private const float BombFlashSeconds = 2.5f;
    private const float DoubleBombFlashSeconds = 0.5f;
    private const int BombRadius = 1;
    private const int DoubleBombRadius = 3;

    private IEnumerable<Wait> BombCircle()
    {
        ShowAtCell(EffectType.BombCircle, BombFlashSeconds);
        return Explode(BombRadius, piece => piece.IsAtRest);
    }

    private IEnumerable<Wait> BombCircleCircle()
    {
        ShowAtCell(EffectType.BombCircleCircle, DoubleBombFlashSeconds);
        // Radius 3 gives a square of 7 by 7 cells, and without a filter pieces that are not at
        // rest are hit too.
        return Explode(DoubleBombRadius);
    }

    private IEnumerable<Wait> BombCircleLine()
    {
        ShowAtCell(EffectType.BombCircleMixLine);
        return Cross(BombRadius);
    }

    private IEnumerable<Wait> Explode(int radius, Func<ItemBase, bool>? filter = null)
    {
        Sound.Play("BombCircle");
        body.ScaleTo(FuseSwell, FuseSeconds);
        yield return FuseSeconds;
        TakeAll(Block(radius), filter);
        PayPoints();
    }
}
