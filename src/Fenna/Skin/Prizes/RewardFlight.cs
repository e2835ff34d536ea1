namespace Fenna.Skin;

/// <summary>The way rewards reach their counter: they spring out, hang a moment, and are drawn in one by one.</summary>
public static class RewardFlight
{
    private const int MostIcons = 10;
    private const float IconSize = 64;
    private const float Scatter = 80;
    private const float SpringSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float Stagger = 0.05f;
    private const int AbovePanels = 100;

    /// <summary>
    /// Flies a saved amount to its counter in up to ten icons; the counter holds it back and shows each icon's share
    /// as it lands.
    /// </summary>
    public static void Play(string art, Vec2 from, SceneObject counter, HeldBack<int> held, int amount) =>
        Play(art, from, counter, held, Split(amount, Math.Clamp(amount, 1, MostIcons)));

    /// <inheritdoc cref="Play(string, Vec2, SceneObject, HeldBack{int}, int)"/>
    public static void Play(string art, Vec2 from, SceneObject counter, HeldBack<BigNum> held, BigNum amount) =>
        Play(art, from, counter, held, Enumerable.Repeat(amount / MostIcons, MostIcons).ToList());

    private static void Play<T>(string art, Vec2 from, SceneObject counter, HeldBack<T> held, List<T> shares)
        where T : System.Numerics.IAdditionOperators<T, T, T>, System.Numerics.ISubtractionOperators<T, T, T>
    {
        var target = counter.ToNode();
        held.Hold(shares);
        for (int i = 0; i < shares.Count; i++)
        {
            var icon = Run.Root.Add(new Sprite(art, IconSize)).OnLayer(SortingLayer.Panel, AbovePanels).At(from);
            var spread = Vec2.FromAngle(360f * i / shares.Count)
                * (shares.Count > 1 ? Run.EffectRandom.Range(0.5f, 1) * Scatter : 0);
            icon.PopIn();
            icon.MoveBy(spread, SpringSeconds);
            icon.MoveTo(target.WorldPosition, FlightSeconds)
                .Eased(Ease.InBack)
                .Delayed(SpringSeconds + i * Stagger)
                .Then(() => icon.Destroy())
                .Then(() => target.Bump())
                .Finally(held.Land);
        }
    }

    // Nearly equal whole shares that add up to the amount.
    private static List<int> Split(int amount, int count) =>
        [.. Enumerable.Range(0, count).Select(i => (int)(((long)amount * (i + 1) / count) - ((long)amount * i / count)))];
}
