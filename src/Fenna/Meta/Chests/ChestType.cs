namespace Fenna.Meta;

/// <summary>The two chests of the maps.</summary>
public enum ChestType { Level, Star }
