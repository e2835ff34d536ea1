namespace Fenna.Farm;

/// <summary>How many levels one tap raises a plot.</summary>
public enum UpgradeSteps { Upgrade1, Upgrade10, UpgradeMax }
