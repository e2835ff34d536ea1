/*
 * Checks both ends of the research price list, and what saved research levels do to a farm plot's
 * capacity and to the warehouse multiplier.
 */
namespace Fenna.Tests;

public class ResearchTests
{
    [Fact]
    public void GearPricesGrowInThreeDigitsUpToTheLastUnit()
    {
        string[] prices = [.. ResearchModel.gearPrices];

        Assert.Equal(["8.51aa", "14.4aa", "24.6aa", "41.8aa", "71aa", "121aa"], prices[..6]);
        Assert.Equal(["364bz", "618bz"], prices[^2..]);
    }

    [Fact]
    public void SavedResearchRaisesThePlotsAndTheRain()
    {
        using var player = new Player().Farmer(plots: 1).Start();
        // Read before the levels are saved and the double time is added, so that the later
        // quotient, 1.6, holds only what those steps changed.
        float capacity = Capacity();
        player.Settings.SetInt("research_item_level_0_0", 1);
        player.Settings.SetInt("research_item_level_0_5", 1);
        player.Settings.SetInt("research_item_level_1_5", 1);

        VideoDoubleModelFarm.Instance.AddDoubleTime();

        Assert.Equal(1.6f, Capacity() / capacity, 0.001f);
        Assert.Equal(2.4f, WareHouseBoosters.totalTimes, 0.001f);

        static float Capacity() => FarmLandModel.Instance.GetLevelData(0, 0).clerkCapacity.GetNum();
    }
}
