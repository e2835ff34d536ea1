/*
 * Shows one card in two moods, raining or not, and offers a video in both. The constructor leaves
 * the title and texts empty; RefreshContent fills them from the rain's time left and runs again
 * each second to keep the countdown moving. Tapping only requests the video, and the rain is
 * extended separately in VideoFinished.
 */
namespace Fenna.Farm;

/// <summary>Offers a video for four hours of rain, or for four more.</summary>
public sealed class UIMakeItRain : UIPanelSingleton<UIMakeItRain>
{
    private readonly Card card;
    private readonly MultiLanguage textTime;
    private readonly MultiLanguage textContent;
    private readonly VideoButton button;

    public UIMakeItRain()
    {
        card = AddCard("", 800);
        var scene = card.Add(new Node("Scene")).At(0, 150);
        scene.Add(new Sprite("farm/rain_scene"));
        scene.Add(new CropBed(0)).At(0, -92).Scaled(0.66f);
        var drizzle = RainItem.Shower with { Count = 26, Life = 0.5f, Speed = 380, Area = (170, 0) };
        scene.Add(new Particles(drizzle)).At(8, 60);
        scene.Add(new Sprite("farm/rain_cloud", 190)).At(0, 84).Bobbing(6);
        scene.Add(new Label("x2", TextStyles.Gold(72))).At(176, 70).Rotated(-10).Pulsing();
        textTime = card.Add(new MultiLanguage("", TextStyles.On(GameColor.Blue, 52), (500, 70))).At(0, -74);
        textContent = card.Add(new MultiLanguage("", TextStyles.Body, (520, 90))).At(0, -160);
        button = card.Add(new VideoButton("Video", "", OnButtonVideoTaped, (460, 108))).At(0, -282);
        VideoStatus.Watch(button);
        Attach(new EverySecond(RefreshContent));
    }

    public override void RefreshContent()
    {
        // Both 0, for no rain yet, and -1, for rain that has ended or a clock not set, lead to the
        // offer to start it.
        int left = VideoDoubleModelFarm.Instance.GetDoubleLeftTime();
        bool isRaining = left > 0;
        card.Title = isRaining ? TextId.ItsRaining : TextId.MakeItRainTitle;
        // The cast gives both branches a common type, as one is a text and the other a text id.
        textTime.Text = isRaining ? (Phrase)Utility.GetFullTimeSting(left) : TextId.FourHours;
        textContent.Text = isRaining ? TextId.AllProfitsDoubled : TextId.ViewAdForDoubleProfits;
        button.Text = isRaining ? TextId.ViewToExtend : TextId.MakeItRain;
    }

    /// <summary>
    /// Adds the four hours and redraws at once instead of waiting for the next tick.
    /// </summary>
    public void VideoFinished()
    {
        VideoDoubleModelFarm.Instance.AddDoubleTime();
        RefreshContent();
    }

    private static void OnButtonVideoTaped()
    {
        Sound.Tap();
        SystemPorting.OpenVideoAd(VideoResquet.RainDouble);
    }
}
