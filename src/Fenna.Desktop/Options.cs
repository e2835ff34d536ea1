/*
 * Declares the command line's options and turns a parsed line into an Options record for the play
 * callback, whose result becomes the exit code. CreateCommand only builds the command;
 * Arguments.Run parses and invokes it. The validators refuse bad values before the action runs.
 */
using System.CommandLine;

namespace Fenna.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataFolder, string? Server, int? Seed)
{
    /// <summary>The command that reads the options and hands them to <paramref name="play"/>.</summary>
    public static Command CreateCommand(Func<Options, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the save.",
            HelpName = "folder",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var server = new Option<string>("--server")
        {
            Description = "The game server's address. Without one, nothing leaves this machine.",
            HelpName = "url",
        };
        // Nullable, so that a missing seed stays null and DesktopGame picks a random one; a plain
        // int would arrive as 0, a valid seed.
        var seed = new Option<int?>("--seed") { Description = "Deals the same boards each time.", HelpName = "n" };

        var command = Arguments.Root("./play", "Fenna, a puzzle game.");
        command.Add(dataFolder.Taking("a folder, not a file", Arguments.CanBeFolder));
        command.Add(server.Taking("an http or https address", NetworkHttp.IsWebAddress));
        command.Add(seed.Taking("a whole number", text => int.TryParse(text, CultureInfo.InvariantCulture, out _)));
        command.SetAction(line =>
            play(new Options(line.GetRequiredValue(dataFolder), line.GetValue(server), line.GetValue(seed))));
        return command;
    }

    private static string DefaultDataFolder()
    {
        const Environment.SpecialFolder appData = Environment.SpecialFolder.LocalApplicationData;
        // DoNotVerify gives the path even if the folder does not exist yet; otherwise the result
        // would be empty and the combined path relative.
        return Path.Combine(Environment.GetFolderPath(appData, Environment.SpecialFolderOption.DoNotVerify), "Fenna");
    }
}
