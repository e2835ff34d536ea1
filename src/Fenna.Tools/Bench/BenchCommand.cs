/*
 * Builds the bench command around one table of figures. Print starts a fresh process for each
 * wanted figure, which comes back in through the hidden subcommand, measures that single figure
 * and prints the number. The parent writes it to standard output as CSV and sends a verdict
 * against the figure's bound to standard error.
 */
using System.CommandLine;

namespace Fenna.Tools;

/// <summary><c>./tool bench</c>: prints speed figures as CSV, each measured in a process of its own.</summary>
public static class BenchCommand
{
    private const string MeasureOne = "measure";

    private static readonly Figure Floor = new("floor_ms", SpriteBench.Floor);
    private static readonly Figure EmptyFirstFrame = new("empty_first_frame_ms", FirstFrameBench.EmptyWindow);
    private static readonly Figure Peak = new("peak_mb", MemoryBench.PeakMegabytes) { AtMost = 450 };

    /// <summary>
    /// A figure must stand below its basis, because Print measures in this order and Verdict looks
    /// up the basis among the values already taken. The fields named here must be declared above
    /// the table too, since static initializers run from top to bottom.
    /// </summary>
    private static readonly Figure[] Figures =
    [
        Floor,
        Frame("sprites_ms", SpriteBench.Sprites, floors: 2.5),
        Frame("menu_ms", ViewBench.Menu, floors: 4),
        Frame("map_ms", ViewBench.Map, floors: 4),
        Frame("map_scroll_ms", ViewBench.MapScrolling, floors: 4),
        Frame("map_panel_ms", ViewBench.PanelOverMap, floors: 4),
        Frame("farm_ms", ViewBench.FarmScrolling, floors: 4),
        Frame("game_ms", ViewBench.Level, floors: 4),
        Frame("finish_ms", ViewBench.Finish, floors: 4),
        Frame("board_idle_ms", BoardBench.Idle, floors: 3),
        Frame("board_blast_p99_ms", BoardBench.BlastP99, floors: 8),
        Frame("panel_open_p99_ms", PanelBench.OpeningP99, floors: 16),
        Frame("jackpot_drop_frame_ms", JackpotBench.TapFrame, floors: 4),
        new("level_start_ms", BoardBench.LongestFrameOfStart) { Basis = Floor },
        new("board_idle_bytes", BoardBench.IdleBytes) { AtMost = 0 },
        new("headless_speed", BoardBench.HeadlessSpeed) { AtLeast = 200 },
        EmptyFirstFrame,
        new("first_frame_ms", FirstFrameBench.Game) { Basis = EmptyFirstFrame, AtMost = 2 },
        Peak,
        new("memory_growth", MemoryBench.Growth) { AtMost = 1.1 },
        Frame("catalogue_frame_max_ms", CatalogueBench.SlowestFrame, floors: 8),
        new("catalogue_peak_mb", CatalogueBench.PeakMegabytes) { Basis = Peak, MostAbove = 50 },
    ];

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Measures just these figures, and those that they are compared with.",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([.. Figures.Select(figure => figure.Name)]);
        var command = new Command("bench", "Measures speed in a real window and prints figure,value.")
        {
            only, CreateMeasureOne(), FirstFrameBench.CreateProbe(),
        };
        command.SetAction(line => VirtualDisplay.IsNeeded ? VirtualDisplay.RunAgain() : Print(line.GetValue(only)));
        return command;
    }

    /// <summary>
    /// The bound is a multiple of the floor: at 4 floors and a floor of 2 ms, 7 ms reads as 3.5 and
    /// passes, while 9 ms reads as 4.5 and misses.
    /// </summary>
    private static Figure Frame(string name, Func<Bench, double> measure, double floors) =>
        new(name, measure) { Basis = Floor, AtMost = floors };

    private static Command CreateMeasureOne()
    {
        var name = new Argument<string>("figure").AcceptOnlyFromAmong([.. Figures.Select(figure => figure.Name)]);
        var command = new Command(MeasureOne) { name };
        command.Hidden = true;
        // The invariant culture matches the parse in Print; 3.14159 is printed as 3.142, and the
        // verdict works from that rounded number.
        command.SetAction(line => Console.WriteLine(Figures.Single(figure => figure.Name == line.GetValue(name))
            .Measure().ToString("0.###", CultureInfo.InvariantCulture)));
        return command;
    }

    private static int Print(string[]? only)
    {
        var wanted = Figures.Where(figure => only is null or [] || only.Contains(figure.Name)).ToList();
        var values = new Dictionary<string, double>();
        Console.WriteLine("figure,value");
        // A basis is measured even if not asked for: menu_ms alone yields floor_ms, then menu_ms.
        foreach (var figure in Figures.Where(figure => wanted.Any(other => other == figure || other.Basis == figure)))
        {
            // Only the child's first output line is read, so measuring code must keep its remarks
            // on standard error. A child that prints nothing ends the run with an exception.
            var value = FreshProcess.Run([MeasureOne, figure.Name]).Line;
            values[figure.Name] = double.Parse(value, CultureInfo.InvariantCulture);
            Console.WriteLine($"{figure.Name},{value}");
            Console.Error.WriteLine(figure.Verdict(values));
        }

        // A missed bound shows in the verdict only, not in the exit code.
        return 0;
    }
}
