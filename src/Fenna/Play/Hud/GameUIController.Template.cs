/*
 * Builds the fixed parts of the level's top bar and keeps hold of those that change later. Parts
 * stand at the positions in LevelLayout, and anything added to a plate is placed relative to that
 * plate. The labels begin empty, since StartGame and the refresh methods fill them once the view
 * is enabled. The goal plate, goal bar and moves node are exposed for the board to use.
 */
namespace Fenna.Play;

public sealed partial class GameUIController
{
    private const float PlateHeight = 146;

    private readonly MovesCounter moves;
    private readonly StarProgress starProgress;
    private readonly Label textLeftTime;
    private readonly Label textLives;
    private readonly MultiLanguage textLevelNum;

    public GameUIController()
    {
        this.OnLayer(SortingLayer.BottomUI);

        var levelPlate = Add(new Sprite("hud/plate", (178, 72))).At(LevelLayout.LevelPlate);
        var heart = levelPlate.Add(new Sprite("icons/heart", 62)).At(-56, 2);
        textLives = heart.Add(new Label("", TextStyles.On(GameColor.Red, 28), (44, 40))).At(0, 3);
        // One line, shrunk where a language's word for level is long.
        textLevelNum = levelPlate.Add(new MultiLanguage("", TextStyles.Ink(23), (110, 34))).At(29, 2);

        GoalPlate = AddPlate(TextId.Goal, GameColor.Orange, 268, LevelLayout.Goals);
        GoalBar = GoalPlate.Add(new Node("Goals")).At(-3, -2);
        moves = AddPlate(TextId.Move, GameColor.Blue, 140, LevelLayout.Moves).Add(new MovesCounter()).At(0, -4);
        Add(new IconButton("Setting", "icons/gear", OnButtonSettingTadped, size: 68, round: true))
            .At(LevelLayout.Settings);

        // Tally has x 66, so the strip is centred at 70 and runs from -155 to 295. The points at
        // 86 and the clock at 202 both fall on it.
        Add(new Sprite("hud/strip", (450, 36))).At(LevelLayout.Tally + (4, 0));
        starProgress = Add(new StarProgress()).At(LevelLayout.StarBar);
        Add(new PointsItem()).At(LevelLayout.Tally + (20, 0));
        var clock = Add(new Sprite("icons/clock", 28)).At(LevelLayout.Tally + (136, 0));
        textLeftTime = clock.Add(new Label("", LevelLayout.TallyStyle, (70, 34))).At(54, 0);
    }

    public Sprite GoalPlate { get; }

    /// <summary>Where the board hangs its goal icons.</summary>
    public Node GoalBar { get; }

    /// <summary>Where the last-moves bonus starts its flights.</summary>
    public Node transformMoves => moves.Node;

    private Sprite AddPlate(int title, GameColor color, float width, Vec2 position)
    {
        var plate = Add(new Sprite("hud/plate", (width, PlateHeight))).At(position);
        // The tab's centre is at 146 / 2 - 3 = 70, so a tab 40 high sticks out 17 above the
        // plate's edge at 73.
        plate.Add(new Sprite(Palette.Colored("hud/tab", color), (116, 40))).At(0, PlateHeight / 2 - 3)
            .Add(new MultiLanguage(title, TextStyles.On(color, 23), (102, 32))).At(0, 3);
        // The plate is returned and not the tab, so that callers hang their content on it.
        return plate;
    }
}
