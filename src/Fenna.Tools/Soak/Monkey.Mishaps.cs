/*
 * Holds the acts that need no pointer: waiting, uneven frames, messages from the host, absences,
 * clock jumps, restarts and drawing. Each draws its details from the shared dice and writes its
 * note before it touches the game, so a fault is traced to the act that caused it. An added or
 * reordered draw changes everything a seed plays afterwards.
 */
namespace Fenna.Tools;

// What happens to a game apart from the pointer: time, the host, and being killed.
public sealed partial class Monkey
{
    /// <summary>The most that the window lets one frame last.</summary>
    public const float LongestFrame = 0.25f;

    private const float DrawnScale = 0.25f;

    /// <summary>
    /// A day stands twice to be picked more often; 20 and 27 hours fall on either side of it.
    /// </summary>
    private static readonly TimeSpan[] Spans =
    [
        TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(7), TimeSpan.FromHours(3), TimeSpan.FromHours(20),
        TimeSpan.FromHours(24), TimeSpan.FromHours(24), TimeSpan.FromHours(27), TimeSpan.FromDays(9),
    ];

    private static readonly string[] OddArguments = ["", "x", "-1", "0", "99", "2000000"];

    private void Idle()
    {
        float seconds = dice.Chance(0.2f) ? dice.Range(3, 12f) : dice.Range(0.5f, 3);
        Note($"wait {seconds:0.0} s");
        player.Wait(seconds);
    }

    private void Stutter()
    {
        Note("long frames");
        for (int frames = dice.Range(1, 12); frames > 0; frames--)
            player.Step(1, dice.Chance(0.6f) ? LongestFrame : dice.Range(0.001f, LongestFrame));
    }

    private void SendHostMessage()
    {
        // Draws 0 to 9: eight in ten are well-formed messages, while 8 and 9 pair any message with
        // an odd argument.
        var (message, argument) = dice.Range(0, 10) switch
        {
            < 4 => (HostMessage.NotifyVideoWatched, "1"),
            < 6 => (HostMessage.NotifyItemBought, $"{(int)dice.Pick(Enum.GetValues<InAppPurchaseItem>())}"),
            < 8 => (HostMessage.NotifyVideoReady, dice.Chance(0.7f) ? "1" : "0"),
            _ => (dice.Pick(Enum.GetValues<HostMessage>()), dice.Pick(OddArguments)),
        };
        Note($"host says {message} \"{argument}\"");
        player.Host.Send(message, argument);
        player.Step();
    }

    private void GoAway()
    {
        var span = dice.Pick(Spans);
        Note($"away for {span}");
        player.GoAway(span);
    }

    private void JumpClock()
    {
        // Six in ten jumps go backward. Only the clock moves, so a jump of days costs the run a
        // single step of its game time.
        var span = dice.Pick(Spans) * (dice.Chance(0.6f) ? -1 : 1);
        Note($"clock jumps by {span}");
        player.Clock.Now += span;
        player.Step();
    }

    private void Restart()
    {
        var span = dice.Pick(Spans);
        // Comes before the note, which reports the new server, and before the restart, which
        // launches with it. Without a server Http keeps its earlier value, so the note tests
        // Server first.
        SoakSaves.VaryLaunch(player, dice);
        Note($"restart after {span}, {(player.Server is null ? "no server" : player.Http.GetType().Name)}");
        player.Seed = dice.Range(0, int.MaxValue);
        player.Restart(span);
    }

    private void Draw()
    {
        Note("draw");
        player.Screenshot(DrawnScale).Dispose();
    }
}
