using Fenna.Desktop;

namespace Fenna.Tools;

/// <summary>The many stages of the game from which a soak starts.</summary>
internal static class SoakSaves
{
    /// <summary>Open-level counts: a first launch, around the features' gates, the middle and the very end.</summary>
    private static readonly int[] Stages =
        [0, 0, 2, 4, 5, 7, 9, 10, 12, 16, 20, 26, 35, 53, 90, 150, 240, 330, 399, 401];

    private static readonly string[] SeedStocks = ["0", "500", "80K", "3B", "40aa"];
    private static readonly int[] Balances = [0, 0, 90, 700, 20000];
    private static readonly string[] Languages = ["en", "en", "en", "de", "ru", "ja", "ar", "tr"];

    /// <summary>From a fast screen to a machine that can barely keep up.</summary>
    private static readonly (float Shortest, float Longest)[] FrameLengths =
    [
        (0.004f, 0.01f), (Player.FrameSeconds, Player.FrameSeconds), (Player.FrameSeconds, Player.FrameSeconds),
        (0.01f, 0.04f), (0.03f, 0.07f), (0.004f, Monkey.LongestFrame), (0.15f, Monkey.LongestFrame),
    ];

    private const int FirstLevelOfAFarmer = 12;
    private const string CatalogueServer = "http://games.invalid";

    /// <summary>Varies the next launch: its frame rate, its intro, and its server: none, a full one or a dead one.</summary>
    public static void VaryLaunch(Player player, Rng dice)
    {
        var (shortest, longest) = dice.Pick(FrameLengths);
        player.Pace = () => dice.Range(shortest, longest);
        player.SeesIntro = dice.Chance(0.3f);
        player.Server = dice.Chance(0.5f) ? null : CatalogueServer;
        if (player.Server is not null)
            player.Http = dice.Chance(0.8f) ? new SampleCatalogues(CatalogueServer, player.Clock) : new NoNetwork();
    }

    public static Player Make(int seed, Rng dice)
    {
        var player = new Player
        {
            Seed = seed,
            Clock = new SteppedClock(new DateTime(2026, 12, 20).AddMinutes(dice.Range(0, 14 * 24 * 60))),
            Host = new RecordingHost(dice.Chance(0.5f) ? new DesktopHost() : null),
            DeviceLanguage = dice.Pick(Languages),
        };
        VaryLaunch(player, dice);
        int stage = Stages[seed % Stages.Length];
        if (stage == 0)
            return player;

        int openLevels = stage is > 53 and < 399 ? stage + dice.Range(-30, 50) : stage;
        if (openLevels >= FirstLevelOfAFarmer && dice.Chance(0.7f))
            player.Farmer(dice.Range(1, 31), dice.Pick(SeedStocks), dice.Range(0, 40), dice.Range(0, 60), openLevels);
        player.Progress(openLevels, dice.Pick(Balances), dice.Pick(Balances)).KnowsTheBee(dice.Chance(0.6f));
        player.Owning(dice.Range(0, 5), BoosterTypes.All);
        return dice.Chance(0.3f) ? player.JustWon() : player;
    }
}
