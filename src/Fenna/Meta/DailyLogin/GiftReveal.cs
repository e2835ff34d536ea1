/*
 * Plays the gift scene over the login panel. Open is a routine that its caller must run: it resets
 * the parts, drops the box, swaps it for the open one, lays out the rewards and offers the collect
 * button last. That button only calls the action given to the constructor; granting the gift and
 * calling Leave are left to the owner of that action.
 */
namespace Fenna.Meta;

/// <summary>Today's gift box drops in, bursts open and lays out its rewards to be collected.</summary>
public sealed class GiftReveal : Component
{
    private const float DropSeconds = 0.32f;
    private const float LeaveSeconds = 0.5f;
    private const float OffScreen = 1000;
    private const float TilePitch = 190;
    private const float TileScale = 1.5f;
    private const float TileHeight = 320;

    /// <summary>The open box is drawn off centre, to leave room for its lid.</summary>
    private static readonly Vec2 OpenBoxPlace = (-41, 46);

    private readonly Shade shade;
    private readonly Shine shine;
    private readonly Sprite rewardImg;
    private readonly Confetti particleOpenbox;
    private readonly Node gifts;
    private readonly TextButton collectBtn;

    public GiftReveal(Action collect)
    {
        Add(new Blocker()).Sized((Stage.Width, Stage.Height));
        shade = Add(new Shade(Color.Black));
        shine = Add(new Shine(700)).At(0, 60);
        rewardImg = Add(new Sprite(null));
        particleOpenbox = Add(new Confetti());
        gifts = Add(new Node("Gifts"));
        collectBtn = Add(new TextButton("Collect", TextId.Collect, collect)).At(0, -260);
    }

    public IEnumerable<Wait> Open(int day)
    {
        Sound.Play("daily_login_reward");
        collectBtn.Active = shine.Active = particleOpenbox.Active = false;
        gifts.DestroyChildren();
        // Leave slides this node off to the left, so it has to be put back before new tiles are
        // laid out in it.
        gifts.At(0, 0);
        shade.Faded(0).FadeTo(0.75f, DropSeconds);
        rewardImg.Art = DailySlot.GiftArt(day, "closed");
        rewardImg.At(0, OffScreen).Scaled(1);
        SetActive(true);
        yield return rewardImg.MoveTo(Vec2.Zero, DropSeconds).Eased(Ease.OutBounce);

        yield return rewardImg.ScaleTo((1, 1.1f), 0.075f).Yoyo(2);
        yield return rewardImg.ScaleTo((1.1f, 0.9f), 0.1f).Eased(Ease.InOutBack).Yoyo(2);

        shine.Active = particleOpenbox.Active = true;
        rewardImg.Art = DailySlot.GiftArt(day, "open");
        rewardImg.At(OpenBoxPlace);
        LayOut(DailyLoginModel.RewardsOf(day).Entries);
        yield return 0.2f;

        collectBtn.PopIn().SetActive(true);
    }

    public void Leave()
    {
        // The button goes at once, so that a second tap during the half second of leaving cannot
        // collect again.
        collectBtn.Active = shine.Active = false;
        shade.FadeTo(0, LeaveSeconds);
        gifts.MoveXTo(-OffScreen, LeaveSeconds).Eased(Ease.InBack);
        rewardImg.MoveYTo(-OffScreen, LeaveSeconds).Eased(Ease.InBack).Then(() => SetActive(false));
    }

    private void LayOut(IReadOnlyList<RewardEntry> rewards)
    {
        for (int i = 0; i < rewards.Count; i++)
        {
            var tile = gifts.Add(Rewards.Create(rewards[i])).Scaled(TileScale);
            tile.PunchScale((0.2f, -0.3f), 0.3f);
            // Centres the row on zero: two tiles stand at -95 and 95, three at -190, 0 and 190.
            // The division must stay a float one, or two tiles would land at 0 and 190.
            tile.MoveTo(((i - (rewards.Count - 1) / 2f) * TilePitch, TileHeight), 0.16f).Eased(Ease.InOutBounce);
        }
    }
}
