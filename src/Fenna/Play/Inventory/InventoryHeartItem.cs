/*
 * A heart button that shows either "lives/maximum" or the time left of unlimited lives, as the
 * constructor's flag decides for good. The text starts empty and is filled by RefreshContent,
 * which EverySecond repeats so that refills and the countdown show without any event from
 * LivesModel.
 */
namespace Fenna.Play;

/// <summary>The inventory's lives, or its time of unlimited lives. A tap opens the lives panel.</summary>
public sealed class InventoryHeartItem : Component
{
    private readonly bool isUnlimited;
    private readonly Label text;

    public InventoryHeartItem(bool isUnlimited)
    {
        this.isUnlimited = isUnlimited;
        var button = Add(new Button(isUnlimited ? "UnlimitedLives" : "Hearts", (264, 104), OnButtonTaped));
        button.Add(new Tile(button.Size));
        var heart = button.Add(new Sprite("icons/heart", 80)).At(-76, 2);
        if (isUnlimited)
            heart.Add(new Sprite("icons/infinity", 48)).At(0, 4);
        text = button.Add(new Label("", TextStyles.Heading, (104, 48))).At(22, 3);
        button.Add(new Sprite("ui/button_round:green", 44)).At(100, 2).Add(new Sprite("icons/plus", 26)).At(0, 2);
        Attach(new EverySecond(RefreshContent));
    }

    public void RefreshContent()
    {
        var lives = LivesModel.Instance;
        // With 3 of 5 lives this reads "3/5", in the invariant format whatever the device's
        // culture.
        text.Text = isUnlimited
            ? Utility.GetTimeSting(lives.GetUnlimitedLeftTime())
            : FormattableString.Invariant($"{lives.CurrentLives}/{lives.MaxLives}");
    }

    private static void OnButtonTaped() => UIManager.OpenByTap(UIPanelType.UILives);
}
