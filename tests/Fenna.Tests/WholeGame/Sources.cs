using System.Text.RegularExpressions;

namespace Fenna.Tests;

/// <summary>The game's source text, for finding what the code names without having to reach it in play.</summary>
public static class Sources
{
    private static readonly string Folder = Path.Combine(ContentFolder.Locate().Root, "..", "src");

    /// <summary>The first group of every match in the game and its desktop host.</summary>
    public static HashSet<string> Find(string pattern, bool withDormant = true) =>
    [
        .. from project in (string[])["Fenna", "Fenna.Desktop"]
           from file in Directory.GetFiles(Path.Combine(Folder, project), "*.cs", SearchOption.AllDirectories)
           where withDormant || !file.EndsWith(".Dormant.cs", StringComparison.Ordinal)
           from match in Regex.Matches(File.ReadAllText(file), pattern)
           select match.Groups[1].Value,
    ];
}
