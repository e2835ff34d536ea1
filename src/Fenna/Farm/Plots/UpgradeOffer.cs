namespace Fenna.Farm;

/// <summary>Some levels of a plot and the seeds that they cost; each also takes a shovel.</summary>
public readonly record struct UpgradeOffer(int Levels, BigNum Cost);
