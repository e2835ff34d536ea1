/*
 * Plays a tapped special from merge to blast. MatchBomb first runs MixBomb to its end: that ranks
 * the group, gives the tapped special the effect and value it will fire with, and plays the
 * merging and the mix. Only then come the score, the blast and the Match calls on the rest, with
 * Settle last. The tapped special has to be first in matchList, since Skip(1) stands for the
 * others, and the list may hold nothing but specials, or the cast throws.
 */
namespace Fenna.Board;

// A tap on a special: it goes off alone, or takes the specials that touch it into one greater blast.
public sealed partial class Game
{
    private const float SpecialMergeSeconds = 0.35f;
    private const float TrembleReach = MatchLevelMap.distance * 0.3f;
    private const float TrembleSeconds = 1;
    private const float PauseAfterTremble = 0.1f;

    /// <summary>Turns every idle rocket by a quarter.</summary>
    public void BombItemChangeType()
    {
        foreach (var item in itemList)
        {
            if (item is ItemBomb { IsRemoved: false } special)
                special.ChangeBombType();
        }
    }

    private IEnumerable<Wait> MatchBomb(ItemBomb item)
    {
        // A copy, because the steps below wait and matchList can change meanwhile.
        var group = matchList.Cast<ItemBomb>().ToList();
        yield return StartRoutine(MixBomb(item, group));
        // Grows with the square of the group: three specials earn nine times GroupScore, a lone
        // one earns it once.
        Data.CurrentScore += group.Count * group.Count * GroupScore;
        item.Bomb(true);
        foreach (var other in group.Skip(1))
            other.Match(false);
        BombItemChangeType();
        Settle();
    }

    private IEnumerable<Wait> MixBomb(ItemBomb item, List<ItemBomb> group)
    {
        bombList.AddRange(group);
        // Only the two highest kinds choose the blast, however large the group; a 0 tells
        // ChooseBlast that there is no second.
        var ranked = group.OrderByDescending(special => special.bombType).ToList();
        ChooseBlast(item, ranked[0].bombType, ranked.Count > 1 ? ranked[1].bombType : 0);
        item.Value = ranked[0].Value;
        group.ForEach(special => special.ShowBombTip(false));
        if (group.Count == 1)
            yield break;

        foreach (var other in group.Skip(1))
            other.MergeInto(item);
        yield return SpecialMergeSeconds;
        group.ForEach(special => special.SetLayer(SortingLayer.Item));
        yield return StartRoutine(ShowMix(item, group));
    }

    /// <param name="first">The highest kind in the group.</param>
    /// <param name="second">The next highest, or 0 for a special on its own.</param>
    private static void ChooseBlast(ItemBomb item, int first, int second)
    {
        // The order of the arms matters: ThreeLine wins over Plane in either place, and the
        // wildcard arms catch what the exact pairs above them leave. A lone special, or a pair of
        // planes, keeps the effect it already has. With ColorBall and Bomb as the two highest, the
        // result is BombColor_Circle.
        item.bombEffectType = (first, second) switch
        {
            (_, 0) or (SpecialKind.Plane, SpecialKind.Plane) => item.bombEffectType,
            (SpecialKind.ThreeLine, _) or (_, SpecialKind.ThreeLine) => BombEffectType.BombThreeLine,
            (SpecialKind.Plane, _) => BombEffectType.BombPlane_Other,
            (SpecialKind.ColorBall, SpecialKind.ColorBall) => BombEffectType.BombColor_Color,
            (SpecialKind.ColorBall, SpecialKind.Bomb) => BombEffectType.BombColor_Circle,
            (SpecialKind.ColorBall, SpecialKind.ColumnRocket) => BombEffectType.BombColor_Row,
            (SpecialKind.ColorBall, _) => BombEffectType.BombColor_Line,
            (SpecialKind.Bomb, SpecialKind.Bomb) => BombEffectType.BombCircle_Circle,
            (SpecialKind.Bomb, _) => BombEffectType.BombCircle_Line,
            _ => BombEffectType.BombLine_Row,
        };
        if (first == SpecialKind.Plane && second is > 0 and < SpecialKind.Plane)
            item.bombPlaneType = second <= SpecialKind.Bomb ? second : SpecialKind.Plane;
    }

    private IEnumerable<Wait> ShowMix(ItemBomb item, List<ItemBomb> group)
    {
        var blast = item.bombEffectType;
        // This test leans on the order of BombEffectType: values outside the two bounds have no
        // mix to show.
        if (blast is < BombEffectType.BombLine_Row or > BombEffectType.BombColor_Color)
            yield break;

        if (blast != BombEffectType.BombLine_Row)
            Sound.Play("MixBomb");
        avataAni.ClapAni();

        var isQuick = blast is BombEffectType.BombLine_Row or BombEffectType.BombColor_Color;
        ShowEffect(isQuick ? EffectType.MixRocket : EffectType.MixBombEffect, item.WorldPosition);
        if (isQuick)
            yield break;

        // The wait holds up MixBomb, and through it the blast, until the whirl or the trembling
        // has had its time.
        yield return blast switch
        {
            BombEffectType.BombCircle_Circle => ShowWhirl(EffectType.MixBombAndBomb, item, MergeEffects.BombsSeconds),
            BombEffectType.BombCircle_Line =>
                ShowWhirl(EffectType.MixBombAndRocket, item, MergeEffects.BombAndRocketSeconds),
            _ => StartRoutine(Tremble(group)),
        };
    }

    private Wait ShowWhirl(EffectType type, ItemBomb item, float seconds)
    {
        ShowEffect(type, item.WorldPosition, seconds);
        return seconds;
    }

    private static IEnumerable<Wait> Tremble(List<ItemBomb> group)
    {
        foreach (var special in group)
        {
            special.SetLayer(SortingLayer.Tip);
            special.Shake(TrembleReach, TrembleSeconds, vibrato: 50);
        }

        yield return TrembleSeconds;
        group.ForEach(special => special.SetLayer(SortingLayer.Item));
        yield return PauseAfterTremble;
    }
}
