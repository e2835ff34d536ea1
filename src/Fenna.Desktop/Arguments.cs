using System.CommandLine;
using System.CommandLine.Help;
using System.Numerics;

namespace Fenna.Desktop;

/// <summary>What the command lines of the game and of the tools share.</summary>
public static class Arguments
{
    /// <summary>The tools derive further seeds from a given one, which must leave room for them.</summary>
    public const int LastSeed = 100_000_000;

    /// <summary>A root command whose usage shows the script that starts it, not the assembly.</summary>
    public static Command Root(string script, string description) => new(script, description) { new HelpOption() };

    /// <summary>Runs a command in the invariant culture. Trouble with a file ends it with one line.</summary>
    public static int Run(Command command, string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(Describe(fault));
            return 1;
        }
    }

    /// <summary>A file that cannot be used is the user's to mend; anything else is a bug and needs its trace.</summary>
    public static string Describe(Exception fault) =>
        fault is IOException or UnauthorizedAccessException ? fault.Message : fault.ToString();

    /// <summary>An option that takes a number within limits.</summary>
    public static Option<T> Number<T>(string name, string description, T usual, T least, T most) where T : INumber<T> =>
        new Option<T>(name) { Description = description, HelpName = "n", DefaultValueFactory = _ => usual }.Taking(
            FormattableString.Invariant($"a number from {least} to {most}"),
            text => T.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most);

    /// <summary>Refuses other values, saying what is expected.</summary>
    public static Option<T> Taking<T>(this Option<T> option, string expected, Func<string, bool> isValid)
    {
        option.Validators.Add(result =>
        {
            if (!result.Tokens.All(token => isValid(token.Value)))
                result.AddError($"{option.Name} takes {expected}.");
        });
        return option;
    }

    /// <summary>Whether the path is a folder or could become one: no file stands in its place or above it.</summary>
    public static bool CanBeFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
            return false;
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        return !File.Exists(full) && (Path.GetDirectoryName(full) is not { } parent || CanBeFolder(parent));
    }
}
