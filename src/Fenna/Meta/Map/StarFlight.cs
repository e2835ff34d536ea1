namespace Fenna.Meta;

/// <summary>Flies the stars of the level just won into the star chest, once for each level.</summary>
public sealed class StarFlight(ViewMapController view, StarChestItem chest, StarFlightPace pace) : Component
{
    private const float ShowUpSeconds = 0.3f;
    private const float PauseBefore = 0.1f;
    private const float PauseAfter = 1;
    private const float DipDepth = 20;
    private const float LandingScale = 0.3f;

    private static readonly (float X, float Scale, float Turn)[] Spots = [(-130, 0.8f, 0), (0, 1, 15), (130, 0.8f, 30)];

    public static int WonLevel => LevelDataManager.Instance.OpenLevelsCount - 1;
    public static bool IsDue => WonLevel >= 1 && !LevelDataManager.Instance.IsStarCollected(WonLevel);

    /// <summary>
    /// Flies from a point of the canvas. Taps are blocked until the flight has ended. The stars are the chest's at
    /// once, in the frame that marks them collected, so a flight cut short loses none; the chest shows them landing.
    /// </summary>
    public void Begin(Vec2 from, Action ended)
    {
        int stars = LevelDataManager.Instance.GetLevelStarCount(WonLevel);
        LevelDataManager.Instance.SetStarCollected(WonLevel);
        chest.Expect(StarChestModel.Instance.AddStars(stars));
        StartRoutine(Fly(Node.ToLocal(from), stars, ended));
    }

    protected override void OnDisable()
    {
        Node.DestroyChildren();
        chest.Expect(0);
    }

    private IEnumerable<Wait> Fly(Vec2 from, int count, Action ended)
    {
        view.SetTapable(false);
        yield return PauseBefore;
        var stars = new List<Node>();
        foreach (var (spot, rise) in Spots.Zip(pace.Rises).Take(count))
        {
            var star = Add(Run.Templates.Create(MapEffects.FlyingStar)).At(from).Scaled(0);
            star.MoveTo((spot.X, from.Y + rise), ShowUpSeconds).Eased(Ease.InOutBack);
            star.ScaleTo(spot.Scale, ShowUpSeconds).Eased(Ease.InOutBack);
            star.RotateTo(spot.Turn, ShowUpSeconds).Eased(Ease.InOutBack);
            Sound.Play("level_star_show");
            stars.Add(star);
            yield return pace.Gap;
        }
        yield return pace.Pause;
        foreach (var (index, star) in stars.Index())
        {
            star.MoveBy((0, -DipDepth), pace.Dip).Eased(Ease.InOutBack);
            star.RotateTo(star.Rotation / 2, pace.Dip).Eased(Ease.InOutBack);
            yield return pace.AfterDip;
            SendToChest(star, index + 1);
            yield return pace.Gap;
        }
        yield return PauseAfter;
        view.SetTapable(true);
        ended();
    }

    private void SendToChest(Node star, int number)
    {
        if (pace.HasTrail)
            star.Add(Run.Templates.Create(MapEffects.StarTrail));
        star.ScaleTo(LandingScale, pace.Flight);
        star.MoveToWorld(chest.transformStar.WorldPosition, pace.Flight).Then(() =>
        {
            chest.Land();
            Sound.Play($"star_chest_collect_{number}");
        });
        star.Destroy(pace.Flight + pace.Linger);
    }
}
