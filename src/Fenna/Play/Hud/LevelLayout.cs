namespace Fenna.Play;

/// <summary>Where the parts of the level screen stand on the canvas.</summary>
public static class LevelLayout
{
    public static readonly Vec2 Board = (0, -80);
    public static readonly Vec2 LevelPlate = (-257, 582);

    /// <summary>Under the level plate, so that the lives and the level stay in sight.</summary>
    public static readonly Vec2 TipSkip = (-257, 511);

    public static readonly Vec2 Goals = (-20, 547);
    public static readonly Vec2 Moves = (198, 547);
    public static readonly Vec2 Settings = (315, 584);
    public static readonly Vec2 StarBar = (66, 446);

    /// <summary>The line under the star bar, with the score, the points and the clock.</summary>
    public static readonly Vec2 Tally = (66, 398);
    public static readonly TextStyle TallyStyle = new(22, Color.White) { Align = TextAlign.Left };

    public static readonly Vec2 Mascot = (-245, 400);
    public static readonly Vec2 SkipPrompt = (0, -478);
    public static readonly Vec2 BoosterBar = (0, -568);
}
