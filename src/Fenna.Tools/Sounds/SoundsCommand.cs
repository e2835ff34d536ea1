/*
 * Defines the command that renders the clips and writes them as sound files. Generate walks
 * MakeClips, which is lazy, so a clip is composed, saved and reported before the next one is
 * begun.
 */
using System.CommandLine;

namespace Fenna.Tools;

/// <summary><c>./tool sounds</c>: synthesises the effects and the music.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var generate = new Command("generate", "Writes content/audio, and prints each clip's length and level as CSV.");
        generate.SetAction(_ => Generate(ContentFolder.Locate()));
        return new Command("sounds", "The effects and the music.") { generate };
    }

    /// <summary>Every clip of the game, with its one or two channels.</summary>
    public static IEnumerable<(string Name, Signal[] Channels)> MakeClips() =>
        SoundRecipes.All.Select(recipe => (recipe.Name, new[] { recipe.Make() })).Append((Band.ClipName, Band.Play()));

    private static void Generate(ContentFolder content)
    {
        Console.WriteLine("clip,seconds,peak,loudness_db");
        foreach (var (name, channels) in MakeClips())
        {
            var file = new FileInfo(Path.Combine(content.Root, AudioClip.PathOf(name)));
            // Does nothing if the folder is already there; the write below replaces an existing
            // clip.
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, WavFile.Encode(channels));
            // The invariant culture keeps a point in the decimals, since a decimal comma would
            // split a CSV column. Peak and loudness are those of the louder channel.
            Console.WriteLine(FormattableString.Invariant(
                $"{name},{channels[0].Seconds:F2},{channels.Max(Meter.Peak):F2},{channels.Max(Meter.Loudness):F1}"));
        }
    }
}
