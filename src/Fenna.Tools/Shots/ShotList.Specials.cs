/*
 * Registers shots of the special pieces, films of their blasts and a sheet of the pooled effects.
 * Each film puts two pieces in the middle of a board of random cells, taps the first and records
 * twelve frames, with lead and pace taken from BlastFilms. EffectSheet instead creates the effects
 * itself, in cells over a started level, and photographs them page by page.
 */
using SkiaSharp;

namespace Fenna.Tools;

public static partial class ShotList
{
    /// <summary>The two pieces in the middle of the board, the wait before the film, and the film's pace.</summary>
    private static readonly (string Name, string Pieces, float Lead, float Pace)[] BlastFilms =
    [
        ("cubes", "g g", 0, 0.05f),
        ("rocket", "- b", 0.15f, 0.05f),
        ("bomb", "* b", 0, 0.05f),
        ("ball", "@r b", 0, 0.17f),
        ("three-line", "= b", 0, 0.15f),
        ("plane", "^ b", 0, 0.27f),
        ("rocket-rocket", "- |", 0.15f, 0.07f),
        ("bomb-rocket", "* -", 0.3f, 0.12f),
        ("bomb-bomb", "* *", 0.3f, 0.12f),
        ("ball-rocket", "@r -", 0.4f, 0.5f),
        ("ball-bomb", "@r *", 0.4f, 0.5f),
        ("ball-ball", "@r @b", 0.2f, 0.2f),
        ("plane-bomb", "^ *", 0.2f, 0.3f),
    ];

    private static void AddSpecials(List<Shot> shots)
    {
        shots.Add(new Shot("sheet-pieces", player => player.StartLevel(BoardText.Level("""
            r  y  b  o  p  g  -
            R  Y  B  O  P  G  r
            @r @y @b @o @p @g y
            =r =y =b =o =p =g b
            r  r  r  r  r  y  |
            b  b  b  b  g  g  g
            b  b  b  ^  g  g  g
            *  o  y  r  g  g  g
            """)).Wait(4)));
        shots.Add(new Shot("sheet-effects", EffectSheet));
        foreach (var (name, pieces, lead, pace) in BlastFilms)
        {
            shots.Add(new Shot($"blast-{name}", player =>
                player.StartLevel(BoardAround(pieces)).TapCell(4, 4).Wait(lead).FilmStrip(12, pace)));
        }
    }

    /// <summary>
    /// Row 4 has four cells, the pieces and three more, so pieces must hold exactly two tokens to
    /// keep the row at nine. They land in columns 4 and 5, which is why the films tap 4,4.
    /// </summary>
    private static string BoardAround(string pieces)
    {
        const string AnyRow = "? ? ? ? ? ? ? ? ?";
        return string.Join('\n', Enumerable.Range(0, 9).Select(row => row == 4 ? $"? ? ? ? {pieces} ? ? ?" : AnyRow));
    }

    /// <summary>Every pooled effect a moment after its start, but for those that cover the screen.</summary>
    private static SKImage EffectSheet(Player player)
    {
        const int Columns = 4, Rows = 7;
        const float Pitch = 180;
        player.StartLevel("r r");
        // A page holds 4 * 7 = 28 effects, and the last may hold fewer.
        var pages = Enum.GetValues<EffectType>()
            .Except([EffectType.TipMask, EffectType.LoadSceneMask, EffectType.CompleteTip])
            .Chunk(Columns * Rows);
        return Sheet.Tile(pages.Select(page =>
        {
            var backdrop = Sheet.Backdrop(Palette.Board);
            foreach (var (index, type) in page.Index())
            {
                // Centres the grid on the backdrop, filling rows from the top. Index 0 lands at
                // -270, 540 and index 5, in column 1 of row 1, at -90, 360. The division by
                // Columns must stay a whole-number one to give the row.
                var cell = backdrop.Add(new Node { Clips = true }).Sized(Pitch)
                    .At(new Vec2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns) * Pitch);
                var effect = cell.Add(Run.Templates.Create(PoolManager.EffectFolder + type)).Scaled(0.55f);
                // Clears the layer and order that nodes bring from their template, so none keeps a
                // drawing place of its own outside the cell.
                foreach (var node in effect.SelfAndDescendants())
                    (node.Layer, node.Order) = (null, null);
                cell.Add(new Label(type.ToString(), TextStyles.White(14))).At(0, -Pitch * 0.42f);
            }
            var picture = player.Wait(0.17f).Screenshot();
            // Hidden once photographed, or this page would still be there in the next page's
            // picture.
            backdrop.SetActive(false);
            return picture;
        }), columns: 3);
    }
}
