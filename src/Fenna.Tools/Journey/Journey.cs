using Fenna.Desktop;

namespace Fenna.Tools;

/// <summary>
/// A new player's way through the game, by pointer alone: two sittings a day, each a fresh launch on the save in a
/// real data folder. Whatever goes wrong is thrown.
/// </summary>
public sealed class Journey(string dataFolder, int seed)
{
    private const int WinsInFirstSitting = 2;
    private const int WinsPerSitting = 6;
    private const int MostSittingsWithoutAWin = 12;
    private const int SeedsPerJourney = 1000;

    private static readonly TimeSpan[] Breaks = [TimeSpan.FromHours(9), TimeSpan.FromHours(14)];
    private static readonly DateTime FirstLaunch = new(2026, 12, 7, 9, 0, 0);

    private readonly SteppedClock clock = new(FirstLaunch);

    /// <summary>The open levels, coins and gems with which the last sitting ended.</summary>
    private (int OpenLevels, int Coins, int Gems) kept = (1, 0, 0);

    /// <summary>The names of the views and panels that have shown.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>How often each thing was done.</summary>
    public Dictionary<Deed, int> Deeds { get; } = [];

    public int Sittings { get; private set; }

    public int Day => (clock.Now.Date - FirstLaunch.Date).Days + 1;

    public int LevelsWon => kept.OpenLevels - 1;

    /// <summary>Plays until this level is won; then launches once more and plays the level on offer.</summary>
    public void Travel(int lastLevel, Action? afterSitting = null)
    {
        for (int idle = 0; LevelsWon < lastLevel; afterSitting?.Invoke())
        {
            int before = LevelsWon;
            int goal = Math.Min(lastLevel, before + (Sittings == 0 ? WinsInFirstSitting : WinsPerSitting));
            Sit(traveller => traveller.PlayUntilWon(goal));
            idle = LevelsWon > before ? 0 : idle + 1;
            if (idle == MostSittingsWithoutAWin)
                throw new InvalidOperationException($"Level {before + 1} was not won in {idle} sittings.");
        }
        Sit(traveller => traveller.PlayLevel());
    }

    private void Sit(Action<Traveller> play)
    {
        using var settings = SettingsStore.Open(dataFolder);
        using var player = new Player
        {
            Settings = settings,
            Files = new DiskFolder(dataFolder),
            Clock = clock,
            Host = new RecordingHost(new DesktopHost()),
            Seed = seed * SeedsPerJourney + Sittings,
            SeesIntro = true,
        };
        _ = new Watchdog(player, Seen);
        try
        {
            player.Start().WaitUntil(() => player.HasLoaded);
            if (Belongings(player) != kept)
                throw new InvalidOperationException($"Left with {kept}, but came back to {Belongings(player)}.");

            var traveller = new Traveller(player, Deeds);
            play(traveller);
            traveller.GoToMap();
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException(
                $"Day {Day}, level {LevelDataManager.Instance.CurrentLevel}: {player.Situation}.", fault);
        }
        kept = Belongings(player);
        clock.Now += Breaks[Sittings++ % Breaks.Length];
    }

    private static (int, int, int) Belongings(Player player) =>
        (LevelDataManager.Instance.OpenLevelsCount, player.Coins, player.Gems);
}
