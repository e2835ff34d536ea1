namespace Fenna.Board;

// A board intro that no level starts yet.
public sealed partial class MatchLevelMap
{
    private const float SlideDistance = 700;

    /// <summary>Slides the pieces in row by row: all from the right, or from both sides in turn.</summary>
    public IEnumerable<Wait> MapInitAni()
    {
        var fromBothSides = Run.EffectRandom.Chance(0.5f);
        var seconds = fromBothSides ? 1.2f : 1;
        var delay = 0f;
        foreach (var item in Game.Instance.itemList)
        {
            delay = fromBothSides ? item.X / 2 * 0.075f : item.X * 0.05f;
            item.Position = ((fromBothSides && item.X % 2 == 1 ? -SlideDistance : SlideDistance) / scale, 0);
            item.MoveTo(Vec2.Zero, seconds).Eased(Ease.OutBack).Delayed(delay);
        }
        yield return delay + seconds;
    }
}
