namespace Fenna.Farm;

/// <summary>The farm's income label.</summary>
public sealed class IdleCash : FarmWidget
{
    /// <summary>The label takes a cycle to last this long, whatever the plot.</summary>
    private const float NominalCycle = 10;

    private readonly AmountTag text;

    public IdleCash() => text = Add(new AmountTag("icons/bolt", 170));

    /// <summary>Seeds a second, before boosts.</summary>
    public static BigNum GetCurrentIdleCash() => FarmLandModel.Instance.GetTotalOutPut() / NominalCycle;

    public override void RefreshContent()
    {
        var idleCash = GetCurrentIdleCash();
        text.Show((idleCash * WareHouseBoosters.totalTimes).GetString() + "/s");
        UpdateIdleDataAndTime(idleCash);
    }

    private static void UpdateIdleDataAndTime(BigNum idleCash)
    {
        var data = DataManager.Instance;
        (int cashType, int building) = (data.GetCurrentCashType(), data.GetCurrentBuilding());
        data.SetIdleCash(cashType, building, idleCash);
        TimeManager.Instance.SetLeftBuidingDeltaTime(cashType, building);
    }
}
