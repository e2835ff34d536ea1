namespace Fenna.Board;

/// <summary>The sounds of the bonus's conversions, played in turn.</summary>
public enum StepBonusAuidoName { end1 = 1, end2, end3, end4 }
