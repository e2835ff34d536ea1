/*
 * Tests the exchange with the host around the game: the statistics and codes the game sends, and
 * the messages it gets back. Messages are sent through player.Host and need a step before their
 * effect is checked.
 */
namespace Fenna.Tests;

public class HostTests
{
    [Fact]
    public void TheHostHearsOfProgressOnceAndItsNonsenseIsIgnored()
    {
        // The game has been started twice by now, yet the progress may be reported only once.
        using var player = Player.WithProgress(3).Restart();
        Assert.Single(player.Host.Statistics, "progress1");

        player.Host.Send(HostMessage.NotifyItemBought, "lots");
        player.Host.Send(HostMessage.NotifyVideoReady, "maybe");
        player.Step();
        // Neither text can be read as a value: no purchase is stored, and the video stays ready.
        Assert.Equal((false, true), (player.Settings.HasKey("no_ads"), SystemNotify.isVideoReady));
        Assert.Contains(player.Log, line => line.Contains("lots"));
    }

    /// <summary>
    /// With two open levels the request must not reach the host; from three on it does, as code 3.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void NewPlayersAreSparedTheInterstitial(int openLevels, int asked)
    {
        using var player = Player.WithProgress(openLevels).Do(SystemPorting.OpenBigAd);
        Assert.Equal(asked, player.Host.Codes.Count(code => code == 3));
    }

    [Fact]
    public void AVideoForMovesThatEndsOutsideALevelIsOnlyReported()
    {
        using var player = Player.WithProgress(3).Do(() => SystemPorting.OpenVideoAd(VideoResquet.AddThreeMoves));
        int moves = player.Moves;

        player.Host.Send(HostMessage.NotifyVideoWatched);
        player.Step();

        Assert.Equal(["video_AddThreeMoves", "video_watched_type_AddThreeMoves"], player.Host.Statistics[^2..]);
        Assert.Equal((8, moves), (player.Host.Codes[^1], player.Moves));
    }
}
