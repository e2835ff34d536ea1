/*
 * Defines the journey command and runs one Journey on a save in a new temporary folder. Progress
 * and faults go to the error stream, which leaves standard output to the closing report. The exit
 * code is 0 once the journey is through and 1 when it fails.
 */
using System.CommandLine;
using Fenna.Desktop;

namespace Fenna.Tools;

/// <summary><c>./tool journey</c>: plays a new player's weeks from the first launch to the last level.</summary>
public static class JourneyCommand
{
    public static Command Create()
    {
        const int Last = LevelDataManager.levelIndexMax;
        var levels = Arguments.Number("--levels", "The last level to win.", Last, 1, Last);
        var seed = Arguments.Number("--seed", "The same seed plays the same way.", 1, 0, Arguments.LastSeed);
        var command = new Command("journey", "Plays the whole game by pointer, from an empty save.") { levels, seed };
        command.SetAction(parsed => Travel(parsed.GetValue(levels), parsed.GetValue(seed)));
        return command;
    }

    private static int Travel(int levels, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("fenna-journey-");
        var journey = new Journey(folder.FullName, seed);
        try
        {
            // The callback runs between sittings but not after the closing launch, so that one
            // prints no progress.
            journey.Travel(levels, () => Console.Error.WriteLine($"Day {journey.Day}: {journey.LevelsWon} levels won"));
        }
        catch (InvalidOperationException fault)
        {
            // Journey wraps what goes wrong in a sitting in this exception type. Returning here
            // skips the deletion below, which leaves the save for inspection.
            Console.Error.WriteLine($"{fault}\nThe save is kept in {folder.FullName}");
            return 1;
        }

        folder.Delete(recursive: true);
        // Deeds that never happened have no entry and are printed as 0.
        var deeds = Enum.GetValues<Deed>().Select(deed => $"{deed} {journey.Deeds.GetValueOrDefault(deed)}");
        Console.WriteLine($"Done: {string.Join(", ", deeds)}");
        Console.WriteLine($"Seen: {string.Join(", ", journey.Seen.Order())}");
        Console.WriteLine($"{journey.LevelsWon} levels won in {journey.Day} days and {journey.Sittings} launches");
        return 0;
    }
}
