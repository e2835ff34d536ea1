namespace Fenna.Board;

/// <summary>How hard a level is meant to be.</summary>
public enum LevelDifficulty { normal, hard, superHard, nightmarishlyHard }
