namespace Fenna.Tools;

/// <summary>The text files from which the levels are made.</summary>
public static class DesignFiles
{
    public static string PathOf(string file) =>
        Path.Combine(ContentFolder.Locate().Root, "..", "src", "Fenna.Tools", "Levels", "Design", file);

    /// <summary>The runs of lines between blank ones, without the comments, which start with a semicolon.</summary>
    public static IEnumerable<string[]> Paragraphs(string file) =>
        File.ReadAllText(PathOf(file)).ReplaceLineEndings("\n").Split("\n\n")
            .Select(text => text.Split('\n').Where(line => line is not ("" or [';', ..])).ToArray())
            .Where(lines => lines.Length > 0);
}
