namespace Fenna.Meta;

/// <summary>
/// What a drop's fall follows from, drawn at its tap: where the cup is and how fast it goes, the push that the ball is
/// let go with, and the seed of the nudges that a ball at rest gets. The same start always falls the same way.
/// </summary>
public readonly record struct DropStart(float CupX, float CupSpeed, float Push, int Seed)
{
    private const char Separator = '|';

    public override string ToString() => string.Join(
        Separator, CupX.ToString("R", CultureInfo.InvariantCulture), CupSpeed.ToString("R", CultureInfo.InvariantCulture),
        Push.ToString("R", CultureInfo.InvariantCulture), Seed.ToString(CultureInfo.InvariantCulture));

    /// <summary>A start as saved, or none if the text is not one that the board could have drawn.</summary>
    public static DropStart? Parse(string text)
    {
        var parts = text.Split(Separator);
        if (parts.Length != 4 || !TryFloat(parts[0], out float x) || !TryFloat(parts[1], out float speed)
            || !TryFloat(parts[2], out float push)
            || !int.TryParse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed))
            return null;
        if (Math.Abs(x) > JackpotSlot.maxVectorX || Math.Abs(speed) > JackpotSlot.MostSpeed
            || Math.Abs(push) > UIPinball.MostSideSpeed)
            return null;
        return new DropStart(x, speed, push, seed);
    }

    private static bool TryFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}

/// <summary>
/// One drop as the board works it out: where the ball and the cup are after each physics step, when each peg is lit,
/// and the slot that pays. It is worked out a few steps a frame while the ball hangs, well ahead of what is shown.
/// </summary>
public sealed class DropCourse
{
    public List<(Vec2 Ball, float Turn, float CupX)> Steps { get; } = [];

    public List<(int Step, int Peg)> Pegs { get; } = [];

    /// <summary>The index of the slot that the ball lands in after the last step; -1 while that is not known.</summary>
    public int Slot { get; set; } = -1;

    public bool IsWorkedOut => Slot >= 0;

    public BonusType Kind => PinballBoard.KindOf(Slot);
}
