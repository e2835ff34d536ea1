/*
 * Shows a counted piece travelling to its goal. The count has already risen when FlyToGoal or
 * PandaAni launches a pooled icon; LandAtGoal then brings the number on the bar up to date. All
 * tweens of a flight are queued at launch or when it lands, and the icon's return to the pool is
 * booked at launch too, so the lifetime given to LaunchIcon must cover them. The flag
 * isTargetEffect is shared by all goals and limits the rings.
 */
namespace Fenna.Board;

// Collected pieces on their way to the goal bar.
public sealed partial class Game
{
    /// <summary>Canvas units a second.</summary>
    private const float FlightSpeed = 900;

    private const int FlightPathPoints = 10;
    private const float RingGap = 0.5f;
    private const int TrailOrder = 5;

    /// <summary>A flight takes this much longer than its distance asks, and its icon then lingers as long.</summary>
    private const float FlightSlack = 0.1f;

    private const float IceCreamSwellSeconds = 0.2f;
    private const float ShortestPandaLeap = 0.2f;
    private const float PandaDrop = 200;
    private const float PandaDropSeconds = 0.6f;
    private const float PandaFadeSeconds = PandaDropSeconds / 2;

    /// <summary>A panda's leap ends between these distances to the left of its goal.</summary>
    private const float PandaNearest = 120;
    private const float PandaFarthest = 350;

    /// <summary>
    /// The ring at a goal icon may play; it rests after each time, so that a volley shows only a few.
    /// </summary>
    private bool isTargetEffect;

    private void FlyToGoal(int index, Vec2 start)
    {
        var (kind, goal) = (targetType[index], targetSlot[index]);
        var end = goal.WorldPosition;
        // A flight of 540 units gives 0.6 s: the icon lands after 0.7 s and goes back to the pool
        // at 0.8 s, which leaves 0.1 s for the pulse on landing.
        var seconds = Vec2.Distance(start, end) / FlightSpeed;
        var icon = LaunchIcon(kind, start, SortingLayer.UI, seconds + 2 * FlightSlack);
        DressFlight(icon, kind, seconds);

        // Only a piece that starts left of its goal tosses a coin for the direction of its curve;
        // from the right it is always false.
        var isDeasil = start.X < end.X && Run.EffectRandom.Chance(0.5f);
        var path = MyTool.GetLerpCurve(start, end, 0, FlightPathPoints, isDeasil);
        icon.MoveAlongWorld(path.Skip(1), seconds + FlightSlack).Eased(Ease.Linear).Then(() =>
        {
            icon.ScaleTo(0.95f, 0.05f).Yoyo(2);
            LandAtGoal(index, goal);
        });
    }

    private void DressFlight(TargetSlot icon, TargetType kind, float seconds)
    {
        switch (kind)
        {
            case TargetType.TargetItemIceCream:
                icon.ScaleTo(2, IceCreamSwellSeconds);
                // Shrinking fills the last 0.2 s of the distance time but never starts before the
                // swelling ends. At 0.6 s it runs from 0.4 to 0.6; at 0.1 s it starts at 0.2.
                icon.ScaleTo(1, IceCreamSwellSeconds)
                    .Delayed(Math.Max(IceCreamSwellSeconds, seconds - IceCreamSwellSeconds));
                break;
            case TargetType.TargetItemBear or TargetType.TargetItemCorn or TargetType.TargetItemFlower
                or TargetType.TargetItemSheep:
                Carry(icon, EffectType.MilkTrail, seconds + FlightSlack);
                break;
            default:
                icon.ScaleTo(0.75f, seconds);
                Trail(icon, seconds + FlightSlack);
                break;
        }
    }

    /// <summary>A freed panda leaps up beside the goal bar and drops to the mascot.</summary>
    private void PandaAni(int index, Vec2 start)
    {
        avataAni.SetCanvasLayer(SortingLayer.Default);
        var goal = targetSlot[index];
        var goalPosition = goal.WorldPosition;
        // The lower limit keeps the growing time below, seconds - FlightSlack, at 0.1 s or more,
        // even for a panda freed right beside the goal.
        var seconds = Math.Max(ShortestPandaLeap, Vec2.Distance(start, goalPosition) / FlightSpeed);
        var lifetime = seconds + 2 * FlightSlack + PandaDropSeconds;
        var panda = LaunchIcon(TargetType.TargetPanda, start, SortingLayer.Tip, lifetime);
        panda.Rotation = Run.EffectRandom.Range(8, 15) * (start.X > LevelLayout.Mascot.X ? 1 : -1);
        Carry(panda, EffectType.PandaSave, seconds);
        ShowEffect(EffectType.PandaSaveBoom, start);

        // Between the two limits the goal's x cancels out and the panda rises straight up: goal
        // 300 and start 100 give 300 - 200 = 100. A start to the right of the goal ends 120 to its
        // left.
        var end = goalPosition - (Math.Clamp(goalPosition.X - start.X, PandaNearest, PandaFarthest), 0);
        panda.ScaleTo(1.5f, seconds - FlightSlack);
        panda.ScaleTo(1, 0.3f).Delayed(seconds - FlightSlack);
        panda.MoveToWorld(end, seconds + FlightSlack).Then(() =>
        {
            LandAtGoal(index, goal);
            panda.MoveBy((0, -PandaDrop), PandaDropSeconds);
            // The fade waits 0.3 s and so covers the second half of the drop.
            panda.FadeTo(0, PandaFadeSeconds).Delayed(PandaDropSeconds - PandaFadeSeconds);
        });
    }

    private TargetSlot LaunchIcon(TargetType kind, Vec2 start, SortingLayer layer, float seconds)
    {
        var icon = BoardRoot.Add(TakeGoalIcon(kind)).OnLayer(layer);
        icon.WorldPosition = start;
        // Makes the icon as large as a cell of this board, so that it takes over from the piece
        // without a jump in size.
        icon.Scale = matchMap.scale * MatchLevelMap.distance / TargetSlot.IconSize;
        // Books the return at once with a delay, so callers need not hand the icon back.
        PoolManager.Instance.poolTarget.RecycleObject(kind, icon.Node, seconds);
        return icon;
    }

    private void Trail(TargetSlot icon, float seconds)
    {
        var line = ShowEffect(EffectType.TrailLine, Vec2.Zero, seconds).Scaled(1)
            .OnLayer(SortingLayer.Effect, TrailOrder);
        if (line.Get<TrailLine>() is { } trail)
            (trail.targetV, trail.mouseDown, trail.firstMouseDown) = (icon.Node, true, true);
    }

    private void Carry(TargetSlot icon, EffectType type, float seconds) =>
        icon.Add(ShowEffect(type, icon.WorldPosition, seconds)).At(0, 0).Scaled(1).SendToBack();

    private void LandAtGoal(int index, TargetSlot goal)
    {
        // The level may have been left while the piece flew.
        if (!goal.IsLive)
            return;

        Sound.Play("CollectItem");
        goal.TakeIn();
        ShowTarget(index);
        if (!isTargetEffect)
            return;

        // One ring per RingGap for the whole bar: landings at 0, 0.2 and 0.6 s show rings at 0 and
        // 0.6.
        isTargetEffect = false;
        ShowEffect(EffectType.TargetGetEffect, goal.WorldPosition, LongEffectSeconds).Scaled(1)
            .OnLayer(SortingLayer.UI);
        After(RingGap, TargetEffect);
    }

    private void TargetEffect() => isTargetEffect = true;
}
