namespace Fenna.Board;

/// <summary>A hole: a position that is not part of the board.</summary>
public sealed class SlotNull() : SlotBase(SlotType.SlotNull)
{
    public override void ShowSide() => Game.Border.RoundOffHole(this);
}
