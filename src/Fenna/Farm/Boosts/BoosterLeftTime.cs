namespace Fenna.Farm;

/// <summary>Counts down, on a button, the boost that ends first.</summary>
/// <param name="checkVideo">Whether the rain counts as a boost.</param>
public sealed class BoosterLeftTime(RailButton button, bool checkVideo = false) : FarmWidget
{
    /// <summary>Seconds; 0 when nothing runs.</summary>
    public float GetMinBoosterTime() => (float)Boost.TimedTypes.Select(BoosterDataManager.Instance.GetBoosterLeftTime)
        .Append(checkVideo ? VideoDoubleModelFarm.Instance.GetDoubleLeftTime() : 0)
        .Where(seconds => seconds > 0).DefaultIfEmpty().Min();

    public override void RefreshContent() => button.ShowCountdown(GetMinBoosterTime(), Utility.GetTimeSting);
}
