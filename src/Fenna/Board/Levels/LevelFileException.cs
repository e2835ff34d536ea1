namespace Fenna.Board;

/// <summary>A level file is missing or malformed. The message names the file, the element and the cell.</summary>
public sealed class LevelFileException(string file, string problem) : Exception($"{file}: {problem}");
