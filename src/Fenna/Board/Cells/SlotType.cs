namespace Fenna.Board;

/// <summary>The kinds of cell: hole, plain, under a bubble. The numbers are those of the level files.</summary>
public enum SlotType
{
    SlotNull = 0,
    SlotNormal = 1,
    SlotBubble = 2,
}
