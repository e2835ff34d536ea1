namespace Fenna.Farm;

public sealed partial class WareHouseBoosters
{
    /// <summary>What a building's saved income earns in a time, for as long as each boost and the rain last.</summary>
    public static BigNum GetIdleCashByTime(float timePassed, int cashType, int building)
    {
        var boosts = BoosterDataManager.Instance;
        int rainLeft = Math.Max(0, VideoDoubleModelFarm.Instance.GetDoubleLeftTime());
        float boosted = boosts.Running.Sum(type =>
        {
            float seconds = Math.Min((float)boosts.GetBoosterLeftTime(type), timePassed);
            return new Boost(type).Factor * (seconds + Math.Min(seconds, rainLeft));
        });
        return DataManager.Instance.GetIdleCash(cashType, building) * (boosted < 1 ? timePassed : boosted);
    }
}
