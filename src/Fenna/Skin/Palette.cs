namespace Fenna.Skin;

/// <summary>The game's colours, and the rule by which one drawing serves all six.</summary>
public static class Palette
{
    public static readonly Color Paper = Color.Hex(0xFFF6DF);
    public static readonly Color Inset = Color.Hex(0xF3DFB4);
    public static readonly Color Ink = Color.Hex(0x6B3A17);
    public static readonly Color Board = Color.Hex(0x2F3566);
    public static readonly Color Grass = Color.Hex(0x82D156);
    public static readonly Color Sky = Color.Hex(0x4DB8FF);

    public static readonly Swatch Red = new(0xFF8A80, 0xF0443E, 0xB5222B);
    public static readonly Swatch Yellow = new(0xFFF08A, 0xFFCE26, 0xD18F00);
    public static readonly Swatch Blue = new(0x8ADBFF, 0x2BA2F5, 0x1462C2);
    public static readonly Swatch Orange = new(0xFFC27A, 0xFF8A1E, 0xC75400);
    public static readonly Swatch Purple = new(0xE0A6FF, 0xA855F0, 0x6C2BB8);
    public static readonly Swatch Green = new(0xB6F57A, 0x5FCB32, 0x2D8A1E);
    public static readonly Swatch Wood = new(0xF6C77E, 0xD9964A, 0x8A4F1F);

    // In the order of GameColor. A mark is a path about 40 wide around the origin, so colour is never the only cue.
    private static readonly (string Name, Swatch Swatch, string Mark)[] Colors =
    [
        ("red", Red, "M0 18C-20 4-22-6-19-12c4-8 15-8 19 1 4-9 15-9 19-1 3 6 1 16-19 30z"),
        ("yellow", Yellow, "M0-20l6 13 14 2-10 10 2.500 14L0 12l-12.500 7L-10 5l-10-10 14-2z"),
        ("blue", Blue, "M0-21C7-10 15-3 15 5a15 15 0 0 1-30 0C-15-3-7-10 0-21z"),
        ("orange", Orange, "M0-18l19 33h-38z"),
        ("purple", Purple, "M0-21L18 0 0 21-18 0z"),
        ("green", Green, "M-17 17C-21-6-6-20 17-17 20 6 6 21-17 17z"),
        ("wood", Wood, ""),
    ];

    public static Swatch Of(GameColor color) => Colors[(int)color - 1].Swatch;

    /// <summary>The name of a picture in a colour: "pieces/cube" in blue is "pieces/cube:blue".</summary>
    public static string Colored(string art, GameColor color) => $"{art}:{Colors[(int)color - 1].Name}";

    /// <summary>The names of a picture in the six colours, in their order.</summary>
    public static string[] InAllColors(string art) =>
        Array.ConvertAll(Enum.GetValues<GameColor>(), color => Colored(art, color));

    /// <summary>The variants in which a file can be asked for: the six colours, if it is drawn in red.</summary>
    public static IEnumerable<string> VariantsOf(string svg) =>
        Recolor(svg, Colors[0].Name) == Recolor(svg, Colors[1].Name)
            ? []
            : Enum.GetValues<GameColor>().Select(color => Colors[(int)color - 1].Name);

    /// <summary>Art is drawn in red; a variant swaps its three tones and puts the colour's mark for "{mark}".</summary>
    public static string Recolor(string svg, string? variant)
    {
        var (_, swatch, mark) = Colors.Single(color => color.Name == (variant ?? Colors[0].Name));
        return svg.Replace("{mark}", mark)
            .Replace(Red.Light.Code, swatch.Light.Code)
            .Replace(Red.Base.Code, swatch.Base.Code)
            .Replace(Red.Dark.Code, swatch.Dark.Code);
    }
}
