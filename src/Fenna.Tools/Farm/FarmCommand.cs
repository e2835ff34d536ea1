/*
 * Builds the farm command with its two subcommands, generate and simulate. Both run through
 * WithTables, which hands them the content folder and the configured scrambler and turns the
 * outcome into the exit code. Generate writes tables under the content root, while simulate reads
 * tables from that folder and prints its results to standard output.
 */
using System.CommandLine;
using Fenna.Desktop;

namespace Fenna.Tools;

/// <summary><c>./tool farm</c>: writes the farm's tables and shows how fast a player gets through them.</summary>
public static class FarmCommand
{
    public static Command Create()
    {
        var generate = new Command("generate", $"Writes content/DataEn; {TableScrambler.KeyVariable} sets the key.");
        generate.SetAction(_ => WithTables(Generate));
        return new Command("farm", "The idle farm's economy.") { generate, SimulateCommand() };
    }

    private static Command SimulateCommand()
    {
        // This share includes the wins with three stars: at the defaults, 0.5 earn three, 0.3
        // exactly two and 0.2 fewer.
        var twoStars = Arguments.Number("--two-stars", "The share of wins that earn two stars or three.", 0.8, 0, 1);
        var threeStars = Arguments.Number("--three-stars", "The share of wins that earn three stars.", 0.5, 0, 1);
        var simulate = new Command("simulate", "Prints as CSV the day on which a steady player opens each plot.")
        {
            twoStars, threeStars,
        };
        simulate.SetAction(parsed => WithTables((content, scrambler) =>
            Simulate(content, scrambler, parsed.GetValue(twoStars), parsed.GetValue(threeStars))));
        return simulate;
    }

    /// <summary>
    /// Only invalid data becomes a message and exit code 1; other exceptions pass through to the
    /// caller.
    /// </summary>
    private static int WithTables(Action<ContentFolder, TableScrambler> act)
    {
        try
        {
            act(ContentFolder.Locate(), TableScrambler.Configured());
            return 0;
        }
        catch (InvalidDataException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static void Generate(ContentFolder content, TableScrambler scrambler) =>
        FarmTableWriter.Write(content.Root, scrambler);

    private static void Simulate(ContentFolder content, TableScrambler scrambler, double twoStars, double threeStars)
    {
        // The simulation is set up before the header is printed, so tables that Read rejects leave
        // no partial CSV.
        var openings = new FarmSimulation(FarmTables.Read(content.ReadBytes, scrambler), twoStars, threeStars).Play();
        Console.WriteLine("plot,day,days_held_by_seeds,previous_plot_level");
        foreach (var row in openings)
        {
            // Plots and levels count from 0 inside but from 1 in the output. The invariant format
            // keeps a local decimal comma from splitting a column, and the order must match the
            // header.
            Console.WriteLine(FormattableString.Invariant(
                $"{row.Plot + 1},{row.OpenDay},{row.DaysHeldBySeeds},{row.PreviousPlotLevel + 1}"));
        }
    }
}
