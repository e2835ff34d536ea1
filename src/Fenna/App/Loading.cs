namespace Fenna;

/// <summary>The loading bar, behind which the farm's tables are read and the big templates warmed up.</summary>
public sealed class Loading : Component
{
    private const float StepSeconds = 0.2f;

    /// <summary>The bar is full at this much credit, which the last step reaches.</summary>
    private const float FullCredit = 0.9f;

    /// <summary>What each step builds and throws away; a name without a template is passed over.</summary>
    private static readonly string[][] WarmUps =
    [
        ["Prefabs/Shelf", "ViewFinish"], ["ViewMenu"], ["ViewGame"], ["ViewMap"], ["LoadItems/UIGameEnd"],
    ];

    private readonly Action finished;
    private readonly ProgressBar fill;

    public Loading(Action finished)
    {
        this.finished = finished;
        fill = Add(new ProgressBar((500, 48)));
        Add(new MultiLanguage(new Phrase(LoaingText), TextStyles.White(44), (500, 60))).At(0, -70);
        var cubes = Add(new Row(80)).At(0, 80);
        foreach (var color in Enum.GetValues<GameColor>())
        {
            var cube = cubes.Add(new Node("Cube")).Add(new Sprite(Palette.Colored("pieces/cube", color), 70));
            cube.MoveYTo(36, StepSeconds).Yoyo().Delayed((int)color * StepSeconds / 3);
        }
    }

    protected override void Start()
    {
        StartRoutine(LoadScene());
        SystemPorting.SendProgress(ProgressStep.Started);
    }

    private static string LoaingText() => MultiLanguage.GetLanguageStringById(TextId.Loading) + "...";

    private IEnumerable<Wait> LoadScene()
    {
        DataUtil.GetLayerData();
        float credit = 0;
        foreach (string[] templates in WarmUps)
        {
            credit += StepSeconds;
            yield return fill.SlideTo(credit / FullCredit, StepSeconds).Eased(Ease.Linear);
            foreach (string name in templates.Where(Run.Templates.Has))
                Run.Templates.Create(name).Destroy();
        }
        finished();
    }
}
