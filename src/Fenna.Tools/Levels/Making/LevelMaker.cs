/*
 * Turns the plan into level and tutorial files. AllFiles pairs each recipe with the tuning of its
 * number, FilesOf builds the texts for one such pair, and Write brings the content folder in line
 * with the result.
 */
namespace Fenna.Tools;

/// <summary>Makes the files under content/Map and content/MatchTip from the designs and their tuning.</summary>
public static class LevelMaker
{
    /// <summary>Every file, by its path under the content folder.</summary>
    public static IEnumerable<(string Path, string Text)> AllFiles()
    {
        var tunings = Tuning.Read();
        return Planner.Plan().SelectMany(recipe => FilesOf(recipe, tunings.GetValueOrDefault(recipe.Number)
            ?? new Tuning(recipe.Number, recipe.Dials, Difficulty.MostMoves, [])));
    }

    public static IEnumerable<(string Path, string Text)> FilesOf(Recipe recipe, Tuning tuning)
    {
        var lesson = new LessonBuilder(recipe, new LevelBuilder(recipe, tuning.Dials).Build());
        var level = lesson.Level with { Moves = tuning.Moves, Scores = tuning.Scores };
        yield return (LevelFile.PathOf(recipe.Number), level.ToXml());
        // The script is optional: when ToXml gives null only the map file is made, and Write then
        // deletes a script left from an earlier run.
        if (lesson.ToXml() is { } script)
            yield return (TipScript.PathOf(recipe.Number), script);
    }

    public static void Write(ContentFolder content)
    {
        // ToDictionary runs the whole plan, so an exception or a path made twice stops the run
        // before a file is deleted.
        var files = AllFiles().ToDictionary();
        foreach (var stale in content.List("Map").Concat(content.List("MatchTip")).Except(files.Keys))
            File.Delete(Path.Combine(content.Root, stale));
        Directory.CreateDirectory(Path.Combine(content.Root, "MatchTip"));
        foreach (var (path, text) in files)
            File.WriteAllText(Path.Combine(content.Root, path), text);
    }
}
