/*
 * Shows rewards that are already paid, so nothing here grants anything. OpenFrom records the
 * opener, and OnEnter takes the rewards from DailyWinModel if that was the daily win. Reveal then
 * opens the chest, waits for each Deal to finish before starting the next and offers the claim
 * button at the end.
 */
namespace Fenna.Meta;

/// <summary>Opens the reward chest and deals as cards the rewards that its opener has granted.</summary>
public sealed class UIRewardsOpen : UIBasePanel
{
    private const float LidSeconds = 0.8f;
    private const float DealSeconds = 0.1f;
    private const float HalfFlipSeconds = 0.05f;
    private const float FirstCardX = -170;
    private const float CardPitch = 120;
    private const float OuterCardY = 300;
    private const float InnerCardY = 350;

    private readonly Node rewardsBox;
    private readonly RewardChest chest;
    private readonly Node rewardItems;
    private readonly TextButton claimBtn;
    private RewardItems rewards = new();

    public UIRewardsOpen()
    {
        Body.Add(new Sprite("events/backdrop", (Stage.Width, Stage.Height)));
        Body.Add(new Ribbon(TextId.Reward, color: GameColor.Purple)).At(0, 520);
        rewardsBox = Body.Add(new Node("Chest"));
        rewardsBox.Add(new Shine(700));
        chest = rewardsBox.Add(new RewardChest(400));
        rewardItems = Body.Add(new Node("Tiles"));
        claimBtn = Body.Add(new TextButton("Claim", TextId.Claim, ClosePanel)).At(0, -320);
    }

    /// <summary>The panel that opened this one; only the daily win has a chest.</summary>
    public UIPanelType panelType { get; set; }

    public static void OpenFrom(UIPanelType opener)
    {
        UIManager.Instance.GetOrCreatePanel<UIRewardsOpen>(UIPanelType.UIRewardsOpen).panelType = opener;
        UIManager.Instance.OpenPanel(UIPanelType.UIRewardsOpen);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        rewardsBox.Active = panelType == UIPanelType.UIDailyWin;
        // Any other opener gets an empty set and no reveal.
        rewards = rewardsBox.Active ? DailyWinModel.Instance.rewards : new RewardItems();
        if (rewardsBox.Active)
            StartRoutine(Reveal());
    }

    /// <summary>
    /// Turns and tilts the tile at the same time; both take equally long, so waiting for the
    /// returned turn covers the tilt too.
    /// </summary>
    private static Tween Flip(Rewards tile, float turn, float tilt)
    {
        tile.RotateTo(tilt, HalfFlipSeconds).Eased(Ease.Linear);
        return tile.Animate(tile.Node.RotationY, turn, HalfFlipSeconds, degrees => tile.Node.RotationY = degrees)
            .Eased(Ease.Linear);
    }

    private IEnumerable<Wait> Reveal()
    {
        claimBtn.SetActive(false);
        chest.Open();
        yield return LidSeconds;

        for (int i = 0; i < rewards.GetItemsCount(); i++)
        {
            bool isOutermost = i == 0 || i == rewards.GetItemsCount() - 1;
            // Four rewards stand at x -170, -50, 70 and 190, the outer two at 300 and the inner
            // two 50 higher, which makes an arc.
            Vec2 place = (FirstCardX + CardPitch * i, isOutermost ? OuterCardY : InnerCardY);
            yield return StartRoutine(Deal(rewards.Entries[i], place));
        }

        claimBtn.PopIn().SetActive(true);
    }

    private IEnumerable<Wait> Deal(RewardEntry reward, Vec2 place)
    {
        var tile = rewardItems.Add(Rewards.Create(reward)).Scaled(0.1f);
        // The tile travels with its item hidden, and the item appears at 90 degrees, when the tile
        // is edge-on and the change cannot be seen.
        tile.item.SetActive(false);
        tile.ScaleTo(1, DealSeconds);
        tile.MoveTo(place, DealSeconds);
        // The flight takes half of this wait; the other half is a rest before the flip.
        yield return 2 * DealSeconds;

        yield return Flip(tile, turn: 90, tilt: 15);

        // Back the way it came: turning on to 180 degrees would show the face mirrored.
        tile.item.SetActive(true);
        yield return Flip(tile, turn: 0, tilt: 0);
    }

    private void ClosePanel()
    {
        // The panel is reused and Reveal only adds tiles, so these would otherwise still lie there
        // at the next opening.
        rewardItems.DestroyChildren();
        OnCloseButtonTaped();
    }
}
