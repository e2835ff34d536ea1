/*
 * Computes the income multiplier on demand from the running boosts, the rain and a research bonus,
 * and draws it as a strip of icons. Nothing is cached: each read of totalTimes asks the models
 * again, and RefreshContent only brings the strip into line with them. Tapping the strip opens the
 * boost panel.
 */
namespace Fenna.Farm;

/// <summary>The farm's income multiplier, and the strip that shows it with a flask for each running boost.</summary>
public sealed partial class WareHouseBoosters : FarmWidget
{
    private const float RainFactor = 2;
    private const int RainResearchItem = 5;
    private const float Height = 72;
    private const float FlaskPitch = 12.45f;

    private readonly Button strip;
    private readonly Sprite[] boosterItems;
    private readonly Sprite cloud;
    private readonly Label textTotalTimes;

    public WareHouseBoosters()
    {
        strip = Add(new Button("BoostStrip", Height, OnButtonBoosterTaped));
        var flasks = strip.Add(new Row(FlaskPitch));
        cloud = flasks.Add(new Sprite("farm/rain_cloud", Height));
        boosterItems = [.. Boost.TimedTypes.Select(type => flasks.Add(new Sprite(new Boost(type).Art, Height)))];
        textTotalTimes = strip.Add(new Label("", TextStyles.Gold(34), (120, 44))).At(0, -36);
    }

    /// <summary>The sum of the running factors, doubled while it rains; 1 when nothing runs.</summary>
    public static float totalTimes
    {
        get
        {
            // Factors add up rather than multiply: 2 and 10 give 12. Rain with a research bonus of
            // 0.5 then makes 12 * 2 * 1.5 = 36. The floor of 1 lets rain count when no boost runs.
            float boosts = Math.Max(1, BoosterDataManager.Instance.Running.Sum(type => new Boost(type).Factor));
            return VideoDoubleModelFarm.Instance.IsRaining
                ? boosts * RainFactor * (1 + ResearchModel.Instance.GetBonus(ResearchType.Blue, RainResearchItem))
                : boosts;
        }
    }

    public static string TotalTimesText => FormattableString.Invariant($"x{totalTimes}");

    public static void OnButtonBoosterTaped() => UIManager.OpenByTap(UIPanelType.UIBooster);

    public override void RefreshContent()
    {
        var running = BoosterDataManager.Instance.Running.ToList();
        // Flasks were created in the order of TimedTypes and are looked up by enum value, so each
        // type's value must equal its position in that list.
        foreach (var type in Boost.TimedTypes)
            boosterItems[(int)type].Active = running.Contains(type);
        // The cloud fills the strip when no flask does. As the strip itself hides at a multiplier
        // of 1, the cloud is seen only when rain alone raises the income.
        cloud.Active = running.Count == 0;
        strip.Active = totalTimes > 1;
        // The first icon takes the full 72 and each running boost adds 12.45, so two boosts give
        // 96.9.
        strip.Size = (running.Count * FlaskPitch + Height, Height);
        textTotalTimes.Text = TotalTimesText;
    }
}
