/*
 * Runs a chest opening from the drop to the claim. Show stores the chest type and opens the panel;
 * OnEnter resets the view for that type and starts ShowUp, which lands the chest and offers the
 * open button. A tap pays the rewards, stops ShowUp and starts Deal, which turns up the cards and
 * then offers the button that closes the panel. The isOpened flag, cleared on entry, lets one
 * entry pay only once.
 */
namespace Fenna.Meta;

/// <summary>Drops a chest, opens it at a tap and deals its three rewards. It cannot be left before that.</summary>
public sealed class UIChestOpen : UIBasePanel
{
    private const float ButtonSeconds = 0.3f;
    private const float LidSeconds = 0.8f;
    private const float HeaveSeconds = 0.3f;
    private const float PauseAfterFirstCard = 0.3f;
    private const float PauseAfterCard = 0.633f;
    private static readonly Vec2 ChestPlace = (0, -110);
    private static readonly Vec2 ButtonPlace = (0, -420);
    private static readonly Vec2[] CardPlaces = [(-212, 230), (0, 270), (212, 230)];

    private readonly Ribbon title;
    private readonly Rig chest;
    private readonly ChestCard[] cards;
    private readonly Confetti confetti;
    private readonly Button objButtonOpen;
    private readonly Button objButtonClaim;
    private ChestType chestType;
    private bool isOpened;

    public UIChestOpen()
    {
        title = Body.Add(new Ribbon("")).At(0, 480);
        Body.Add(new Shine(640)).At(ChestPlace - (0, 40)).Faded(0.6f);
        chest = Body.Add(ChestRig.Create(ChestType.Level, 440)).At(ChestPlace);
        cards = [.. CardPlaces.Select(place => Body.Add(new ChestCard(ChestPlace, place)).Hidden())];
        confetti = Body.Add(new Confetti()).At(ChestPlace).Hidden();
        objButtonOpen = Body.Add(new TextButton("Open", TextId.Open, OnButtonOpenTaped)).At(ButtonPlace);
        objButtonClaim = Body.Add(new TextButton("Claim", TextId.Claim, OnCloseButtonTaped)).At(ButtonPlace);
    }

    public static void Show(ChestType type)
    {
        // The type must be set before the panel opens, as OnEnter picks the title and the art by
        // it.
        UIManager.Instance.GetOrCreatePanel<UIChestOpen>(UIPanelType.UIChestOpen).chestType = type;
        UIManager.Instance.OpenPanel(UIPanelType.UIChestOpen);
    }

    public override void OnEnter()
    {
        SceneObject[] later = [.. cards, confetti, objButtonOpen, objButtonClaim];
        // The panel is reused, so whatever the last opening left visible is hidden before the new
        // one starts.
        foreach (var thing in later)
            thing.Hidden();
        base.OnEnter();
        isOpened = false;
        title.Text = chestType == ChestType.Star ? TextId.StarChest : TextId.BlastChest;
        chest.Art = ChestRig.ArtOf(chestType);
        StartRoutine(ShowUp());
    }

    /// <summary>Pays and marks the chest in one step, so that quitting can neither lose nor repeat it.</summary>
    public void OnButtonOpenTaped()
    {
        // The button stays on screen for the 0.3 seconds of its shrinking, and a second tap in
        // that time must not pay again.
        if (isOpened)
            return;
        isOpened = true;
        Sound.Tap();
        foreach (var (index, card) in cards.Index())
        {
            // The card keeps its reward, so Deal shows what was paid, whatever marking the chest
            // changes in the model.
            card.Reward = RewardAt(index);
            GameItems.AddItem(card.Reward.Item, card.Reward.Count);
        }
        if (chestType == ChestType.Star)
            StarChestModel.Instance.SetOpened();
        else
            LevelChestModel.Instance.SetOpened(LevelChestModel.Instance.ChestIndex);
        // ShowUp is still waiting if the tap comes within 0.9 seconds of the button's appearance;
        // left running, it would play "standby" over the opening lid.
        StopAllRoutines();
        StartRoutine(Deal());
    }

    private static void Offer(Button button)
    {
        button.SetActive(true);
        button.PopIn();
    }

    private (GameItem, int) RewardAt(int index)
    {
        var (stars, levels) = (StarChestModel.Instance, LevelChestModel.Instance);
        return chestType == ChestType.Star
            ? (stars.GetItemType(index), stars.GetItemCount(index))
            : (levels.GetItemType(levels.ChestIndex, index), levels.GetItemCount(levels.ChestIndex, index));
    }

    private IEnumerable<Wait> ShowUp()
    {
        chest.Scaled(0).Stop();
        yield return 0.7f;
        Sound.Play("chest_land");
        chest.Play("whereabouts");
        yield return 0.2f;
        chest.Scale = 1;
        yield return 1f;
        Offer(objButtonOpen);
        yield return 0.9f;
        chest.Play("standby");
    }

    private IEnumerable<Wait> Deal()
    {
        // The pop-in may still be running and would work against the shrinking.
        objButtonOpen.KillTweens();
        objButtonOpen.ScaleTo(0, ButtonSeconds).Then(() => objButtonOpen.Hidden());
        chest.Play("oppen1");
        yield return LidSeconds;
        confetti.SetActive(true);
        foreach (var (index, card) in cards.Index())
        {
            // The first card comes with the lid, and only later ones need a heave: cards appear at
            // 0.8, 1.4 and about 2.33 seconds, the claim button at about 2.97.
            if (index > 0)
            {
                chest.Play("oppen2");
                yield return HeaveSeconds;
            }
            card.SetActive(true);
            Sound.Play("chest_open");
            yield return index == 0 ? PauseAfterFirstCard : PauseAfterCard;
        }
        chest.Play("box");
        Offer(objButtonClaim);
    }
}
