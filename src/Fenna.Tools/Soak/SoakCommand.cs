/*
 * Runs many seeds of random play in parallel and sums them up. Each seed is a SoakRun, which
 * catches its own fault and hands it back, so the other seeds play on. A fault is printed at once
 * with the command that repeats it, and photographed if a folder was given. At the end the places
 * seen are set against those the game can show; only faults, not unreached places, make the exit
 * code 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;
using Fenna.Desktop;

namespace Fenna.Tools;

/// <summary><c>./tool soak</c>: plays at random from many saves; reports faults and the places reached.</summary>
public static class SoakCommand
{
    /// <summary>Panels that can be made, but whose feature is switched off.</summary>
    private static readonly UIPanelType[] NeverOpened =
    [
        UIPanelType.UITipsBottom, UIPanelType.UIDoublePoints, UIPanelType.UICowVideo, UIPanelType.UIRetryBooster,
        UIPanelType.UIDailyWin, UIPanelType.UIDailyWinEnd, UIPanelType.UIRewardsOpen,
    ];

    public static Command Create()
    {
        var seeds = new Option<int[]>("--seeds")
        {
            Description = "One seed, or a range such as 1..200.",
            DefaultValueFactory = _ => [.. Enumerable.Range(1, 20)],
            CustomParser = ParseSeeds,
            Arity = ArgumentArity.ExactlyOne,
        };
        var minutes = Arguments.Number("--minutes", "Game time for each seed.", 30, 0.1, TimeSpan.MinutesPerDay);
        var pictures = new Option<string>("--pictures") { Description = "A folder for a screenshot of each fault." };
        pictures.Taking("a folder", Arguments.CanBeFolder);
        var command = new Command("soak", "Taps, holds and drags at random, looking for faults.")
        {
            seeds, minutes, pictures,
        };
        command.SetAction(parsed =>
            Soak(parsed.GetRequiredValue(seeds), parsed.GetValue(minutes), parsed.GetValue(pictures)));
        return command;
    }

    /// <summary>
    /// A lone number splits into one part, which is then both ends: "7" gives 7 alone, "5..9" gives
    /// five seeds. "9..5" and negative numbers are refused.
    /// </summary>
    private static int[] ParseSeeds(ArgumentResult argument)
    {
        var ends = argument.Tokens[0].Value.Split("..", 2);
        if (int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last)
            && first >= 0 && last >= first && last <= Arguments.LastSeed)
        {
            return [.. Enumerable.Range(first, last - first + 1)];
        }
        argument.AddError($"--seeds takes a number up to {Arguments.LastSeed}, or a range such as 1..200.");
        return [];
    }

    private static int Soak(int[] seeds, double minutes, string? pictures)
    {
        ConcurrentBag<SoakRun> runs = [];
        var limits = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Without buffering a worker takes one seed at a time, so none wait in a batch behind a
        // slow one.
        Parallel.ForEach(Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering), limits, seed =>
        {
            // The picture is taken inside Play, while the player still exists; Play disposes of it
            // on return.
            var run = SoakRun.Play(seed, minutes, player => Photograph(player, pictures, seed));
            runs.Add(run);
            Console.Error.WriteLine($"[{runs.Count}/{seeds.Length}] seed {seed}");
            if (run.Failure is not null)
                Console.WriteLine($"{run.Failure}\nAgain: ./tool soak --seeds {seed} --minutes {minutes}\n");
        });

        // Splits the places into reached and not reached. A lookup yields an empty sequence for a
        // missing key, so either side may be absent.
        var reach = Places().ToLookup(place => runs.Any(run => run.Seen.Contains(place)));
        var counts = reach[true].Select(place => $"{place} {runs.Count(run => run.Seen.Contains(place))}");
        Console.WriteLine($"Reached, by so many seeds: {string.Join(", ", counts)}");
        Console.WriteLine($"Not reached: {string.Join(", ", reach[false].DefaultIfEmpty("nothing"))}");
        int failed = runs.Count(run => run.Failure is not null);
        int wins = runs.Sum(run => run.LevelsWon);
        Console.WriteLine($"{runs.Count} seeds of {minutes} minutes, {wins} levels won, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The views and panels that the game can show.</summary>
    private static List<string> Places()
    {
        // The templates belong to a stage, so a game must be started just to ask which views and
        // panels it can make. The names must equal those the Watchdog records, or a place counts
        // as never reached.
        using var player = new Player().Start();
        var templates = player.Stage.Templates;
        return
        [
            .. Enum.GetNames<BottomViewType>().Where(templates.Has),
            .. Enum.GetValues<UIPanelType>().Except(NeverOpened)
                .Where(panel => templates.Has(UIManager.TemplateName(panel))).Select(panel => panel.ToString()),
        ];
    }

    private static void Photograph(Player player, string? folder, int seed)
    {
        if (folder is null)
            return;
        using var image = player.Screenshot(0.5f);
        using var png = image.Encode();
        // The seed in the name keeps parallel runs from writing to the same file.
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, $"seed-{seed}.png"), png.ToArray());
    }
}
