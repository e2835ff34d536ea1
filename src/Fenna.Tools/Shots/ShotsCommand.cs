using System.CommandLine;
using System.Text.RegularExpressions;

namespace Fenna.Tools;

/// <summary>Writes a PNG of every shot.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where they go.", Required = true };
        var language = new Option<string>("--lang") { Description = "A language.", DefaultValueFactory = _ => "en" };
        var only = new Option<string>("--only") { Description = "A name pattern.", DefaultValueFactory = _ => "" };
        var command = new Command("shots", "Takes a picture of every view, panel and sheet of art.")
        {
            folder, language, only,
        };
        command.SetAction(parsed =>
            TakeAll(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(language), parsed.GetRequiredValue(only)));
        return command;
    }

    private static int TakeAll(DirectoryInfo folder, string language, string pattern)
    {
        folder.Create();
        int failures = 0;
        var shots = ShotList.All().Where(shot => Regex.IsMatch(shot.Name, pattern));
        Parallel.ForEach(shots, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, shot =>
        {
            try
            {
                using var player = new Player { PickedLanguage = language };
                using var image = shot.Take(player);
                using var png = image.Encode();
                File.WriteAllBytes(Path.Combine(folder.FullName, shot.Name + ".png"), png.ToArray());
                Console.Error.WriteLine(shot.Name);
            }
            catch (Exception fault)
            {
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"{shot.Name} failed: {fault}");
            }
        });
        return failures == 0 ? 0 : 1;
    }
}
