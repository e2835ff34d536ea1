namespace Fenna.Farm;

/// <summary>The face of an opened plot: its crop, output and waiting seeds. A tap anywhere collects.</summary>
public sealed class ProducingPlot : Button, IUpdate
{
    private const float GainSeconds = 1.1f;

    /// <summary>One more arrow shows from each of these numbers of affordable levels.</summary>
    private static readonly int[] ArrowThresholds = [1, 10, 50];

    private readonly int plot;
    private readonly Node yield;
    private readonly AmountTag textSpeed;
    private readonly Label textTotalSeed;
    private readonly Label textSpeedAdd;
    private readonly ProgressBar imageFill;
    private readonly Sprite animationSeed;
    private readonly Sprite[] sgArrow;
    private double fillStart;
    private float fillSeconds = 1;

    public ProducingPlot(int plot, Action collect) : base("Collect", FarmLand.BedSize + (0, 60), collect)
    {
        this.plot = plot;
        Sinks = false;
        Bed = Add(new CropBed(plot));
        yield = Add(new Node("Yield"));
        textSpeed = yield.Add(new AmountTag("icons/bolt", 132)).At(74, -104);
        imageFill = yield.Add(new ProgressBar((150, 44))).At(-72, -104);
        textTotalSeed = yield.Add(new Label("", TextStyles.White(26), (106, 40))).At(-60, -104);
        animationSeed = yield.Add(new Node("Seed")).At(-136, -100).Add(new Sprite("icons/seed", 58));
        textSpeedAdd = yield.Add(new Label("", TextStyles.White(34) with { OutlineWidth = 0.16f }, (240, 46))).Hidden();
        var stack = yield.Add(new Node("Arrows")).At(130, 84).Bobbing(6, 1);
        sgArrow = [.. ArrowThresholds.Select((_, i) => stack.Add(new Sprite("farm/arrow_up", 54)).At(0, i * 22))];
    }

    public CropBed Bed { get; }

    /// <summary>False while the crop is still sprouting.</summary>
    public bool ShowsYield { get => yield.Active; set => yield.Active = value; }

    public void Refresh()
    {
        textSpeed.Show(FarmLandModel.Instance.GetTotalOutput(plot).GetStringForShow());
        RefreshStored();
        RefreshUpgradeArrow();
    }

    public void RefreshStored() => textTotalSeed.Text = FarmLandModel.Instance.GetCashSaved(plot).GetStringForShow();

    /// <summary>Empties the bar and fills it over the given time.</summary>
    public void RestartBar(float seconds) => (fillStart, fillSeconds) = (Run.Time, seconds);

    /// <summary>The seed hops and the coming gain floats up.</summary>
    public void ShowGain(string text)
    {
        animationSeed.JumpTo(Vec2.Zero, 26, 0.45f).Eased(Ease.Linear);
        textSpeedAdd.Text = text;
        textSpeedAdd.KillTweens();
        textSpeedAdd.At(-40, -64).Faded(1).SetActive(true);
        textSpeedAdd.MoveYTo(-16, GainSeconds);
        textSpeedAdd.FadeTo(0, GainSeconds).Eased(Ease.InQuad).Then(() => textSpeedAdd.SetActive(false));
    }

    public void Update() => imageFill.Value = (float)(Run.Time - fillStart) / fillSeconds;

    private void RefreshUpgradeArrow()
    {
        // The arrows never tell more than the last of their thresholds, so the search stops there.
        int most = Math.Min(ShovelItemModel.Instance.Count, ArrowThresholds[^1]);
        int upgradeLevels =
            FarmLandModel.Instance.GetMostLevels(plot, DataManager.Instance.GetCurrentCash(), most).Levels;
        for (int i = 0; i < sgArrow.Length; i++)
            sgArrow[i].Active = upgradeLevels >= ArrowThresholds[i];
    }
}
