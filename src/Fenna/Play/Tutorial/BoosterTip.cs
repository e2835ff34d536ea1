namespace Fenna.Play;

/// <summary>Teaches an in-level booster once, on the first level that has it: first its button, then its use.</summary>
public sealed class BoosterTip : Component
{
    private const int WandRow = 8;
    private const int WandColumn = 4;
    private const float AboveBoard = 390;

    private static readonly Lesson[] Lessons =
    [
        new(BoosterType.RemoveOne, "UseToopTip1", "UseTool1Step1", "UseTool1Step2"),
        new(BoosterType.RemoveOneRow, "UseToopTip3", "UseTool3Step1", null),
        new(BoosterType.RemoveOnLine, "UseToopTip2", "UseTool2Step1", "UseTool2Step2"),
        new(BoosterType.Refresh, "UseToopTip4", "UseTool4Step1", null),
    ];

    private readonly Game game;
    private readonly BoosterBar bar;
    private readonly TipMask tipMask;
    private readonly TipArrow arrow;

    /// <summary>The lesson whose first step is showing.</summary>
    private Lesson? waiting;

    public BoosterTip(Game game, BoosterBar bar)
    {
        this.game = game;
        this.bar = bar;
        tipMask = Add(new TipMask());
        arrow = Add(new TipArrow()).Hidden();
    }

    public bool IsWaitingForBooster => waiting is not null;

    /// <summary>Step 1, if a lesson is due: only the booster's button and the balloon's can be tapped.</summary>
    public void UseBoosterTip()
    {
        if (!game.isTouchEffective || Array.Find(Lessons, IsDue) is not { } lesson)
            return;

        Run.Settings.SetBool(lesson.ShownKey, true);
        waiting = lesson;
        game.SetTouch(false);
        tipMask.Show(blocks: true);
        arrow.WorldPosition = bar.SlotOf(lesson.Booster).OnLayer(SortingLayer.Tip).WorldPosition;
        arrow.Active = true;
        game.itemTip.ShowTipText(lesson.FirstText, null, 0, showExit: lesson.SecondText is null, isOneTip: false);
    }

    /// <summary>Step 2, when the booster has been armed; the booster bar's own mask takes over.</summary>
    public void TipWhenUseTool()
    {
        var lesson = waiting;
        HideTip();
        if (lesson?.SecondText is not { } text)
            return;

        var hand = lesson.Booster == BoosterType.RemoveOne ? SingleOutCube() : null;
        game.itemTip.ShowTipText(text, hand, hand is null ? AboveBoard : 0, showExit: false, isOneTip: false);
    }

    public void HideTip()
    {
        if (waiting is not null)
            bar.SlotOf(waiting.Booster).Layer = null;
        waiting = null;
        arrow.Active = false;
        tipMask.Hide();
    }

    private bool IsDue(Lesson lesson)
    {
        var model = BoosterModel.Instance;
        return game.levelIndex == model.GetFirstLevel(lesson.Booster) && !Run.Settings.GetBool(lesson.ShownKey)
            && (model.GetCount(lesson.Booster) > 0 || model.IsUnlimited(lesson.Booster));
    }

    private Vec2? SingleOutCube()
    {
        // The wand is refused on a piece that it would not change.
        var target = game.LivePieceAt(WandRow, WandColumn) is { FeelsBlast: true } piece
            ? piece
            : game.Pieces.OfType<ItemNormal>()
                .MinBy(cube => Math.Abs(cube.X - WandRow) + Math.Abs(cube.Y - WandColumn));
        if (target is null)
            return null;

        game.LiftPieces(false);
        target.ShowTip(true);
        return target.WorldPosition;
    }

    private sealed record Lesson(BoosterType Booster, string ShownKey, string FirstText, string? SecondText);
}
