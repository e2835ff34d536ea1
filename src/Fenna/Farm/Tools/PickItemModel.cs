namespace Fenna.Farm;

/// <summary>Picks open plots.</summary>
public sealed class PickItemModel() : ToolModel<PickItemModel>("pick_count");
