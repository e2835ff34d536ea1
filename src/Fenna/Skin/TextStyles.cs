namespace Fenna.Skin;

/// <summary>The two voices of the game: ink on paper, and bold white with a dark outline on anything else.</summary>
public static class TextStyles
{
    public static readonly TextStyle Heading = Ink(36);
    public static readonly TextStyle Body = Ink(30);
    public static readonly TextStyle Note = new(24, Color.Hex(0x9A6A3C));

    public static TextStyle Ink(float size) => new(size, Palette.Ink);

    /// <summary>For text over pictures and the dimmed screen.</summary>
    public static TextStyle White(float size) => new(size, Color.White) { Outline = Palette.Ink };

    /// <summary>For prizes and other good news.</summary>
    public static TextStyle Gold(float size) => White(size) with { Color = Color.Hex(0xFFE14D) };

    /// <summary>For text on a button or ribbon of that colour.</summary>
    public static TextStyle On(GameColor color, float size) =>
        White(size) with { Outline = Color.Lerp(Palette.Of(color).Dark, Color.Black, 0.12f) };
}
