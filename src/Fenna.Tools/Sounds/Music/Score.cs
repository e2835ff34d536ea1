namespace Fenna.Tools;

/// <summary>A chord: the two notes between which the bass steps, and the notes above them.</summary>
public sealed record Harmony(string Root, string Fifth, string Notes);

/// <summary>Eight bars. Each has one chord, or one for each half.</summary>
public sealed record Section(string Chords)
{
    public string Marimba { get; init; } = "";
    public string Flute { get; init; } = "";
    public string Bells { get; init; } = "";

    /// <summary>The chords are picked, not strummed, and the flute leads.</summary>
    public bool IsFlowing { get; init; }

    public bool HasDrums { get; init; }
}

/// <summary>
/// The game's tune, in C major and in the form A A B A. A melody has eight steps to the bar: a note, "-" to hold the
/// last one, or "." for a rest.
/// </summary>
public static class Score
{
    public const int BeatsPerMinute = 108;
    public const int StepsPerBar = 8;
    public const int BarsPerSection = 8;

    private const string ThemeChords = "C | Am | F | G | C | Am |";

    private const string Theme = """
        E5 .  G5 E5 D5 C5 -  .  | A4 .  C5 D5 E5 -  -  .  | A5 .  G5 A5 C6 -  A5 .  | G5 -  E5 G5 D5 -  -  .  |
        E5 .  G5 E5 D5 C5 -  .  | A4 .  C5 D5 E5 -  G5 .  |
        """;

    private const string Question = "A5 -  G5 E5 D5 -  C5 .  | D5 -  -  -  .  .  C5 D5";
    private const string Answer = "A5 -  G5 A5 D5 -  E5 D5 | C5 -  -  -  .  .  G4 C5";

    private const string Echoes = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  A6 G6 E6 | .  .  .  .  .  .  .  .  | .  .  .  .  .  G6 E6 D6 |
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  G5 C6 E6 -  .  .
        """;

    private const string Bridge = """
        C5 -  -  D5 F5 -  A5 -  | G5 -  -  -  D5 -  -  .  | B4 -  -  D5 E5 -  G5 -  | E5 -  -  -  C5 -  -  .  |
        C5 -  -  D5 F5 -  A5 -  | C6 -  -  A5 G5 -  E5 -  | F5 -  E5 -  D5 -  A5 -  | G5 -  -  -  -  .  .  .
        """;

    private const string BridgeReplies = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  G4 A4 | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  E4 G4 |
        A4 -  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  G4 A4 C5 D5
        """;

    private const string Countermelody = """
        G4 -  -  -  -  -  -  .  | E4 -  -  -  A4 -  -  -  | C5 -  -  -  -  -  A4 -  | B4 -  -  -  -  -  -  .  |
        C5 -  -  -  G4 -  -  -  | E4 -  -  -  A4 -  -  -  | C5 -  -  -  B4 -  G4 -  | E4 -  -  -  .  .  .  .
        """;

    public static IReadOnlyDictionary<string, Harmony> Harmonies { get; } = new Dictionary<string, Harmony>
    {
        ["C"] = new("C3", "G2", "G3 C4 E4"),
        ["Dm7"] = new("D3", "A2", "A3 C4 F4"),
        ["Em"] = new("E2", "B2", "G3 B3 E4"),
        ["F"] = new("F2", "C3", "A3 C4 F4"),
        ["G"] = new("G2", "D3", "G3 B3 D4"),
        ["Am"] = new("A2", "E2", "A3 C4 E4"),
    };

    public static IReadOnlyList<Section> Sections { get; } =
    [
        new(ThemeChords + "Dm7 | G") { Marimba = Theme + Question },
        new(ThemeChords + "F G | C") { Marimba = Theme + Answer, Bells = Echoes, HasDrums = true },
        new("F | G | Em | Am | F | C | Dm7 | G") { Flute = Bridge, Marimba = BridgeReplies, IsFlowing = true },
        new(ThemeChords + "F G | C") { Marimba = Theme + Answer, Flute = Countermelody, HasDrums = true },
    ];
}
