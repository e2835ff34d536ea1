/*
 * Keeps the goals of the running level in parallel arrays, where one index means the same goal in
 * each. InitTarget fills them and builds the bar. ChangeTargetCount turns a cleared piece into a
 * goal kind, lets TryCount raise the value, and then either starts a flight or refreshes the icon
 * itself. Completion is judged by the values, not by what the icons show.
 */
namespace Fenna.Board;

// Counting toward the goals. A count rises at once; its icon follows when the flight lands.
public sealed partial class Game
{
    private static readonly Vec2 GoalCell = (104, 78);

    /// <summary>One entry for each goal, in the order of the level file.</summary>
    public TargetType[] targetType = [];
    public int[] targetValue = [];
    public int[] targetMaxValue = [];
    public TargetSlot[] targetSlot = [];

    /// <summary>Some goal has been counted since the mascot last reacted.</summary>
    private bool isChangeTarget;

    private Grid? gridLayoutGroup;

    public static TargetType GetTargetType(ItemType itemType, int value, bool isPanda) =>
        GoalKinds.Of(itemType, value, isPanda);

    /// <summary>
    /// Turns true with the last count, while icons may still be flying; a level without goals is
    /// complete from the start.
    /// </summary>
    public bool IsTargetComplete() => GoalPiecesLeft() == 0;

    /// <summary>The goals are nearly met.</summary>
    public bool isSecondConfirmations() => GoalPiecesLeft() < targetType switch
    {
        [TargetType.TargetItemBear] => 2,
        [TargetType.TargetItemIceCream] => 3,
        [_] => 4,
        _ => 5,
    };

    /// <summary>
    /// Counts a piece that leaves the board at <paramref name="pos"/>. A panda counts for every panda goal.
    /// </summary>
    public void ChangeTargetCount(ItemType itemType, int value, Vec2 pos, int x, int y, bool isPanda)
    {
        // A piece at the parking position is not on the board, so it is not even counted.
        if (pos == PoolManager.ParkingPosition)
            return;

        var kind = GetTargetType(itemType, value, isPanda);
        for (var i = 0; i < targetType.Length; i++)
        {
            if (!TryCount(i, kind))
                continue;

            if (!isPanda)
            {
                FlyToGoal(i, pos);
                // One piece fills one goal. If two goals share a kind, the second gets pieces only
                // once the first is full.
                return;
            }
            PandaAni(i, pos);
        }
    }

    /// <summary>Counts without a flight.</summary>
    public void ChangeTargetCount(ItemType itemType, int value, bool isPanda)
    {
        var kind = GetTargetType(itemType, value, isPanda);
        for (var i = 0; i < targetType.Length; i++)
        {
            if (!TryCount(i, kind))
                continue;

            // No icon will land to refresh the number, so it is done here.
            ShowTarget(i);
            Sound.Play("CollectItem");
            return;
        }
    }

    public void ChangeTargetLayer(SortingLayer layer)
    {
        foreach (var slot in targetSlot)
            slot.SetLayer(layer);
    }

    public void RecycleTarget()
    {
        // The targetSlot array keeps its icons, which is why LandAtGoal asks whether its goal is
        // still live.
        gridLayoutGroup?.Hidden().Destroy();
        gridLayoutGroup = null;
    }

    private void InitTarget()
    {
        isChangeTarget = false;
        isTargetEffect = true;
        targetType = GoalKinds.Of(matchMap.Level);
        targetMaxValue = matchMap.targetItemCountValue;
        targetValue = new int[targetType.Length];
        var (scale, columns, spacing) = GoalBarLayout(targetType.Length);
        var bar = gridLayoutGroup = gameUIInterface.GoalBar.Add(new Grid(columns, GoalCell + spacing));
        targetSlot = [.. targetType.Select(kind => bar.Add(TakeGoalIcon(kind)).Scaled(scale))];
        // ShowTarget reads the targetSlot field, so this must wait until the whole array is
        // assigned.
        for (var i = 0; i < targetSlot.Length; i++)
            ShowTarget(i);
        // The icons share a pool with the flights, which put them on other layers.
        ChangeTargetLayer(SortingLayer.BottomUI);
    }

    private static (float Scale, int Columns, Vec2 Spacing) GoalBarLayout(int goals) => goals switch
    {
        <= 2 => (0.9f, 3, (-5, -30)),
        3 => (0.8f, 3, (-24, -30)),
        4 => (0.62f, 2, (-5, -24)),
        _ => (0.6f, 3, (-28, -24)),
    };

    /// <summary>
    /// A pooled icon may come back faded out, as after a panda's drop, or with a number or check
    /// mark showing; all of that is reset here.
    /// </summary>
    private static TargetSlot TakeGoalIcon(TargetType kind)
    {
        var icon = PoolManager.Instance.poolTarget.GetObject<TargetSlot>(kind);
        icon.ShowTargetCount(0, 0, showCount: false);
        icon.Faded(1).SetActive(true);
        return icon;
    }

    private void ShowTarget(int index) =>
        targetSlot[index].ShowTargetCount(targetValue[index], targetMaxValue[index], true);

    private bool TryCount(int index, TargetType kind)
    {
        // Refusing a full goal keeps the value from passing its maximum and lets the caller try
        // the next goal of that kind.
        if (targetType[index] != kind || targetValue[index] >= targetMaxValue[index])
            return false;

        targetValue[index]++;
        isChangeTarget = true;
        return true;
    }

    private int GoalPiecesLeft() => targetMaxValue.Zip(targetValue, (max, value) => Math.Max(0, max - value)).Sum();

    private void PlayAvatarTargetAni()
    {
        if (!isChangeTarget)
            return;

        // Clearing the flag turns any number of counts since the last call into a single glance.
        isChangeTarget = false;
        if (Run.EffectRandom.Chance(0.5f))
            avataAni.LookatDownAni();
        else
            avataAni.LookatRightAni();
    }
}
