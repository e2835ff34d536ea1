/*
 * Covers the plots themselves: opening, upgrading, harvesting with the sickle, speeding up through
 * managers, and starting from damaged saves or tables. Each test sets up a Farmer with given
 * plots, seeds and tools, and puts any damaged setting, file or table in place before the start.
 * It then acts through taps and reads the outcome from the models behind the screen. Several tests
 * stop or leave in the middle of an action and check that seeds and tools are neither lost nor
 * counted twice.
 */
using System.Text;

namespace Fenna.Tests;

public class PlotTests
{
    /// <summary>
    /// Looked up at each use and not kept, so a check after a restart reads the instance that is
    /// current then.
    /// </summary>
    private static FarmLandModel Plots => FarmLandModel.Instance;

    /// <summary>
    /// The second plot costs 999 seeds and 3 picks. Each case is one short of one of them, 2 picks
    /// or 998 seeds, and has enough of the other.
    /// </summary>
    [Theory]
    [InlineData("1K", 2, "Not enough picks, pass level and get pick!")]
    [InlineData("998", 3, "Not enough seeds!")]
    public void APlotStaysShutWithoutItsPicksOrSeeds(string seeds, int picks, string tip)
    {
        using var player = new Player().Farmer(plots: 1, seeds, picks).StartOnFarm();

        player.ScrollFarmTo(1).Tap("OpenPlot").WaitFor<UITips>();

        Assert.Contains(tip, player.Texts);
        // A refused opening must take nothing, neither the seeds nor the picks that were there.
        Assert.Equal((false, seeds, picks), (Plots.IsOpened(1), player.Seeds.ToString(), PickItemModel.Instance.Count));
    }

    [Fact]
    public void OpeningTakesThePriceOffersTheNextPlotAndStartsProducing()
    {
        using var player = new Player().Farmer(plots: 1, "999", tools: 4).StartOnFarm();

        // The wait covers the creation of the bed and one full cycle, with 0.2 s to spare. The
        // plot then holds the output of exactly one cycle, which the last check relies on.
        player.ScrollFarmTo(1).Tap("OpenPlot").Wait(CropBed.CreateSeconds + Plots.GetTotalTime(1) + 0.2f);

        Assert.Equal(("0K", 1), (player.Seeds.GetStringForShow(), PickItemModel.Instance.Count));
        Assert.Equal(2, player.Find<OfferedPlot>().Node.GetInParents<FarmLand>()?.Index);
        Assert.Equal(Plots.GetTotalOutput(1).GetString(), Plots.GetCashSaved(1).GetString());
    }

    /// <summary>
    /// No tap on Steps buys one level, one tap buys ten and two buy as many as seeds and shovels
    /// allow. Ten levels are bought whole or not at all, so 9 shovels buy none. Near the top the
    /// step is cut short: from 795 it reaches the last level, 799, for 4 shovels. Going from 0 to
    /// 10 brings 15 gems, and from 5 to 26 brings 30.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "1K", 40, 6, 0, "981")]
    [InlineData(1, 0, "1K", 40, 10, 15, "817")]
    [InlineData(2, 5, "1.2K", 40, 26, 30, "81")]
    [InlineData(1, 795, "1bz", 40, 799, 15, "1bz")]
    [InlineData(0, 799, "1bz", 40, 799, 0, "1bz")]
    [InlineData(1, 0, "1K", 9, 0, 0, "1K")]
    [InlineData(2, 0, "9", 40, 0, 0, "9")]
    [InlineData(2, 60, "11.26363K", 40, 69, 0, "5")]
    [InlineData(2, 0, "5K", 5, 5, 0, "4.93K")]
    [InlineData(2, 0, "5K", 0, 0, 0, "5K")]
    public void AnUpgradeTradesSeedsAndShovelsForLevelsAndBonusGems(
        int stepTaps, int level, string seeds, int shovels, int newLevel, int gems, string seedsLeft)
    {
        using var player = new Player().Farmer(plots: 1, seeds, shovels, level).StartOnFarm().Tap("Shovel");
        for (int tap = 0; tap < stepTaps; tap++)
            player.Tap("Steps");

        player.Wait(0.4f).Tap("Upgrade");

        Assert.Equal((newLevel, gems, seedsLeft), (Plots.GetLevel(0), player.Gems, player.Seeds.GetStringForShow()));
        // Each level costs one shovel, so a step that was cut short or refused must leave the rest
        // in stock.
        Assert.Equal(shovels - (newLevel - level), ShovelItemModel.Instance.Count);
    }

