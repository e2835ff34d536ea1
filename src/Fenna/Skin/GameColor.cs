namespace Fenna.Skin;

/// <summary>The six colours of the game, numbered as in level files.</summary>
public enum GameColor { Red = 1, Yellow, Blue, Orange, Purple, Green }
