namespace Fenna.Meta;

/// <summary>
/// One drop as the board worked it out at the tap: where the ball and the cup are after each physics step, when each
/// peg is lit, and the slot that pays. Known before the ball moves, its prize can be owed from the tap on.
/// </summary>
public sealed class DropCourse
{
    public List<(Vec2 Ball, float Turn, float CupX)> Steps { get; } = [];

    public List<(int Step, UIIconball Peg)> Pegs { get; } = [];

    /// <summary>The slot in which the ball lands, after the last step.</summary>
    public Bonus Slot { get; set; } = null!;

    public BonusType Kind => Slot.bonusType;
}
