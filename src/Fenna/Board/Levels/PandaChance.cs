namespace Fenna.Board;

/// <summary>The chance, in percent, that a forced cube of this value enters the board.</summary>
public readonly record struct PandaChance(int Value, int Percent);
