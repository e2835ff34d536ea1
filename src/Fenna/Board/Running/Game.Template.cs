/*
 * Builds the board's fixed nodes once, in the constructor, and keeps them for the parts that run
 * the level. The border, board root, tools, banner and skip prompt hang directly under the game,
 * while the mascot and the booster helpers share one canvas. Position must be set first, because
 * later placements subtract it.
 */
namespace Fenna.Board;

public sealed partial class Game
{
    private const float MascotSize = 250;

    public readonly LevelTool levelTool;
    public readonly AvatarAni avataAni;
    public readonly BombSlider slider;
    public readonly ItemTip itemTip;
    public readonly TipMask tipMask;

    private readonly BoosterBar boosterBar;
    private readonly BoosterTip boosterTip;
    private readonly IntroBanner startAni;
    private readonly Node tipToSkip;

    public Game(GameUIController topBar)
    {
        gameUIInterface = topBar;
        Position = LevelLayout.Board;
        Border = Add(new BoardBorder());
        BoardRoot = Add(new Node("Board"));
        levelTool = Add(new LevelTool(this));
        startAni = Add(new IntroBanner()).Hidden();
        // LevelLayout.SkipPrompt is not relative to the game, so subtracting Position cancels the
        // offset this child inherits.
        tipToSkip = Add(BuildSkipPrompt()).At(LevelLayout.SkipPrompt - Position).Hidden();

        // Shifted back by Position, so its children take layout coordinates unchanged.
        var canvas = Add(new Node("Helpers")).At(-Position);
        avataAni = canvas.Add(new AvatarAni(MascotSize)).At(LevelLayout.Mascot);
        // The slider must exist before the bar, and the bar before the booster tip, as each is
        // passed on.
        slider = new BombSlider(this);
        boosterBar = canvas.Add(new BoosterBar(slider));
        tipMask = canvas.Add(new TipMask());
        boosterTip = canvas.Add(new BoosterTip(this, boosterBar));
        itemTip = canvas.Add(new ItemTip(this));
    }

    /// <summary>
    /// The parent of the cells, at the centre of the board. What hangs under it goes when a level starts.
    /// </summary>
    public Node BoardRoot { get; }

    public BoardBorder Border { get; }

    private static Node BuildSkipPrompt()
    {
        var prompt = new Node("TipToSkip").OnLayer(SortingLayer.UI);
        prompt.Add(new Sprite("hud/strip", (240, 52)));
        prompt.Add(new Sprite("icons/hand", 44)).At(-84, 0).Pulsing(0.15f, 0.8f);
        prompt.Add(new MultiLanguage(TextId.Skip, TextStyles.White(32), (150, 50))).At(20, 0);
        return prompt;
    }
}
