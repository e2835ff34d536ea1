namespace Fenna.Play;

/// <summary>The score of the running level, on a bar with a star at each of the three star scores.</summary>
public sealed class StarProgress : Component
{
    private const float Width = 420;
    private const float StarSize = 56;
    private const float LightingSeconds = 0.33f;
    private const float BurstDelay = 0.9f;

    private readonly ProgressBar progress;
    private readonly Label textScore;
    private readonly Node[] starsPos = new Node[LevelDataManager.StarCount];
    private readonly Sprite[] objStarLight = new Sprite[LevelDataManager.StarCount];
    private int starCount;
    private bool isAnimation;

    public StarProgress()
    {
        progress = Add(new ProgressBar((Width, 30)));
        for (var i = 0; i < starsPos.Length; i++)
        {
            starsPos[i] = Add(new Node("Star")).At(Width / 2 - 8, 0);
            starsPos[i].Add(new Sprite("icons/star_empty", StarSize));
            objStarLight[i] = starsPos[i].Add(new Sprite("icons/star", StarSize)).Hidden();
        }

        var y = LevelLayout.Tally.Y - LevelLayout.StarBar.Y;
        var style = LevelLayout.TallyStyle;
        Add(new MultiLanguage(TextId.Score, style with { Align = TextAlign.Right }, (90, 34))).At(-165, y);
        textScore = Add(new Label("", style, (110, 34))).At(-60, y);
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
            if (i < starsPos.Length - 1)
                starsPos[i].Position = (Width * (Math.Min(Share(StarScore(i)), 1) - 0.5f), 0);
        }
    }

    public void RefreshContent()
    {
        textScore.Text = Data.CurrentScore.ToString(CultureInfo.InvariantCulture);
        progress.SlideTo(Math.Min(Share(Data.CurrentScore), 1), Data.CurrentScore == 0 ? 0 : 0.3f);
        if (isAnimation)
            return;

        for (var earned = Data.CurrentStars; starCount < earned; starCount++)
            LightStar(starCount);
    }

    protected override void Start()
    {
        Data.scoreChangeAction += RefreshContent;
        RefreshContent();
    }

    protected override void OnDestroy() => Data.scoreChangeAction -= RefreshContent;

    private static int StarScore(int index) => Data.GetLevelTargetScore(Data.CurrentLevel, index);

    private static float Share(int score) => (float)score / StarScore(LevelDataManager.StarCount - 1);

    private void LightStar(int index)
    {
        var star = objStarLight[index];
        star.Scaled(0).Rotated(-200).SetActive(true);
        star.ScaleTo(2, LightingSeconds);
        star.RotateTo(0, BurstDelay - 0.2f).Eased(Ease.OutBack);
        star.ScaleTo(1, 0.25f).Eased(Ease.InBack).Delayed(BurstDelay - 0.25f);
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
        var burst = new ParticleEffect(Fx.Ring(130, Fx.Gold), Fx.Stars(70, Fx.Gold, Fx.Cream)).On(null);
        starsPos[index].Add(burst).Destroy(1);
    }
}
