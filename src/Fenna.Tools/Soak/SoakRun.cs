namespace Fenna.Tools;

/// <summary>One seed's random play and how it ended. The same seed always plays the same way.</summary>
/// <param name="Seen">The names of the views and panels that showed.</param>
public sealed record SoakRun(int Seed, IReadOnlySet<string> Seen, int LevelsWon, string LastActions, Exception? Fault)
{
    private const int OneDrawnSeedIn = 3;

    /// <summary>The fault with the actions that led to it; null if there was none.</summary>
    public string? Failure => Fault is null ? null : $"Seed {Seed} failed after\n{LastActions}\n{Fault}";

    /// <param name="minutes">Of game time.</param>
    /// <param name="atFault">Gets the game as the fault has left it.</param>
    public static SoakRun Play(int seed, double minutes, Action<Player>? atFault = null)
    {
        var dice = new Rng(seed);
        using var player = SoakSaves.Make(seed, dice);
        var monkey = new Monkey(player, dice, draws: seed % OneDrawnSeedIn == 0);
        HashSet<string> seen = [];
        _ = new Watchdog(player, seen);
        double secondsLeft = minutes * 60;
        player.Stepped += () => secondsLeft -= player.Stage.DeltaTime;

        Exception? failure = null;
        try
        {
            player.Start();
            while (secondsLeft > 0)
                monkey.Act();
            monkey.FindWayBack();
        }
        catch (Exception fault)
        {
            failure = fault;
            atFault?.Invoke(player);
        }
        int wins = player.Host.Codes.Count(code => code is > SystemPorting.LevelWon and < SystemPorting.LevelFailed);
        return new SoakRun(seed, seen, wins, string.Join('\n', monkey.Trail), failure);
    }
}
