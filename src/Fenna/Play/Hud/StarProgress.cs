/*
 * Shows the running score as text and on a bar, and lights a star for each star score reached. The
 * scoreChangeAction event drives RefreshContent, which slides the bar and hands newly earned stars
 * to LightStar; starCount records how far that has gone since Reset. While isAnimation is set, new
 * scores still move the bar but light nothing, until OnStarShowFinished refreshes again. Reset
 * also places the inner stars, so it has to run once the level is known.
 */
namespace Fenna.Play;

/// <summary>The score of the running level, on a bar with a star at each of the three star scores.</summary>
public sealed class StarProgress : Component
{
    private const float Width = 420;
    private const float StarSize = 56;
    private const float LightingSeconds = 0.33f;
    /// <summary>
    /// Also the length of the "topStar" state, so the sparkle bursts just as the star's pose ends.
    /// </summary>
    private const float BurstDelay = 0.9f;
    private const float FillSeconds = 0.3f;

    private readonly ProgressBar progress;
    private readonly MultiLanguage textScore;
    private readonly Node[] starsPos = new Node[LevelDataManager.StarCount];
    private readonly Sprite[] objStarLight = new Sprite[LevelDataManager.StarCount];
    private readonly Animator[] starAni = new Animator[LevelDataManager.StarCount];
    private int starCount;
    private bool isAnimation;

    public StarProgress()
    {
        progress = Add(new ProgressBar((Width, 30)));
        for (var i = 0; i < starsPos.Length; i++)
        {
            starsPos[i] = Add(new Node("Star")).At(Width / 2 - 8, 0);
            starsPos[i].Add(new Sprite("icons/star_empty", StarSize));
            var star = objStarLight[i] = starsPos[i].Add(new Sprite("icons/star", StarSize)).Hidden();
            starAni[i] = star.Attach(new Animator());
            starAni[i].State("topStar", BurstDelay, t => PoseLighting(star, t));
        }

        var y = LevelLayout.Tally.Y - LevelLayout.StarBar.Y;
        textScore = Add(new MultiLanguage("", LevelLayout.TallyStyle, (200, 34))).At(-104, y);
    }

    /// <summary>The stars that the bar has lit.</summary>
    public int LitStars => starCount;

    private static LevelDataManager Data => LevelDataManager.Instance;

    public void Reset()
    {
        starCount = 0;
        progress.SlideTo(0, 0).Complete();
        for (var i = 0; i < starsPos.Length; i++)
        {
            objStarLight[i].Active = false;
            // The last star keeps its place from the constructor, because its score is the full
            // bar. With star scores 300, 600 and 1000, the others go to 420 * (0.3 - 0.5) = -84
            // and 420 * (0.6 - 0.5) = 42.
            if (i < starsPos.Length - 1)
                starsPos[i].Position = (Width * (Math.Min(Share(StarScore(i)), 1) - 0.5f), 0);
        }
    }

    public void RefreshContent()
    {
        textScore.Text = Phrase.Join(TextId.Score, Data.CurrentScore.ToString(CultureInfo.InvariantCulture));
        progress.SlideTo(Math.Min(Share(Data.CurrentScore), 1), Data.CurrentScore == 0 ? 0 : FillSeconds);
        if (isAnimation)
            return;

        // One jump in score can earn several stars. The flag was tested before the loop, so they
        // are lit together in this pass.
        for (var earned = Data.CurrentStars; starCount < earned; starCount++)
            LightStar(starCount);
    }

    protected override void Start()
    {
        Data.scoreChangeAction += RefreshContent;
        RefreshContent();
    }

    /// <summary>
    /// The handler must come off here, or the manager's event would go on calling a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroy() => Data.scoreChangeAction -= RefreshContent;

    private static int StarScore(int index) => Data.GetLevelTargetScore(Data.CurrentLevel, index);

    /// <summary>
    /// Without the cast, integer division would give 0 until the last star's score is reached.
    /// </summary>
    private static float Share(int score) => (float)score / StarScore(LevelDataManager.StarCount - 1);

    // The star spins up to twice its size, and drops into its socket just before the burst.
    private static void PoseLighting(Sprite star, float t)
    {
        // Maps a stretch of the run onto 0 to 1. At t = 0.37 the scale is 2 * 1 - 0 = 2; at t = 1
        // it is 2 * 1 - 1 = 1.
        float Phase(float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
        star.Scaled(2 * Ease.OutQuad.At(Phase(0, 0.37f)) - Ease.InBack.At(Phase(0.72f, 1)))
            .Rotated(-200 * (1 - Ease.OutBack.At(Phase(0, 0.78f))));
    }

    private void LightStar(int index)
    {
        objStarLight[index].Active = true;
        starAni[index].SetTrigger("topStar");
        StartRoutine(PlayParticleStarLight(index));
        AudioManager.Instance.PlayEffectSeparate("star_xp");
        isAnimation = true;
        After(LightingSeconds, OnStarShowFinished);
    }

    // Catches up with the score that came in while a star was being lit.
    private void OnStarShowFinished()
    {
        isAnimation = false;
        RefreshContent();
    }

    private IEnumerable<Wait> PlayParticleStarLight(int index)
    {
        yield return BurstDelay;
        starsPos[index].Add(PlayEffects.Sparkle(70)).Destroy(1);
    }
}
