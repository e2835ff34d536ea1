namespace Fenna.Farm;

/// <summary>A sickle harvests every plot once.</summary>
public sealed class SickleItemModel() : ToolModel<SickleItemModel>("Sickle_count");
