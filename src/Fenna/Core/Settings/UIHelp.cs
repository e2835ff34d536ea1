/*
 * Builds the whole help card in its constructor from the Hints table, which pairs a text id with
 * picture names. The table is cut into chunks of HintsPerPage, Page turns each chunk into a column
 * of rows, and Picture draws the left side of a row. The finished pages go into one ScrollPage. A
 * new hint goes in as a table entry, at the place where it should be read.
 */
namespace Fenna.Core;

/// <summary>All of the game's hints with their pictures, a few to a page.</summary>
public sealed class UIHelp : UIBasePanel
{
    private const int HintsPerPage = 4;
    private const float PictureSize = 148;
    private const string Hand = "icons/hand";

    private static readonly Vec2 RowSize = (570, 176);

    /// <summary>
    /// Table order is reading order: at four to a page, the 31 hints make seven full pages and a
    /// last one of three. An entry needs at least one picture besides Hand, because Picture divides
    /// by a column count taken from the others.
    /// </summary>
    private static readonly (int Text, string[] Pictures)[] Hints =
    [
        (TextId.HintTapCubes, ["pieces/cube:blue", .. Cubes(3, "cube:red"), Hand]),
        (TextId.HintCompleteGoal, ["pieces/cube:blue", "icons/check", "pieces/cube:yellow", "icons/check"]),
        (TextId.HintMakeRocket, Cubes(5, "cube_rocket_column:blue")),
        (TextId.HintTapRocket, ["pieces/rocket", Hand]),
        (TextId.HintMakeBomb, Cubes(7, "cube_bomb:green")),
        (TextId.HintTapBomb, ["pieces/bomb", Hand]),
        (TextId.HintMakeColorBall, Cubes(9, "cube_color_ball:purple")),
        (TextId.HintTapColorBall, ["pieces/color_ball:purple", Hand]),
        (TextId.HintCombine, ["pieces/rocket", "pieces/bomb", Hand]),
        (TextId.HintBalloon, ["obstacles/balloon"]),
        (TextId.HintIceCream, ["obstacles/ice_cream"]),
        (TextId.HintBubble, ["obstacles/bubble"]),
        (TextId.HintCrate, ["obstacles/crate_1"]),
        (TextId.HintSheep, ["obstacles/sheep", "obstacles/goal_milk"]),
        (TextId.HintColorBalloon, ["obstacles/balloon_color:blue", "pieces/cube:blue"]),
        (TextId.HintCorn, ["obstacles/corn_2"]),
        (TextId.HintJelly, ["obstacles/jelly"]),
        (TextId.HintColorCrate, ["obstacles/crate_color:red", "pieces/cube:red"]),
        (TextId.HintMonster, ["obstacles/monster"]),
        (TextId.HintWatermelon, ["obstacles/watermelon_6"]),
        (TextId.HintFlower, ["obstacles/flower_1", "obstacles/flower_2"]),
        (TextId.HintSoda, ["obstacles/goal_soda"]),
        (TextId.HintCake, ["obstacles/cake_3"]),
        (TextId.HintBear, ["obstacles/bear_3"]),
        (TextId.HintEgg, ["obstacles/egg", "obstacles/egg_color:green"]),
        (TextId.HintSelectWand, ["boosters/RemoveOne", Hand]),
        (TextId.HintUseWand, ["pieces/cube:orange", Hand]),
        (TextId.HintRowRocket, ["boosters/RemoveOnLine"]),
        (TextId.HintUseRowRocket, ["pieces/cube:red", "pieces/cube:yellow", "pieces/cube:green", Hand]),
        (TextId.HintColumnRocket, ["boosters/RemoveOneRow"]),
        (TextId.HintShuffle, ["boosters/Refresh"]),
    ];

    public UIHelp()
    {
        var card = AddCard("", 980, 650);
        card.Ribbon.Add(new Sprite("icons/help", 66)).At(0, 11);
        // Four rows at a step of 176 + 12 = 188 make a height of 752. Page uses the same step for
        // its column, so change both together or a full page no longer fits.
        var size = new Vec2(596, HintsPerPage * (RowSize.Y + 12));
        var pages = card.Add(new ScrollPage("help", size, [.. Hints.Chunk(HintsPerPage).Select(Page)])).At(0, 42);
        pages.Add(new PageIndex(pages)).At(0, pages.buttonLeft.Position.Y);
    }

    private static string[] Cubes(int count, string art) => [.. Enumerable.Repeat("pieces/" + art, count)];

    private static Node Page((int Text, string[] Pictures)[] hints)
    {
        var page = new Column(RowSize.Y + 12);
        foreach (var (text, pictures) in hints)
        {
            var row = page.Add(new Inset(RowSize));
            row.Add(Picture(pictures)).At(-197, 0);
            row.Add(new MultiLanguage(text, TextStyles.Ink(28), (372, 150))).At(84, 0);
        }
        return page.Node;
    }

    /// <summary>Pieces on a bit of board, with a tapping hand over them if one is listed.</summary>
    private static Sprite Picture(string[] pictures)
    {
        var board = new Sprite("ui/board", PictureSize);
        // The hand is drawn over the pieces and takes no cell: HintTapCubes lists five pictures
        // but lays out four.
        string[] pieces = [.. pictures.Where(art => art != Hand)];
        // Four pieces form a square of two by two; otherwise a row holds up to three, so five
        // cubes fall into rows of three and two, and nine fill three rows.
        int columns = pieces.Length == 4 ? 2 : Math.Min(pieces.Length, 3);
        // The board leaves 148 - 22 = 126 for the columns: three get 42 each and two get 63, while
        // a single piece is held to 112.
        float pitch = Math.Min(112, (PictureSize - 22) / columns);
        var grid = board.Add(new Grid(columns, pitch));
        foreach (string art in pieces)
            grid.Add(new Sprite(art, pitch));
        if (pictures.Contains(Hand))
            board.Add(new Sprite(Hand, 70)).Rotated(25).At(40, -40).Bobbing(5, 1);
        return board;
    }
}
