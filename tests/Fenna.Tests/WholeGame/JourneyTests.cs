/*
 * Plays thirty levels through Journey in a temporary folder, then reopens the save from that
 * folder and checks the stored stars and start count against what the journey recorded.
 */
namespace Fenna.Tests.WholeGame;

public sealed class JourneyTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ANewPlayerWinsThirtyLevelsAcrossRestartsAndMeetsEveryFeatureOnTheWay()
    {
        var journey = new Journey(folder.Root, seed: 1);

        journey.Travel(lastLevel: 30);

        using var save = SettingsStore.Open(folder.Root);
        Assert.All(Enumerable.Range(1, 30), level => Assert.InRange(save.GetInt($"LevelStar{level}"), 1, 3));
        Assert.Equal(journey.Sittings, save.GetInt("start_times"));
        // Superset lets the journey see more than is asked; SkipLast drops the name with the
        // highest value, since names come ordered by value.
        Assert.Superset(Enum.GetNames<BottomViewType>().SkipLast(1).ToHashSet(), journey.Seen);
        Assert.Superset(
            new HashSet<Deed>
            {
                Deed.StarChests, Deed.LevelChests, Deed.WheelSpins, Deed.JackpotDrops, Deed.Harvests,
                Deed.PlotsOpened, Deed.PlotUpgrades, Deed.Purchases, Deed.WaitsForALife,
            },
            journey.Deeds.Keys.ToHashSet());
    }
}