    [Fact]
    public void MaxShowsTheExactCostOfItsLevelsRoundedAndInWhiteWhenTheBalanceCoversIt()
    {
        using var player = new Player().Farmer(plots: 1, "11.26363K", tools: 40, level: 60).StartOnFarm();

        player.Tap("Shovel").Tap("Steps").Tap("Steps").Wait(0.4f);

        var tags = player.Find<UpgradePlot>().Node.Running<AmountTag>().Select(tag => (tag.Text, tag.IsAffordable));
        // The label of 11.3K is more than the balance of 11.26363K, yet the tag must count as
        // affordable because the exact cost is below it. The 9 is the shovels for levels 60 to 69.
        Assert.Equal([("11.3K", true), ("9", true)], tags);
    }

    [Fact]
    public void ABalanceThatCoversOnlyTheRoundedLabelBuysNothing()
    {
        using var player = new Player().Farmer(plots: 1, tools: 5).StartOnFarm();
        // Finds the first level whose cost is rounded down on its label. The balance is then set
        // to that label, a little less than the true price, while five shovels make sure that only
        // seeds are lacking.
        int level = Enumerable.Range(0, PlotRules.LastLevel).First(at =>
            Plots.GetUpgradeCash(0, at).AsShown() < Plots.GetUpgradeCash(0, at));
        var label = Plots.GetUpgradeCash(0, level).AsShown();
        player.Do(() => Plots.SetLevel(0, level)).Do(() => DataManager.Instance.ChangeCurrentCash(label));

        player.Tap("Shovel").Wait(0.4f).Tap("Upgrade").WaitFor<UITips>();

        Assert.Equal((level, 5, label), (Plots.GetLevel(0), ShovelItemModel.Instance.Count, player.Seeds));
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(1f / 8)]
    public void OneSickleHarvestsAllThirtyPlotsAtAnyFrameRate(float frameSeconds)
    {
        // 40 steps of 0.25 s give the plots ten seconds to produce before the sweep.
        using var player = new Player().Farmer(PlotRules.PlotCount, tools: 1).StartOnFarm().Step(40, 0.25f);
        var before = Plots.OpenedPlots.Aggregate(BigNum.Zero, (sum, plot) => sum + Plots.GetCashSaved(plot));

        // The sweep gets 4.2 s whatever the frame rate: about 252 frames at 60 a second, but only
        // 33 at 8. In such long frames the sickle may pass several plots at once and must not skip
        // any.
        player.Tap("Sickle").Step((int)(4.2f / frameSeconds), frameSeconds);

        Assert.Equal(PlotRules.PlotCount, player.Sounds.Count(clip => clip == "harvest"));
        // The plots go on producing during the sweep, so the harvest may exceed the sum taken
        // before it.
        Assert.True(player.Seeds >= before);
        Assert.InRange(UserLevelModel.Instance.currentExp, 1, 14);
        Assert.Empty(player.Live<Sickle>());
        player.Tap("Sickle").WaitFor<UITips>();
        Assert.Equal(0, SickleItemModel.Instance.Count);
    }

    [Theory]
    [InlineData(1_000_000_000)]
    [InlineData(-1_000_000_000)]
    public void ExperienceThatNoHarvestCouldHaveSavedReadsAsNone(int damaged)
    {
        // The damaged value is compared with a run that has no saved value, so both runs must come
        // to the same level, rewards and experience.
        Assert.Equal(AfterASweep(null), AfterASweep(damaged));

        static (int, int, int) AfterASweep(int? exp)
        {
            using var player = new Player().Farmer(PlotRules.PlotCount, tools: 1);
            // Null matches no pattern here, so the setting is then left unwritten, as in a save
            // without experience.
            if (exp is { } saved)
                player.Settings.SetInt("user_level_exp", saved);
            player.StartOnFarm().Step(40, 0.25f).Tap("Sickle").Wait(5);
            var user = UserLevelModel.Instance;
            return (user.level, user.UnclaimedRewards, user.currentExp);
        }
    }

