namespace Fenna.Farm;

/// <summary>The seeds balance on a pill, kept up to date.</summary>
public sealed class SeedCount : Component
{
    public SeedCount(float width) => Pill = Add(new CounterPill("Seeds", "icons/seed", width: width));

    public CounterPill Pill { get; }

    protected override void OnEnable()
    {
        DataManager.Instance.cashChangeAction += RenewCashText;
        RenewCashText();
    }

    protected override void OnDisable() => DataManager.Instance.cashChangeAction -= RenewCashText;

    private void RenewCashText() => Pill.Text = DataManager.Instance.GetCurrentCash().GetStringForShow();
}

/// <summary>The farm's seeds counter, where every flight of seeds lands.</summary>
public sealed class ItemSeed : MonoSingleton<ItemSeed>
{
    private const float FlyingSize = 76;

    private readonly Sprite imageSeed;

    public ItemSeed() => imageSeed = Add(new SeedCount(220)).Pill.Icon;

    public Vec2 GetSeedIconPos() => imageSeed.WorldPosition;

    /// <summary>Makes something that will fly over the farm from a point of the canvas.</summary>
    public Sprite Launch(Vec2 from, string art = "icons/seed") =>
        Add(new Sprite(art, FlyingSize)).At(Node.ToLocal(from)).OnLayer(SortingLayer.UI);

    /// <summary>Ends a flight and credits what it carried.</summary>
    public void Land(Sprite seed, BigNum amount)
    {
        seed.Destroy();
        DataManager.Instance.ChangeCurrentCash(amount);
        if (!IsLive)
            return;

        Sound.Play("gold_coin_collect");
        FarmEffects.Glitter(imageSeed.Bump());
    }
}

/// <summary>The farm's income label.</summary>
public sealed class IdleCash : FarmWidget
{
    /// <summary>The label takes a cycle to last this long, whatever the plot.</summary>
    private const float NominalCycle = 10;

    private readonly AmountTag text;

    public IdleCash() => text = Add(new AmountTag("icons/bolt", 170));

    public override void RefreshContent()
    {
        var data = DataManager.Instance;
        var idleCash = FarmLandModel.Instance.GetTotalOutPut() / NominalCycle;
        text.Show((idleCash * WareHouseBoosters.totalTimes).GetString() + "/s");
        data.SetIdleCash(data.GetCurrentCashType(), data.GetCurrentBuilding(), idleCash);
        TimeManager.Instance.SetLeftBuidingDeltaTime(data.GetCurrentCashType(), data.GetCurrentBuilding());
    }
}
