/*
 * Defines the command line for the levels and runs its work. Playing and tuning spread the levels
 * over all cores through one shared loop, which reports progress on the error stream and leaves
 * standard output to the CSV. Generating always ends with a check, and tuning ends with
 * generating. Each action returns an exit code: 0 if all went well, 1 if there were faults or
 * failures.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;
using Fenna.Desktop;

namespace Fenna.Tools;

/// <summary><c>./tool levels</c>: makes, checks, plays and tunes the levels.</summary>
public static class LevelsCommand
{
    /// <summary>Keeps the seeds of one level apart from the next one's.</summary>
    private const int SeedsPerLevel = 1000;

    public static Command Create()
    {
        var generate = new Command("generate", "Writes content/Map and content/MatchTip from their designs.");
        generate.SetAction(_ => Generate());
        var check = new Command("check", "Names every level that is malformed or cannot be won.");
        check.SetAction(_ => Check());
        return new Command("levels", "The levels and their bot.") { generate, check, PlayCommand(), TuneCommand() };
    }

    private static Command PlayCommand()
    {
        var (from, to) = RangeOptions();
        // The upper bound is the width of a level's seed range; more runs would reach into the
        // seeds of the next level.
        var runs = Arguments.Number("--runs", "Attempts at each level.", 20, 1, SeedsPerLevel);
        var seed = Arguments.Number("--seed", "The first seed.", 1, 0, Arguments.LastSeed);
        var chart = new Option<FileInfo>("--chart") { Description = "An SVG file for the curve of the win rates." };
        var command = new Command("play", "Lets the bot play, and prints CSV.") { from, to, runs, seed, chart };
        command.SetAction(parsed =>
        {
            var levels = Levels(parsed.GetValue(from), parsed.GetValue(to));
            return Report(Play(levels, parsed.GetValue(runs), parsed.GetValue(seed)), parsed.GetValue(chart));
        });
        return command;
    }

    private static Command TuneCommand()
    {
        var (from, to) = RangeOptions();
        var runs = Arguments.Number("--runs", "Attempts from which a move limit is taken.", 192, 1, SeedsPerLevel);
        var command = new Command("tune", "Rewrites Tuning.csv and the levels; takes minutes.") { from, to, runs };
        command.SetAction(parsed => Tune(Levels(parsed.GetValue(from), parsed.GetValue(to)), parsed.GetValue(runs)));
        return command;
    }

    private static (Option<int> From, Option<int> To) RangeOptions()
    {
        const int Last = LevelDataManager.levelIndexMax;
        var from = Arguments.Number("--from", "The first level.", 1, 1, Last);
        var to = Arguments.Number("--to", "The last level.", Last, 1, Last);
        // Compares only values that were typed and are numbers. If either is null the comparison
        // is false, and the defaults, 1 and the last level, cannot break the rule themselves.
        to.Validators.Add(result =>
        {
            if (Given(result) < Given(result.GetResult(from)))
                result.AddError("--to must not be less than --from.");
        });
        return (from, to);

        static int? Given(OptionResult? option) =>
            option?.Tokens is [var token] && int.TryParse(token.Value, out int level) ? level : null;
    }

    private static int[] Levels(int from, int to) => [.. Enumerable.Range(from, to - from + 1)];

    private static int Generate()
    {
        LevelMaker.Write(ContentFolder.Locate());
        return Check();
    }

    private static int Check()
    {
        var faults = LevelRules.FaultsOf(ContentFolder.Locate());
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<LevelResult> Play(int[] levels, int runs, int seed)
    {
        var content = ContentFolder.Locate();
        ConcurrentBag<LevelResult> results = [];
        OnAllCores(levels, level =>
        {
            // With a first seed of 1 and 20 runs, level 2 plays the seeds 2001 to 2020. The same
            // options thus repeat the same attempts, whichever core takes the level.
            var seeds = Enumerable.Range(seed + level * SeedsPerLevel, runs);
            var result = new LevelResult(level, [.. seeds.Select(each => Attempt.Play(content, level, each))]);
            results.Add(result);
            return string.Join('\n', [$"won {result.Wins} of {runs}", .. result.Faults]);
        });
        // Levels finish in any order and the bag keeps none, but the CSV and the chart's means
        // need them sorted.
        return [.. results.OrderBy(result => result.Level)];
    }

    private static int Report(List<LevelResult> results, FileInfo? chart)
    {
        Console.WriteLine(LevelResult.Header);
        results.ForEach(result => Console.WriteLine(result.Line));
        if (chart is not null)
            File.WriteAllText(chart.FullName, WinRateChart.ToSvg(results));
        // Only faults in the attempts make the command fail; lost attempts are an ordinary result.
        return results.Exists(result => result.Faults.Any()) ? 1 : 0;
    }

    private static int Tune(int[] levels, int runs)
    {
        var (content, plan) = (ContentFolder.Locate(), Planner.Plan());
        // Starts from the stored tunings, so levels outside the range keep their lines when the
        // file is written anew.
        var tunings = new ConcurrentDictionary<int, Tuning>(Tuning.Read());
        var failures = 0;
        OnAllCores(levels, level =>
        {
            try
            {
                // The plan is indexed from 0 and levels are numbered from 1. If Tune throws, the
                // assignment is not reached and the level keeps its earlier tuning, if it had one.
                return (tunings[level] = new Tuner(content, plan[level - 1], runs).Tune()).Line;
            }
            catch (InvalidOperationException fault)
            {
                // Several levels may fail at the same moment on different threads, so a plain
                // increment could lose one.
                Interlocked.Increment(ref failures);
                return fault.ToString();
            }
        });
        // Runs once the loop is over; an exception of another type leaves the loop and so skips
        // this write, and the file stays as it was.
        Tuning.Write(tunings.Values);
        // Generate runs even after failures. The count is cut to 1, so five failures still give
        // exit code 1.
        return Math.Max(Generate(), Math.Min(failures, 1));
    }

    /// <summary>Works through the levels, and shows what the work on each has to say.</summary>
    private static void OnAllCores(int[] levels, Func<int, string> work)
    {
        var done = 0;
        // Without buffering, a thread takes one level at a time instead of a batch, so a few slow
        // levels do not keep others waiting behind them. The work runs on several threads at once
        // and must only share state that allows it.
        Parallel.ForEach(
            Partitioner.Create(levels, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            level =>
            {
                var report = work(level);
                Console.Error.WriteLine($"[{Interlocked.Increment(ref done)}/{levels.Length}] level {level}: {report}");
            });
    }
}
