/*
 * Plays a game by weighted chance. Act picks one habit and runs it, then restarts a game that has
 * quit, or looks for the way back when the state has stopped changing. The acts note themselves in
 * a trail that keeps the latest 30.
 */
namespace Fenna.Tools;

/// <summary>Does one random thing after another to a running game, and remembers the last of them.</summary>
public sealed partial class Monkey
{
    private const int Remembered = 30;

    private readonly Player player;
    private readonly Rng dice;
    private readonly (float Weight, Action Act)[] habits;
    private readonly Queue<string> trail = [];

    public Monkey(Player player, Rng dice, bool draws)
    {
        (this.player, this.dice) = (player, dice);
        skill = dice.Pick([0, 0.6f, 1]);
        // Weights are relative: without drawing they add up to 879, so a useful tap is about seven
        // acts in ten.
        habits =
        [
            (620, TapSomethingUseful),
            (50, TapTwice),
            (15, Drum),
            (50, TapAnywhere),
            (15, Hold),
            (35, Drag),
            (20, TurnWheel),
            (40, Idle),
            (15, Stutter),
            (8, SendHostMessage),
            (4, GoAway),
            (3, JumpClock),
            (2, Restart),
            (2, FindWayBack),
            (draws ? 30 : 0, Draw),
        ];
    }

    /// <summary>The last things done, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    public void Act()
    {
        Pick(habits, habit => habit.Weight).Act();
        if (player.Stage.HasQuit)
            Restart();
        else if (SeemsStuck())
            FindWayBack();
    }

    private void Note(string action)
    {
        if (trail.Count == Remembered)
            trail.Dequeue();
        trail.Enqueue($"{player.Stage.Time,8:0.00}  {player.View} [{string.Join(", ", player.Panels)}]  {action}");
    }

    /// <summary>
    /// With weights 3 and 1, a draw of 3.5 leaves 0.5, then -0.5, and takes the second. A weight of
    /// 0 cannot bring the rest below zero. The first choice serves if rounding leaves a remainder,
    /// so the list must not be empty.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        float left = dice.Range(0, choices.Sum(weightOf));
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[0]);
    }
}
