namespace Fenna.Meta;

/// <summary>What the level map and the farm map share: the tap blocker and the chain of pop-ups.</summary>
public abstract partial class ViewMapController : BottomViewController
{
    private const float FarmChainDelay = 0.5f;

    private readonly Blocker buttonBlocking;

    protected ViewMapController() => buttonBlocking =
        Add(new Blocker()).Sized((Stage.Width, Stage.Height)).OnLayer(SortingLayer.Tip, order: 100).Hidden();

    public void SetTapable(bool isTapable) => buttonBlocking.Active = !isTapable;

    /// <summary>Runs the pop-up chain as a shown view does, once no panel is in the way.</summary>
    public void CheckPopUpSoon() => StartRoutine(DelayCheckPopUp());

    protected override void OnEnable()
    {
        SetTapable(true);
        ShovelItemModel.Instance.actionCheckChanged += ShevelCheckChanged;
        if (BottomViewsManager.Instance.MapView == BottomViewType.ViewMapFarm)
            CheckPopUpSoon();
        SystemPorting.SendProgress(ProgressStep.MapShown);
    }

    protected override void OnDisable() => ShovelItemModel.Instance.actionCheckChanged -= ShevelCheckChanged;

    // A routine, not a delayed call: a player who has already left must not get the map's pop-ups elsewhere.
    private static IEnumerable<Wait> DelayCheckPopUp()
    {
        yield return FarmChainDelay;
        // A quick tap may have opened a panel meanwhile; the pop-ups wait their turn.
        if (UIManager.Instance.TopPanel is not null)
            yield return Wait.Until(() => UIManager.Instance.TopPanel is null);
        Run.Log(nameof(DelayCheckPopUp));
        CheckPopUp();
    }

    private void ShevelCheckChanged() =>
        Node.Get<Animator>()?.SetTrigger(ShovelItemModel.Instance.IsChecked ? "shevel_checked" : "shevel_unchecked");
}
