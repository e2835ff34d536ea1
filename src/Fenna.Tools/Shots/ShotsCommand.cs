/*
 * Builds the command that renders shots to PNG files, one file per shot. The name pattern is tried
 * out while the command line is read, with the same filter that later picks the work, so a pattern
 * that matches nothing is refused before any picture is taken. TakeAll then runs the shots in
 * parallel, each with a player of its own, and turns the number of failures into the exit code.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Fenna.Desktop;

namespace Fenna.Tools;

/// <summary>Writes a PNG of every shot.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Where they go.", Required = true };
        var language = new Option<string>("--lang") { Description = "A language.", DefaultValueFactory = _ => "en" };
        var only = new Option<string>("--only") { Description = "A name pattern.", DefaultValueFactory = _ => "" };
        folder.Taking("a folder", Arguments.CanBeFolder);
        language.AcceptOnlyFromAmong([.. TextTable.Codes.Skip(1)]);
        only.Taking("a regular expression that matches the name of a shot", MatchesAShot);
        var command = new Command("shots", "Takes a picture of every view, panel and sheet of art.")
        {
            folder, language, only,
        };
        command.SetAction(parsed =>
            TakeAll(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(language), parsed.GetRequiredValue(only)));
        return command;
    }

    /// <summary>
    /// The match is unanchored and heeds case, so "Map" also takes in a shot named "BigMap".
    /// </summary>
    private static List<Shot> Matching(string pattern) =>
        ShotList.All().FindAll(shot => Regex.IsMatch(shot.Name, pattern));

    /// <summary>
    /// A malformed pattern counts as no match, so it is reported as a bad argument and not thrown.
    /// </summary>
    private static bool MatchesAShot(string pattern)
    {
        try
        {
            return Matching(pattern).Count > 0;
        }
        catch (RegexParseException)
        {
            return false;
        }
    }

    private static int TakeAll(string folder, string language, string pattern)
    {
        Directory.CreateDirectory(folder);
        int failures = 0;
        var shots = Matching(pattern);
        Parallel.ForEach(shots, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, shot =>
        {
            try
            {
                using var player = new Player { PickedLanguage = language };
                using var image = shot.Take(player);
                using var png = image.Encode();
                // The shot's name is also its file name, so names must differ or one picture
                // overwrites another.
                File.WriteAllBytes(Path.Combine(folder, shot.Name + ".png"), png.ToArray());
                Console.Error.WriteLine(shot.Name);
            }
            catch (Exception fault)
            {
                // Shots fail on several threads at once, hence the interlocked count. The catch
                // lets the others go on.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"{shot.Name} failed: {Arguments.Describe(fault)}");
            }
        });
        return failures == 0 ? 0 : 1;
    }
}
