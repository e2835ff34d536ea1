namespace Fenna.Farm;

/// <summary>What a plot manager improves.</summary>
public enum ManagerType { Walking, Working, UpgradeCost }
