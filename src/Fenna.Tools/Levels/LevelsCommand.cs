using System.Collections.Concurrent;
using System.CommandLine;

namespace Fenna.Tools;

/// <summary><c>./tool levels</c>: makes, checks, plays and tunes the levels.</summary>
public static class LevelsCommand
{
    /// <summary>Keeps the seeds of one level apart from the next one's.</summary>
    private const int SeedsPerLevel = 1000;

    public static Command Create()
    {
        var generate = new Command("generate", "Writes content/Map and content/MatchTip from the designs and their tuning.");
        generate.SetAction(_ => Generate());
        var check = new Command("check", "Names every level that is malformed or cannot be won.");
        check.SetAction(_ => Check());
        return new Command("levels", "The levels and the bot that plays them.") { generate, check, PlayCommand(), TuneCommand() };
    }

    private static Command PlayCommand()
    {
        var (from, to) = RangeOptions();
        var runs = Number("--runs", "Attempts at each level.", 20);
        var seed = Number("--seed", "The first seed.", 1);
        var command = new Command("play", "Lets the bot play, and prints its results as CSV.") { from, to, runs, seed };
        command.SetAction(parsed =>
            Play(Levels(parsed.GetValue(from), parsed.GetValue(to)), parsed.GetValue(runs), parsed.GetValue(seed)));
        return command;
    }

    private static Command TuneCommand()
    {
        var (from, to) = RangeOptions();
        var runs = Number("--runs", "Attempts from which a move limit is taken.", 48);
        var command = new Command("tune", "Rewrites Tuning.csv from the bot's runs, then the levels. Slow.") { from, to, runs };
        command.SetAction(parsed => Tune(Levels(parsed.GetValue(from), parsed.GetValue(to)), parsed.GetValue(runs)));
        return command;
    }

    private static (Option<int> From, Option<int> To) RangeOptions() =>
        (Number("--from", "The first level.", 1), Number("--to", "The last level.", LevelDataManager.levelIndexMax));

    private static Option<int> Number(string name, string description, int usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private static int[] Levels(int from, int to) =>
        [.. Enumerable.Range(1, LevelDataManager.levelIndexMax).Where(level => level >= from && level <= to)];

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

    private static int Play(int[] levels, int runs, int seed)
    {
        var content = ContentFolder.Locate();
        var results = new ConcurrentDictionary<int, Attempt[]>();
        OnAllCores(levels, level =>
        {
            var seeds = Enumerable.Range(seed + level * SeedsPerLevel, runs);
            var attempts = results[level] = [.. seeds.Select(each => Attempt.Play(content, level, each))];
            var faults = attempts.Select(attempt => attempt.Fault).OfType<Exception>();
            return string.Join('\n', [$"won {attempts.Count(attempt => attempt.IsWon)} of {runs}", .. faults]);
        });

        Console.WriteLine("level,runs,wins,stars0,stars1,stars2,stars3,faults");
        foreach (var level in levels)
        {
            var wins = results[level].Where(attempt => attempt.IsWon).ToList();
            var stars = Enumerable.Range(0, LevelDataManager.StarCount + 1).Select(count => wins.Count(win => win.Stars == count));
            Console.WriteLine(string.Join(',', (int[])[level, runs, wins.Count, .. stars, results[level].Count(IsFaulty)]));
        }
        return results.Values.Any(attempts => attempts.Any(IsFaulty)) ? 1 : 0;

        static bool IsFaulty(Attempt attempt) => attempt.Fault is not null;
    }

    private static int Tune(int[] levels, int runs)
    {
        var (content, plan) = (ContentFolder.Locate(), Planner.Plan());
        var tunings = new ConcurrentDictionary<int, Tuning>(Tuning.Read());
        var failures = 0;
        OnAllCores(levels, level =>
        {
            try
            {
                return (tunings[level] = new Tuner(content, plan[level - 1], runs).Tune()).Line;
            }
            catch (InvalidOperationException fault)
            {
                Interlocked.Increment(ref failures);
                return fault.ToString();
            }
        });
        Tuning.Write(tunings.Values);
        return Math.Max(Generate(), Math.Min(failures, 1));
    }

    /// <summary>Works through the levels, and shows what the work on each has to say.</summary>
    private static void OnAllCores(int[] levels, Func<int, string> work)
    {
        var done = 0;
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
