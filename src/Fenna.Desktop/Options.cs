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
        var seed = new Option<int?>("--seed") { Description = "Deals the same boards each time.", HelpName = "n" };
        Require(dataFolder, text => !string.IsNullOrWhiteSpace(text), "a folder");
        Require(server, NetworkHttp.IsWebAddress, "an http or https address");

        var command = new RootCommand("Fenna, a puzzle game.") { dataFolder, server, seed };
        command.SetAction(line =>
            play(new Options(line.GetRequiredValue(dataFolder), line.GetValue(server), line.GetValue(seed))));
        return command;
    }

    private static void Require(Option<string> option, Func<string, bool> isValid, string expected) =>
        option.Validators.Add(result =>
        {
            if (!result.Tokens.All(token => isValid(token.Value)))
                result.AddError($"{option.Name} takes {expected}.");
        });

    private static string DefaultDataFolder()
    {
        const Environment.SpecialFolder appData = Environment.SpecialFolder.LocalApplicationData;
        return Path.Combine(Environment.GetFolderPath(appData, Environment.SpecialFolderOption.DoNotVerify), "Fenna");
    }
}
