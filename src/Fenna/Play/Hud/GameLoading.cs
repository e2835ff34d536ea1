namespace Fenna.Play;

/// <summary>A slim bar under the board that fills while the level's intro plays.</summary>
public sealed class GameLoading : Component
{
    private const int Steps = 50;
    private const float StepSeconds = 0.06f;

    private readonly ProgressBar imageFill;

    public GameLoading() => imageFill = Add(new ProgressBar((240, 22), GameColor.Yellow));

    protected override void Start()
    {
        imageFill.Value = 0.5f;
        imageFill.SlideTo(1, Steps * StepSeconds).Eased(Ease.Linear).Then(() => Active = false);
    }
}
