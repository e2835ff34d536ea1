/*
 * Compares the sprites drawn around small boards with the expected set of edges and corners. Each
 * case starts a level from text, where a dot is a hole, and reads the sprites under the Border
 * node.
 */
namespace Fenna.Tests;

/// <summary>The frame follows the board's outline, around holes too.</summary>
public class BorderTests
{
    [Theory]
    [InlineData("a lone cell", "r", "border_bottom border_side border_side border_top corner_bottom corner_bottom "
        + "corner_top corner_top")]
    [InlineData("a hole in the middle", "r r r\nr . r\nr r r", "border_bottom border_bottom border_side border_side "
        + "border_side border_side border_top border_top corner_bottom corner_bottom corner_top corner_top "
        + "inner_bottom inner_bottom inner_top inner_top")]
    [InlineData("a hole in the top row", "r . r\nr r r", "border_bottom border_side border_side border_side "
        + "border_side border_top border_top border_top corner_bottom corner_bottom corner_top corner_top corner_top "
        + "corner_top inner_bottom inner_bottom")]
    public void EveryOpenSideHasAnEdgeAndEveryCornerIsRounded(string board, string cells, string pieces)
    {
        using var player = new Player().StartLevel(cells);

        // Sorted, so the drawing order does not matter. A straight run is one piece: the ring of
        // eight cells has two border_top, one outside and one at the hole. The board's name is
        // compared only to show in a failure.
        var drawn = player.Game.Border.Node.All<Sprite>().Select(sprite => sprite.Art!.Replace("board/", "")).Order();
        Assert.Equal((board, pieces), (board, string.Join(' ', drawn)));
    }
}
