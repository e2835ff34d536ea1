namespace Fenna.Farm;

/// <summary>A plot manager as its file holds it. The effect is a percentage; the plot is -1 for none.</summary>
public sealed record BoostManager(
    int Id, int NameIdx, int Gender, int Rank, ManagerType Type, int BoostEffect, string HiredCash, int AssignedPos,
    int BoostTime, float LeftBoostTime, int FreezTime, float LeftFreezTime);
