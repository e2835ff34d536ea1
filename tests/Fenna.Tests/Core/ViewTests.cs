/*
 * Checks that leaving the game view and returning without a pause destroys the old view and leaves
 * a live new one.
 */
namespace Fenna.Tests;

public class ViewTests
{
    [Fact]
    public void TheGameViewIsNewAtEveryVisitHoweverQuickTheReturn()
    {
        using var player = new Player().StartLevel("r r\nb b");
        var first = player.Game;
        player.Open(BottomViewType.ViewMap).Open(BottomViewType.ViewGame).Wait(1);
        Assert.True(first.IsDestroyed);
        Assert.True(player.Game.IsLive);
    }
}
