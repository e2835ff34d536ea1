/*
 * Runs Rehearsal.Play on a started player's platform from a pool thread, then checks that the
 * player's saved map view is unchanged and its Sounds are empty.
 */
namespace Fenna.Tests.WholeGame;

public sealed class RehearsalTests
{
    [Fact]
    public async Task TheRehearsalPlaysWithoutAFaultAndLeavesTheRealSaveAlone()
    {
        using var player = new Player { SeesIntro = true }.Start();
        player.Settings.SetInt("map_view_type", (int)BottomViewType.ViewMap);
        await Task.Run(() => Rehearsal.Play(player.Stage.Platform));
        Assert.Equal((int)BottomViewType.ViewMap, player.Settings.GetInt("map_view_type"));
        Assert.Empty(player.Sounds);
    }
}
