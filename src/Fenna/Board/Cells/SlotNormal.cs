namespace Fenna.Board;

/// <summary>A plain cell.</summary>
public sealed class SlotNormal() : SlotBase(SlotType.SlotNormal);
