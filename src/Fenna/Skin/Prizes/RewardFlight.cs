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

    /// <summary>Flies up to ten icons from a point of the canvas to a counter, which bumps as each lands.</summary>
    /// <param name="landed">Called after the last. Grant the reward beforehand: a flight is only for the eye.</param>
    public static void Play(string art, Vec2 from, SceneObject counter, int count = MostIcons, Action? landed = null)
    {
        var target = counter.ToNode();
        int icons = Math.Clamp(count, 1, MostIcons);
        for (int i = 0; i < icons; i++)
        {
            var icon = Run.Root.Add(new Sprite(art, IconSize)).OnLayer(SortingLayer.Panel, AbovePanels).At(from);
            var spread = Vec2.FromAngle(360f * i / icons) * (icons > 1 ? Run.EffectRandom.Range(0.5f, 1) * Scatter : 0);
            icon.PopIn();
            icon.MoveBy(spread, SpringSeconds);
            var flight = icon.MoveTo(target.WorldPosition, FlightSeconds)
                .Eased(Ease.InBack)
                .Delayed(SpringSeconds + i * Stagger)
                .Then(() => icon.Destroy())
                .Then(() => target.Bump());
            if (i == icons - 1 && landed is not null)
                flight.Then(landed);
        }
    }
}
