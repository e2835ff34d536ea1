namespace Fenna.Farm;

public sealed partial class FarmLandModel
{
    /// <summary>Takes up the production multiplier of the farm's prestige level.</summary>
    public void Init()
    {
        var data = DataManager.Instance;
        prestigeTime = data.GetBuidingPrestigeTimes(data.GetCurrentCashType(), data.GetCurrentBuilding());
    }
}
