namespace Fenna.Farm;

// What a flight carries is saved as it takes off and shown as it lands. Flights are tweens, not routines: they land
// even if the player has left the farm by then.
public sealed partial class FarmLand
{
    private const float HarvestSeconds = 1;

    /// <summary>The chance that a plot's harvest brings a point of experience with its seeds.</summary>
    public const float FragmentChance = 0.2f;

    private const float FragmentReach = 50;
    private const float FragmentSpringSeconds = 0.3f;
    private const float FragmentFlightSeconds = 0.8f;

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
        if (other.Node.Get<Sickle>() is not { } sickle)
            return;

        if (!HasSeeds)
        {
            PaidSweep.Done(Index);
            return;
        }

        if (!sickle.TryCut(Index))
            return;

        Sound.Play("harvest");
        objContent.Bed.Cut();
        FarmEffects.Clippings(this, Crops.Icon(Index));
        Pay();
        var seed = ItemSeed.Instance.Launch(WorldPosition).Named("AddSeed");
        seed.MoveToWorld(ItemSeed.Instance.GetSeedIconPos(), HarvestSeconds)
            .Eased(Ease.InBack)
            .Then(() => Deliver(seed))
            .Finally(DataManager.Instance.SeedsOnTheWay.Land);
        if (Run.Random.Chance(FragmentChance))
        {
            UserLevelModel.Instance.Expect(1);
            DropFragment();
        }
    }

    private void Pay()
    {
        DataManager.Instance.SeedsOnTheWay.Hold(model.Harvest(Index));
        PaidSweep.Done(Index);
    }

    private void Deliver(Sprite seed)
    {
        ItemSeed.Instance.Land(seed);
        FarmGuide.Instance.IsReadyUseShovel = true;
        FarmGuide.Instance.CheckGuide();
    }

    /// <summary>
    /// A point of experience that springs from the crop and flies to the player's badge. The point is saved with the
    /// harvest, so that a stop during the flight keeps it, and shown as the fragment lands.
    /// </summary>
    private void DropFragment()
    {
        var dice = Run.EffectRandom;
        var fragment = ItemSeed.Instance.Launch(WorldPosition, "icons/point").Named("RankFragment");
        fragment.Scale = dice.Range(0.6f, 1);
        Vec2 spring = (dice.Range(-FragmentReach, FragmentReach), dice.Range(-FragmentReach, FragmentReach));
        fragment.MoveBy(spring, FragmentSpringSeconds);
        fragment.MoveToWorld(UserLevel.Instance.transformRank.WorldPosition, FragmentFlightSeconds)
            .Delayed(FragmentSpringSeconds)
            .Then(() => fragment.Destroy())
            .Finally(UserLevelModel.Instance.Land);
    }
}
