/*
 * Gives a special its looks and takes them away again. Init calls Dress, which resets the body and
 * then shows either a plain picture or a skin borrowed from the shared effect pool, depending on
 * bombType. Recycle calls Undress and ShowBombTip(false), which hand the skin and the marker back
 * to that pool. Whatever is borrowed must go back under the effect type it was taken with.
 */
namespace Fenna.Pieces;

// What a special looks like: a pooled, animated skin or a plain picture, and the combination marker.
public sealed partial class ItemBomb
{
    private const float RocketMarkerScale = 0.8f;

    private static readonly Vec2 FuseTip = (37, 41);

    /// <summary>Carries the looks, so that the blasts' tweens never fight those that move the piece.</summary>
    private readonly Node body;

    private readonly Sprite bombSpriteRenderer;
    private readonly ParticleEffect bombRope;
    private SpecialSkin? bombNormalAni;
    /// <summary>
    /// The pool key of bombNormalAni, meaningful only while that field is set. Undress needs it to
    /// return the skin to the right pool.
    /// </summary>
    private EffectType effectBombType;
    private Node? tipEfect;

    public ItemBomb() : base(ItemType.ItemBomb)
    {
        CanFall = CanMatch = true;
        body = Add(new Node("Body"));
        bombSpriteRenderer = body.Add(new Sprite(null));
        bombRope = body.Add(BlastEffects.FuseSparks()).At(FuseTip);
    }

    public bool isShowBombTip => tipEfect is not null;

    private static ObjectPool<EffectType> Effects => PoolManager.Instance.poolEffect;

    private GameColor PieceColor => (GameColor)Value;

    /// <summary>
    /// The row rocket uses the clip that SpecialSkin turns by -90 degrees, the column rocket the
    /// unturned one. ChangeBombType replays this on the skin already worn.
    /// </summary>
    private BombNormalAniType RocketAnimation =>
        bombType == SpecialKind.RowRocket ? BombNormalAniType.fireworks_normal_2 : BombNormalAniType.fireworks_normal_1;

    /// <summary>Lights or dims the marker of a special that would combine with a neighbour.</summary>
    public void ShowBombTip(bool isShow)
    {
        // Both branches look at tipEfect, so repeated calls with the same value do nothing and a
        // marker is neither borrowed nor returned twice.
        if (isShow && tipEfect is null)
        {
            // Added to the piece and not to the body, so the marker keeps its scale and opacity
            // when the body is squashed or faded.
            tipEfect = Add(Effects.GetObject(EffectType.BombTip)).At(0, 0).Scaled(IsRocket ? RocketMarkerScale : 1);
            tipEfect.SendToBack();
            tipEfect.Active = true;
        }
        else if (!isShow && tipEfect is not null)
        {
            Effects.RecycleObject(EffectType.BombTip, tipEfect);
            tipEfect = null;
        }
    }

    private void Dress()
    {
        // Must come before GetBomb, which overwrites both skin fields; the former skin would
        // otherwise not get back to the pool.
        Undress();
        // Tweens are stopped before the values are reset, or a running one would overwrite them.
        // The reset undoes the fade of Match and the hiding of Vanish.
        body.KillTweens();
        body.Scaled(1).Faded(1).SetActive(true);
        bombRope.Active = bombType == SpecialKind.Bomb;
        // Null clears the picture left by an earlier kind, since rockets, bombs and colour balls
        // are drawn by a skin.
        bombSpriteRenderer.Art = bombType switch
        {
            SpecialKind.ThreeLine => Palette.Colored("pieces/three_line", PieceColor),
            SpecialKind.Plane => ItemPlane.ArtOf(planeColor),
            _ => null,
        };
        if (IsRocket)
            GetBomb(EffectType.ItemFirework).Play(RocketAnimation);
        else if (bombType == SpecialKind.Bomb)
            GetBomb(EffectType.ItemCircle).Play(BombNormalAniType.bomb_normal);
        else if (bombType == SpecialKind.ColorBall)
            GetBomb(EffectType.ItemColor).PlayBall(PieceColor, blasting: false);
    }

    private SpecialSkin GetBomb(EffectType effectType)
    {
        effectBombType = effectType;
        bombNormalAni = body.Add(Effects.GetObject<SpecialSkin>(effectType)).At(0, 0);
        bombNormalAni.Reset();
        bombNormalAni.Active = true;
        return bombNormalAni;
    }

    private void Undress()
    {
        if (bombNormalAni is not null)
            Effects.RecycleObject(effectBombType, bombNormalAni);
        bombNormalAni = null;
    }

    private void Vanish() => body.Active = false;

    /// <summary>The squash with which a piece gets ready, there and back.</summary>
    private void WindUp(Vec2 squash) => body.ScaleTo(squash, WindUpSeconds / 2).Yoyo(2);
}
