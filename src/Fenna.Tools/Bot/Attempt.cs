namespace Fenna.Tools;

/// <summary>How one attempt of the bot at a level ended.</summary>
public sealed record Attempt(bool IsWon, int MovesUsed, int Score = 0, int Stars = 0, Exception? Fault = null)
{
    private const float CelebrationPatience = 180;

    /// <summary>Plays a level in a fresh game. A fault is returned, not thrown.</summary>
    /// <param name="scoresWin">Whether to sit out the celebration of a win, which its score and stars need.</param>
    public static Attempt Play(ContentFolder content, int level, int seed, bool scoresWin = true)
    {
        using var player = new Player { Content = content, Seed = seed };
        try
        {
            var limit = player.Start().EnterLevel(level).Moves;
            var isWon = new Bot(player).PlayOut();
            var attempt = new Attempt(isWon, limit - player.Moves);
            if (!isWon || !scoresWin)
                return attempt;

            var run = LevelDataManager.Instance;
            player.WaitUntil(() => run.GetLevelWinTimes(level) > 0, CelebrationPatience, "the win to be recorded");
            return attempt with { Score = run.CurrentScore, Stars = run.GetLevelStarCount(level) };
        }
        catch (Exception fault)
        {
            return new Attempt(false, 0, Fault: new InvalidOperationException($"Level {level}, seed {seed}", fault));
        }
    }
}
