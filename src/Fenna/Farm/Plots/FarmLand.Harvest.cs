namespace Fenna.Farm;

// Flights are tweens, not routines: they land, and pay, even if the player has left the farm by then.
public sealed partial class FarmLand
{
    private const float HarvestSeconds = 1;

    private bool isHarvesting;

    private bool HasSeeds => model.GetCashSaved(Index) > BigNum.Zero;

    private void OnButtonCollectTaped()
    {
        if (HasSeeds)
            actionCollectTaped?.Invoke();
        else
            UITips.Show(TextId.NoSeedsToCollect);
    }

    private void OnTouched(Body other)
    {
        if (other.Node.Get<Sickle>() is null || isHarvesting || !HasSeeds)
            return;

        isHarvesting = true;
        Sound.Play("harvest");
        objContent.Bed.Cut();
        FarmEffects.Clippings(this, Crops.Icon(Index));
        var seed = ItemSeed.Instance.Launch(WorldPosition).Named("AddSeed");
        seed.MoveToWorld(ItemSeed.Instance.GetSeedIconPos(), HarvestSeconds)
            .Eased(Ease.InBack)
            .Then(() => Deliver(seed));
    }

    private void Deliver(Sprite seed)
    {
        isHarvesting = false;
        var stored = model.GetCashSaved(Index);
        model.ChangeCashSaved(Index, BigNum.Zero - stored);
        ItemSeed.Instance.Land(seed, stored);
        FarmGuide.Instance.IsReadyUseShovel = true;
        FarmGuide.Instance.CheckGuide();
    }
}
