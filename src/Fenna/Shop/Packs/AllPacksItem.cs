/*
 * Polls the model once a second and shows the shortest running offer, hiding itself when none
 * runs.
 */
namespace Fenna.Shop;

/// <summary>The map's button for the bee packs, which counts down the offer that ends soonest.</summary>
public sealed class AllPacksItem : Component
{
    private const int UrgentSeconds = 300;

    private static readonly Color Urgent = new(1, 0, 0);

    private readonly OfferButton button;

    public AllPacksItem()
    {
        button = Add(new OfferButton("Packs", "shop/pack_mid", OnButtonTaped));
        button.Icon.Pulsing();
    }

    public void RefreshContent()
    {
        // Drops both 0 (never offered) and -1 (over or clock not ready); left times of -1, 0 and
        // 450 give 450, and none running gives 0.
        int soonest = AllPacksModel.Packs.Select(AllPacksModel.Instance.GetPackLeftTime)
            .Where(seconds => seconds > 0).DefaultIfEmpty().Min();
        Active = soonest > 0;
        button.Caption.Text = Utility.GetWatchString(soonest);
        button.Caption.Tint = soonest < UrgentSeconds ? Urgent : Color.White;
    }

    public void OnButtonTaped() => UIManager.OpenByTap(UIPanelType.UIAllPacks);

    protected override void Start()
    {
        // The first tick comes a second later, so the direct call sets the button until then.
        Every(1, RefreshContent, first: 1);
        RefreshContent();
    }
}