    [Fact]
    public void SeedsInFlightArriveAfterThePlayerHasLeftTheFarm()
    {
        using var player = new Player().Farmer(plots: 1, tools: 1).StartOnFarm();
        player.WaitUntil(() => Plots.GetCashSaved(0) > BigNum.Zero);

        // The harvest sound marks the cut, after which the seeds are in flight. Leaving at that
        // moment must not stop them from reaching the balance.
        player.Tap("Collect").WaitUntil(() => player.Sounds.Contains("harvest")).Tap("Map").Wait(1.1f);

        Assert.Equal((BottomViewType.ViewMap, "10", "0"), (player.View, $"{player.Seeds}", $"{Plots.GetCashSaved(0)}"));
        Assert.Equal(0, SickleItemModel.Instance.Count);
    }

    [Theory]
    [InlineData("cash_count")]
    [InlineData("store_cash_saved0_0_0_0")]
    public void AHarvestIntoAnAmountDamagedBelowZeroPaysInFull(string key)
    {
        using var player = new Player().Farmer(plots: 1, tools: 1);
        // Kept as it is, a balance of -1K would stand at -990 after a harvest of 10 seeds. Exactly
        // 10 shows that a negative amount is read as zero.
        player.Settings.SetString(key, "-1K");
        player.StartOnFarm().WaitUntil(() => Plots.GetCashSaved(0) > BigNum.Zero);

        player.Tap("Collect").WaitUntil(() => player.Sounds.Contains("harvest")).Wait(1.1f);

        Assert.Equal(("10", "0"), ($"{player.Seeds}", $"{Plots.GetCashSaved(0)}"));
    }

    [Theory]
    [InlineData("current_cash_type")]
    [InlineData("current_building")]
    [InlineData("buiding_prestige_0_0")]
    public void ANumberOfAFarmOtherThanTheOneThereIsReadsAsItsOwn(string key)
    {
        using var player = new Player().Farmer(plots: 2, "5K");
        // The number 3 is written before the start and would point at a farm with no save. Finding
        // the two plots and the 5K shows that it was not followed.
        player.Settings.SetInt(key, 3);

        player.StartOnFarm();

        Assert.Equal((2, "5K"), (Plots.OpenedPlots.Count(), player.Seeds.ToString()));
    }

    /// <summary>
    /// The stop comes either right after the tap, or once the first harvest sound has been heard
    /// and part of the sweep is done.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASweepCutShortByAStopHarvestsTheRestAtTheNextStart(bool atTheTap)
    {
        using var player = new Player().Farmer(plots: 8, tools: 1).StartOnFarm();
        player.WaitUntil(() => Plots.OpenedPlots.All(plot => Plots.GetCashSaved(plot) > BigNum.Zero));
        // The balance and the stores of all open plots are added up before the tap. After the
        // restart the balance must equal this sum, so a plot paid twice fails as surely as one
        // forgotten.
        var owed = Plots.OpenedPlots.Aggregate(player.Seeds, (sum, plot) => sum + Plots.GetCashSaved(plot));
        player.Tap("Sickle");
        if (!atTheTap)
            player.WaitUntil(() => player.Sounds.Contains("harvest"));

        player.Restart();

        Assert.Equal(owed.ToString(), player.Seeds.ToString());
        Assert.All(Plots.OpenedPlots, plot => Assert.Equal("0", Plots.GetCashSaved(plot).ToString()));
        Assert.Equal(0, SickleItemModel.Instance.Count);
        // Plots paid at the start draw their chance of experience as the sickle would have: with this seed, some win.
        Assert.InRange(UserLevelModel.Instance.currentExp, 1, Plots.OpenedPlots.Count());
    }

    [Theory]
    [InlineData(0, "Sickle")]
    [InlineData(1, "Collect")]
    public void WithNothingToCutTheSickleIsKept(int plots, string button)
    {
        // The tap follows at once on the start, before the single plot has finished a cycle, so
        // there is nothing to cut in either case.
        using var player = new Player().Farmer(plots, tools: 1).StartOnFarm();

        player.Tap(button).WaitFor<UITips>();

        Assert.Contains("No seeds to collect!", player.Texts);
        Assert.Equal(1, SickleItemModel.Instance.Count);
    }

