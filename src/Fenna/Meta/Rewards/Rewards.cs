/*
 * Draws a reward as a card with the item's picture and, over its lower part, a dark pill with an
 * infinity sign and a length of time. The constructor builds the pieces empty, and Init fills
 * them; Create does both for a RewardEntry.
 */
using static System.FormattableString;

namespace Fenna.Meta;

/// <summary>One reward on a little card; unlimited use shows as a marker with its length.</summary>
public sealed class Rewards : Component
{
    public const string Template = "DailyLogin/Gift";

    private readonly Sprite unlimitedSeconds;
    private readonly Label secondsText;

    public Rewards()
    {
        Add(new Sprite("events/reward_card"));
        item = Add(new GameItems(size: 84)).At(0, 4);
        unlimitedSeconds = item.Add(new Sprite("ui/pill_dark", (108, 36))).At(0, -56);
        unlimitedSeconds.Add(new Sprite("icons/infinity", 34)).At(-28, 0);
        secondsText = unlimitedSeconds.Add(new Label("", TextStyles.White(24), (56, 30))).At(20, 0);
    }

    public GameItems item { get; }

    public static Rewards Create(RewardEntry reward)
    {
        var tile = Run.Templates.Create<Rewards>(Template);
        tile.Init(reward.Count, reward.UnlimitedSeconds, reward.Item, isOverturn: false);
        return tile;
    }

    public void Init(int gameItemCount, int unlimitedS, GameItem gameItems, bool isOverturn)
    {
        // The division drops what is left over: 5400 seconds read as 1H, and 1800 as 30M.
        secondsText.Text = unlimitedS >= EventWindow.Hour
            ? Invariant($"{unlimitedS / EventWindow.Hour}H ")
            : Invariant($"{unlimitedS / 60}M ");
        // A count of 0 is the mark of unlimited use, as RewardItems.AddItem stores it.
        unlimitedSeconds.Active = gameItemCount == 0;
        item.GameItem = gameItems;
        if (isOverturn)
            Node.RotationY = 180;
    }
}
