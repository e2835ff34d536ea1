/*
 * Drives the rain button and the shower from one shared state, VideoDoubleModelFarm, which
 * RefreshContent reads anew each time. A tap opens the UIMakeItRain panel and saves a mark that
 * retires the pointing hand.
 */
namespace Fenna.Farm;

/// <summary>The make-it-rain button. It also switches the shower over the farm on and off.</summary>
public sealed class RainItem : FarmWidget
{
    private const string TappedKey = "guide_make_it_rain";
    private const int OpenLevel = IdleFarmItem.openLevel + 5;

    private readonly RailButton button;
    private readonly Particles objRain;

    public RainItem(Particles shower)
    {
        // The shower is handed in and only switched here, not added as a child.
        objRain = shower;
        button = Add(new RailButton("Rain", "farm/rain_cloud", OnButtonTaped, GameColor.Blue));
    }

    /// <summary>Slanting rain that falls from its origin over the whole canvas.</summary>
    public static ParticleRecipe Shower { get; } = new("farm/raindrop")
    {
        Count = 80,
        Duration = 1,
        Loops = true,
        Life = 1.3f,
        Speed = (1000, 1300),
        Angle = 262,
        Rotation = -8,
        Area = (Stage.Width + 200, 0),
        Size = (9, 15),
        AlphaOverLife = Curve.Of(0.8f),
    };

    public override void RefreshContent()
    {
        var rain = VideoDoubleModelFarm.Instance;
        // This hides the button alone: the shower follows IsRaining, so it can go on while the
        // button is hidden.
        button.Active = FarmGuide.FinishUseShovel && OpenLevels >= OpenLevel && rain.IsValid();
        button.ShowCountdown(rain.GetDoubleLeftTime(), Utility.GetFullTimeSting);
        button.Finger.Active = Run.Settings.GetInt(TappedKey) != 1;
        objRain.Active = rain.IsRaining;
    }

    private void OnButtonTaped()
    {
        UIManager.OpenByTap(UIPanelType.UIMakeItRain);
        Run.Settings.SetInt(TappedKey, 1);
        // Refreshing at once takes the hand away with the tap, not at some later refresh.
        RefreshContent();
    }
}
