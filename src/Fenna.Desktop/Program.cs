/*
 * Passes the arguments through Arguments.Run to Play, which runs the game's window and returns the
 * exit code.
 */
namespace Fenna.Desktop;

/// <summary>The game's entry point.</summary>
internal static class Program
{
    private static int Main(string[] args) => Arguments.Run(Options.CreateCommand(Play), args);

    private static int Play(Options options)
    {
        try
        {
            using var game = new DesktopGame(options);
            game.Window.Run(game);
            return 0;
        }
        catch (Exception refusal) when (refusal is NoDisplayException or SaveUnavailableException)
        {
            // Any other exception goes on to Arguments.Run, which describes it.
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
