namespace Fenna.Play;

/// <summary>
/// The bee's meter: specials fill it, and a tap on the full meter throws a colour ball onto the board.
/// </summary>
public sealed partial class BombSlider : Component
{
    private const int sliderVaildLevel = 5;
    private const float sliderMax = 100;
    private const int FirstLevelWithTapAd = 10;
    private const string FillKey = "BeeBoosterSlider";
    private const float FadeInSeconds = 0.5f;
    private const float TrailSeconds = 0.8f;
    private const float ThrowSeconds = 0.8f;
    private const float TrailLifeSeconds = 1.5f;
    private const float SecondsPerWholeFill = 10;
    private const float LongestFillSeconds = 0.6f;

    private readonly Game game;
    private bool isAddSlider;
    private float sliderCount;
    private Routine? throwing;

    private bool IsFull => sliderCount >= sliderMax;

    private bool IsThrowing => throwing is { IsDone: false };

    /// <summary>The saved fill, always 0 to 100; a damaged one that could light or stall the meter reads as 0.</summary>
    public static float GetSliderCount() => Run.Settings.GetFloat(FillKey, 0, 0, sliderMax);

    public void Init()
    {
        StopAllRoutines();
        fullEffect.Active = isAddSlider = false;
        Active = LevelDataManager.Instance.CurrentLevel >= sliderVaildLevel;
        if (!Active)
            return;

        sliderCount = GetSliderCount();
        slider.Fill = sliderCount / sliderMax;
        beeAni.Play("normal", loop: true).Faded(0).FadeTo(1, FadeInSeconds).Then(() => isAddSlider = true);
    }

    /// <param name="from">Where on the canvas the charge flies in from, if it does.</param>
    public void RefreshSlider(float count, Vec2? from)
    {
        if (!isAddSlider)
            return;

        sliderCount += count;
        ChangeSliderCount(sliderCount);
        if (from is { } cell)
        {
            var trail = game.ShowEffect(EffectType.SliderTrail, cell, TrailLifeSeconds).Scaled(1);
            trail.MoveTo(WorldPosition, TrailSeconds).Eased(Ease.InBack);
        }

        float fill = sliderCount / sliderMax;
        bool rises = fill > slider.Fill;
        float seconds = Math.Min(LongestFillSeconds, Math.Abs(fill - slider.Fill) * SecondsPerWholeFill);
        slider.KillTweens();
        slider.FillTo(Math.Min(fill, 1), seconds)
            .Eased(Ease.Linear)
            .Delayed(from is null ? 0 : TrailSeconds)
            .Then(() => OnFillShown(rises));
    }

    /// <summary>
    /// The goals are met: the meter rests, and a ball that has not landed is kept for the next level.
    /// </summary>
    public void Complete()
    {
        if (IsThrowing)
            ChangeSliderCount(sliderMax);
        StopAllRoutines();
        fullEffect.Active = isAddSlider = false;
        EndGuide();
    }

    private static void ChangeSliderCount(float count) =>
        Run.Settings.SetFloat(FillKey, Math.Clamp(count, 0, sliderMax));

    private void OnFillShown(bool rose)
    {
        if (!IsLive)
            return;
        if (rose)
            game.ShowEffect(EffectType.SliderAddCount, WorldPosition, 1);
        if (IsFull && isAddSlider)
            SliderFull();
    }

    private void SliderFull()
    {
        ShowFull(true);
        StartRoutine(GuideWhenCalm());
    }

    private void ShowFull(bool isFull)
    {
        fullEffect.Active = isFull;
        beeAni.Play(isFull ? "animation" : "normal", loop: true);
    }

    private void OnButtonTapedAddDisco()
    {
        if (!IsFull || !isAddSlider || IsThrowing)
            return;

        EndGuide();
        if (game.RandomCube(game.IsFreeCube) is not { } cube)
            return;

        if (LevelDataManager.Instance.CurrentLevel >= FirstLevelWithTapAd)
            SystemPorting.SendMesseageToAndroid(SystemPorting.ANDROID_MSG_SHOW_TAP_AD);
        // One of the level's own colours: a ball of any other would find no cube to strike.
        throwing = StartRoutine(Throw(cube.X, cube.Y, game.RandomColor()));
    }

    private IEnumerable<Wait> Throw(int x, int y, int color)
    {
        ShowFull(false);
        yield return Node.Scaled(1).ScaleTo(1.2f, 0.2f).Yoyo(2);
        // Again: a charge that was under way at the tap may have lit the meter meanwhile.
        ShowFull(false);
        FlyBall((GameColor)color, game.CellPosition(x, y));
        RefreshSlider(-sliderCount, null);
        yield return ThrowSeconds;

        var cube = game.LivePieceAt(x, y) is ItemNormal aimed && game.IsFreeCube(aimed)
            ? aimed
            : game.RandomCube(game.IsFreeCube);
        if (cube is null)
            RefreshSlider(sliderMax, null);
        else
            game.PlaceSpecial(cube, PieceValue.Pack(SpecialKind.ColorBall) + color);
    }

    private void FlyBall(GameColor color, Vec2 target)
    {
        float scale = game.matchMap.scale;
        var ball = game.ShowEffect(EffectType.BombColorEffect, WorldPosition, ThrowSeconds).Scaled(0.2f);
        ball.GetInChildren<SpecialSkin>()?.PlayBall(color, blasting: true);
        ball.ScaleTo(1.5f * scale, ThrowSeconds / 2).Then(() => ball.ScaleTo(0.8f * scale, ThrowSeconds / 2));
        ball.JumpTo(target, Stage.Unit, ThrowSeconds);
    }
}
