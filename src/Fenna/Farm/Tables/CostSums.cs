namespace Fenna.Farm;

/// <summary>One line of a plot's "_open" table: what the next 10 and the next 100 levels cost together.</summary>
public readonly record struct CostSums(BigNum Next10, BigNum Next100);