    /// <summary>
    /// A boostEffect of 700 makes a factor of 7, so the plot's cycle falls from 2.4 + 2.4 = 4.8 s
    /// to 2.4 + 2.4 / 7, about 2.74 s. With no boost time left, or a text that is no list, the
    /// factor stays 1.
    /// </summary>
    [Theory]
    [InlineData("""[{"type":1,"boostEffect":700,"assignedPos":2,"leftBoostTime":5}]""", 7)]
    [InlineData("""[{"type":1,"boostEffect":700,"assignedPos":2,"leftBoostTime":0}]""", 1)]
    [InlineData("not a list", 1)]
    public void AManagerFromTheFileSpeedsUpItsOwnPlot(string json, float factor)
    {
        using var player = new Player().Farmer(plots: 3);
        player.Files.TryWrite("store_manager_list_inuse_0_0_0", Encoding.UTF8.GetBytes(json));

        player.Start();

        Assert.Equal(2.4f + 2.4f / factor, Plots.GetTotalTime(2), 0.01f);
        // Plot 1 has no manager and must keep its own cycle of 4.4 s.
        Assert.Equal(4.4f, Plots.GetTotalTime(1), 0.01f);
    }

    // A manager on plot 2 gives the factor of its own kind only: walking, working or the price of an upgrade.
    [Theory]
    [InlineData(0, 7f, 1f, 1f)]
    [InlineData(1, 1f, 7f, 1f)]
    [InlineData(2, 1f, 1f, 7f)]
    public void AManagerGivesOnlyTheFactorOfItsKind(int type, float walking, float working, float price)
    {
        using var player = new Player().Farmer(plots: 3);
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // JSON stay as they are.
        string json = $$"""[{"type":{{type}},"boostEffect":700,"assignedPos":2,"leftBoostTime":5}]""";
        player.Files.TryWrite("store_manager_list_inuse_0_0_0", Encoding.UTF8.GetBytes(json));

        player.Start();

        var managers = StoreManagerModel.Instance;
        Assert.Equal((walking, working, price), (managers.GetWalkingBoostEffect(2), managers.GetWorkingBoostEffect(2),
            managers.GetCostBoostEffect(2)));
        // The manager is assigned to plot 2, so on plot 1 the three factors must stay at 1.
        Assert.Equal((1f, 1f, 1f), (managers.GetWalkingBoostEffect(1), managers.GetWorkingBoostEffect(1),
            managers.GetCostBoostEffect(1)));
    }

    /// <summary>
    /// Each field is a positive amount and passes on its own; only the cycle that results from them
    /// is out of range.
    /// </summary>
    [Theory]
    [InlineData("1\t10\t2000\t1\t4\t1\t1\t", "a cycle of 2K s")]
    [InlineData("1\t10\t1\t4\t16\t1\t1\t", "a cycle of 0.5 s")]
    public void ATableWhosePlotWouldRunOutsideSenseKeepsTheFarmShut(string firstLevel, string fault)
    {
        var scrambler = new TableScrambler(TableScrambler.BuiltInKey);
        using var player = new Player().Farmer(plots: 2, "5K");
        string[] lines = scrambler.GetEncryptString(player.Content.ReadBytes("DataEn/1.bytes")).Split('\n');
        lines[0] = firstLevel;
        // The changed table is scrambled again and put in place before the start, so the game
        // meets it on the same path as a shipped one.
        player.Content = player.Content.With("DataEn/1.bytes", scrambler.Scramble(string.Join('\n', lines)));

        player.Start().Wait(3);

        Assert.Equal((BottomViewType.ViewMap, false), (player.View, player.CanTap("Farm")));
        Assert.Contains(player.Log, line => line.StartsWith("Error") && line.Contains($"line 1: {fault}"));
    }

    [Fact]
    public void WithoutATableTheFarmStaysShutAndTheLevelsStillPlay()
    {
        using var player = new Player().Farmer(plots: 2, "5K");
        var whole = player.Content;
        // Null takes the table out of the content, while the whole content is kept so that it can
        // be put back later.
        player.Content = whole.With("DataEn/9.bytes", null);

        player.Start().Wait(3);

        Assert.Contains(player.Log, line => line.StartsWith("Error") && line.Contains("DataEn/9.bytes"));
        Assert.Equal((BottomViewType.ViewMap, false), (player.View, player.CanTap("Farm")));
        // Read from the settings, because the farm is shut: the failed start must not have
        // overwritten the saved balance.
        Assert.Equal(("5K", 3), (player.Settings.GetString("cash_count"), Plots.UnlockCount));
        player.EnterLevel(1).WaitUntilSettled();

        // With the table back, a restart must open the farm with the same plots and seeds, so the
        // failure left no trace in the save.
        player.Content = whole;
        Assert.Equal(BottomViewType.ViewMapFarm, player.Restart().PassGreetings().View);
        Assert.Equal((2, "5K"), (Plots.OpenedPlots.Count(), player.Seeds.ToString()));
    }
}
