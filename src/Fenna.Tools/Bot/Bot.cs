namespace Fenna.Tools;

/// <summary>
/// Plays the running level by taps, as a sensible player would. It sees only what is on the screen, uses no booster,
/// follows the tutorials and takes the bee's colour ball as soon as it is offered.
/// </summary>
public sealed class Bot(Player player)
{
    private const float TurnPatience = 120;
    private const float FullMeter = 100;
    private const float BeeThrowSeconds = 1.6f;

    private readonly Rng whims = new(player.Seed);

    /// <summary>The level is decided: its goals are met, or its moves are spent.</summary>
    public bool IsDone => player.Game is { isGameOver: true } or { isCompleted: true };

    /// <summary>Waits for the board and makes one move, unless the level is decided first.</summary>
    public void TakeTurn()
    {
        WaitForTurn();
        while (!IsDone && AnswerPrompt())
            WaitForTurn();
        if (IsDone)
            return;

        var moves = player.Moves;
        var (row, column) = new MoveChooser(player.Game, moves, whims).Best();
        player.TapCell(row, column);
        if (player.Moves == moves)
            throw new InvalidOperationException($"The tap on {row}, {column} was no move.\n{player.Board}");
    }

    /// <summary>Plays until the level is decided; true for a win, whose celebration is still to come.</summary>
    public bool PlayOut()
    {
        while (!IsDone)
            TakeTurn();
        return player.Game.isCompleted;
    }

    // The lessons of the bee and of the boosters keep the board's taps off.
    private void WaitForTurn()
    {
        var game = player.Game;
        player.WaitUntil(
            () => game.IsAwaitingMove || game.isGameOver || game.isCompleted
                || (game.itemTip.IsShowing && !game.isTouchEffective),
            TurnPatience,
            "the board to settle");
    }

    /// <summary>Taps whatever asks for a tap before the next move; false when nothing does.</summary>
    private bool AnswerPrompt()
    {
        var game = player.Game;
        if (game.isUseBoosterTip)
            player.Tap("TipSkip");
        else if (game.itemTip.IsShowing && player.Wait(0.5f).CanTap("TipExit"))
            player.Tap("TipExit");
        else if (IsBeeReady(game))
            player.Tap("Bee").Wait(BeeThrowSeconds);
        else
            return false;
        return true;
    }

    private static bool IsBeeReady(Game game) =>
        game.slider.Active && BombSlider.GetSliderCount() >= FullMeter
        && !(game.itemTip.IsShowing && game.isTouchEffective) && game.Pieces.OfType<ItemNormal>().Any(game.IsFreeCube);
}
