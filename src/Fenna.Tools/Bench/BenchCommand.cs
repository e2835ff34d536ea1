using System.CommandLine;

namespace Fenna.Tools;

/// <summary><c>./tool bench</c>: prints the game's speed figures as CSV.</summary>
public static class BenchCommand
{
    /// <summary>Frame times mean little alone: compare them with floor_ms of the same run.</summary>
    private static readonly (string Name, Func<Bench, double> Measure)[] Figures =
    [
        ("floor_ms", SpriteBench.Floor),
        ("sprites_ms", SpriteBench.Sprites),
        ("board_idle_ms", BoardBench.Idle),
        ("board_blast_p99_ms", BoardBench.BlastP99),
        ("board_idle_bytes", BoardBench.IdleBytes),
        ("farm_ms", FarmBench.Scrolling),
        ("headless_speed", BoardBench.HeadlessSpeed),
        ("map_scroll_ms", MapBench.Scrolling),
        ("empty_first_frame_ms", _ => FirstFrameBench.Measure(withGame: false)),
        ("first_frame_ms", _ => FirstFrameBench.Measure(withGame: true)),
    ];

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Measures just these figures.",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([.. Figures.Select(figure => figure.Name)]);
        var command = new Command("bench", "Measures speed in a real window and prints figure,value.") { only };
        command.Add(FirstFrameBench.CreateProbe());
        command.SetAction(line => VirtualDisplay.IsNeeded ? VirtualDisplay.RunAgain() : Print(line.GetValue(only)));
        return command;
    }

    private static int Print(string[]? only)
    {
        using var bench = new Bench();
        Console.WriteLine("figure,value");
        foreach (var (name, measure) in Figures.Where(figure => only is null or [] || only.Contains(figure.Name)))
        {
            Console.Error.WriteLine($"Measuring {name}");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name},{measure(bench):0.###}"));
        }

        return 0;
    }
}
