namespace Fenna.Pieces;

/// <summary>Jelly that one hit removes. In a turn that removes none, one jelly spreads to a cell beside it.</summary>
public sealed class ItemJelly() : Obstacle(ItemType.ItemJelly, falls: false)
{
    private const float SplashSeconds = 0.7f;
    private const float LeapSeconds = 0.2f;
    private const float SetSeconds = 0.25f;

    private static readonly (int X, int Y)[] Neighbours = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    public override void Init(int x, int y, int value)
    {
        base.Init(x, y, value);
        OnFillMapEnd += JellyNear;
    }

    protected override void OnHit(int color)
    {
        Game.matchJelly = true;
        AddScore();
        ShowEffect(EffectType.DesJelly, SplashSeconds);
        Remove();
    }

    private static bool CanCover(ItemBase piece) => piece.Slot.SlotType switch
    {
        SlotType.SlotNull => false,
        SlotType.SlotBubble => piece is ItemNormal,
        _ => piece is ItemNormal or ItemNull,
    };

    /// <summary>The first jelly to be asked in a turn acts for them all.</summary>
    private void JellyNear()
    {
        // Spreading would reopen a goal, and so take back a level that has been won.
        if (Game.matchJelly || Game.IsTargetComplete())
            return;

        Game.matchJelly = true;
        var candidates = Game.Pieces.Where(piece => piece is ItemJelly { IsRemoved: false })
            .SelectMany(jelly => Neighbours.Select(step => Game.LivePieceAt(jelly.X + step.X, jelly.Y + step.Y)))
            .OfType<ItemBase>().Where(CanCover).Distinct().ToList();
        if (candidates.Count == 0)
            return;

        Game.RunBusy(AddJelly(Run.Random.Pick(candidates)));
        Game.ShowBombIcon();
    }

    private IEnumerable<Wait> AddJelly(ItemBase item)
    {
        var (x, y) = (item.X, item.Y);
        RaiseGoals(1);
        var landing = JellyLeap.Show(Game, x, y);
        yield return LeapSeconds;
        Game.ShowEffect(EffectType.JellyNearDown, landing);
        yield return SetSeconds;

        // A big ice cream may have sunk into the cell meanwhile; the goals must not ask for a jelly that never came.
        if (Game.itemList[x, y] == item)
            item.Replace(ItemType.ItemJelly, 0, isAni: false, isTrigger: false);
        else
            RaiseGoals(-1);
    }

    private void RaiseGoals(int by)
    {
        for (var i = 0; i < Game.targetType.Length; i++)
        {
            if (Game.targetType[i] != TargetType.TargetItemJelly)
                continue;
            Game.targetMaxValue[i] += by;
            Game.targetSlot[i].ShowTargetCount(Game.targetValue[i], Game.targetMaxValue[i], true);
        }
    }
}
