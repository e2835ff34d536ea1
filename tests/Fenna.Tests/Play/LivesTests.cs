/*
 * Checks how lives run out, refill and are bought, by driving a simulated player through time
 * jumps, panels and whole levels. A test brings the player to a number of lives, moves the clock
 * by Restart, GoAway or Step, and then reads LivesModel or the texts on the screen. The expected
 * figures rest on one life per 1800 seconds and a maximum of five until an extra life is bought.
 */
namespace Fenna.Tests;

public class LivesTests
{
    /// <summary>
    /// The single move makes the first tap on the board also the last, which leads straight to the
    /// out-of-moves panel.
    /// </summary>
    private static readonly LevelFile OneMove = BoardText.Level("r r b b") with { Moves = 1 };

    /// <summary>
    /// Reads Instance at each use rather than keeping it, so an assertion after a Restart sees the
    /// instance that is current then.
    /// </summary>
    private static LivesModel Lives => LivesModel.Instance;

    /// <summary>
    /// Lives are only ever taken away here, so the number asked for must not exceed what a new
    /// player starts with. The player has to exist before the loop, which works on the running
    /// game's model.
    /// </summary>
    private static Player Having(int lives, int gems = 0)
    {
        var player = Player.WithProgress(4, gems);
        while (Lives.CurrentLives > lives)
            Lives.SubtracALife();
        return player;
    }

    /// <summary>
    /// 65 minutes are 3900 seconds: two lives and 300 seconds towards the third, which leaves 1500.
    /// At the maximum the countdown stands at a full 1800. The last row's hundred years come to
    /// 3,153,600,000 seconds, more than an int holds.
    /// </summary>
    [Theory]
    [InlineData(2, 29, 2, 60)]
    [InlineData(2, 65, 4, 1500)]
    [InlineData(1, 120, 5, 1800)]
    [InlineData(0, 60 * 24 * 365 * 100, 5, 1800)]
    public void LivesComeBackWhileTheGameIsClosed(int before, int minutes, int after, int secondsToNext)
    {
        using var player = Having(before).Restart(TimeSpan.FromMinutes(minutes));

        Assert.Equal((after, secondsToNext), (Lives.CurrentLives, Lives.SecondsToNextLife));
        // A second restart with no time passing shows that the refilled count was saved and is not
        // added to again.
        Assert.Equal(after, player.Restart().Settings.GetInt("current_lives"));
    }

    [Fact]
    public void LivesComeBackWhileTheWindowIsMinimisedAndOnlyOnce()
    {
        using var player = Having(1).GoAway(TimeSpan.FromMinutes(65));
        Assert.Equal((3, 1500), (Lives.CurrentLives, Lives.SecondsToNextLife));

        player.Restart();
        Assert.Equal(3, Lives.CurrentLives);
    }

    [Fact]
    public void TheInventoryDoesNotFollowIntoALevelThatWasWaitingForALife()
    {
        // With no life left, PlayCurrent opens the lives panel instead of the play panel. The hour
        // away then brings lives back, so closing that panel later goes on to the level that was
        // waiting.
        using var player = Having(0).Tap("PlayCurrent").WaitFor<UILives>().Tap("Close").WaitForNoPanel();
        player.GoAway(TimeSpan.FromHours(1)).Open(UIPanelType.UIInventory).Open(UIPanelType.UILives).Tap("Close");

        player.WaitFor<UIPlay>().Tap("Play").WaitFor(BottomViewType.ViewGame);

        Assert.Empty(player.Panels);
    }

    [Fact]
    public void ALifeThatCameBackInPlayIsNotGivenAgainByARestart()
    {
        // 1795 seconds away and 6 in play make 1801, just past one life. If the 1795 were counted
        // again, the 200 seconds below would bring a fifth life.
        using var player = Having(3).Restart(TimeSpan.FromSeconds(1795)).Wait(6);
        Assert.Equal(4, Lives.CurrentLives);

        player.Restart(TimeSpan.FromSeconds(200));
        Assert.Equal(4, Lives.CurrentLives);
        Assert.InRange(Lives.passedSeconds, 200, 202);
    }

    [Fact]
    public void AClockSetBackStartsTheRefillAgainFromThatMoment()
    {
        using var player = Having(3).Restart(TimeSpan.FromDays(-1));

        // After 60 seconds 29:00 is left; the prefix leaves room for up to nine seconds more.
        player.Tap("Lives").WaitFor<UILives>().Step(60, seconds: 1);
        Assert.Contains(player.Texts, text => text.StartsWith("Next Life in 29:0", StringComparison.Ordinal));

        // 60 and 1720 make 1780 seconds, still short of a life; the next 30 pass 1800.
        player.Step(1720, seconds: 1);
        Assert.Equal(3, Lives.CurrentLives);
        player.Step(30, seconds: 1);
        Assert.Equal(4, Lives.CurrentLives);
    }

    [Fact]
    public void AClockSetBackWhileInTheBackgroundKeepsWhatTheRefillHadCounted()
    {
        // Two stretches of 600 seconds on either side of the jump count together, so about 600 of
        // the 1800 remain.
        using var player = Having(3).Step(600, seconds: 1).GoAway(TimeSpan.FromDays(-1)).Step(600, seconds: 1);

        player.Restart();
        Assert.InRange(Lives.SecondsToNextLife, 590, 600);

        player.Step(610, seconds: 1);
        Assert.Equal(4, Lives.CurrentLives);
    }

    [Fact]
    public void AClockSetBackDoesNotStrandAPlayerWithoutALife()
    {
        using var player = Having(0).Restart(TimeSpan.FromDays(-1));
        Assert.Equal(0, Lives.CurrentLives);

        player.GoAway(TimeSpan.FromMinutes(31));
        Assert.Equal(1, Lives.CurrentLives);
    }

    [Fact]
    public void ALifeLostAfterAHigherMaximumWasBoughtRefillsFromItsOwnLoss()
    {
        // 199 gems are exactly the price of the extra life.
        using var player = new Player().Progress(4, gems: 199).WithLevel(OneMove, 4).Start();
        Lives.SubtracALife();
        player.Step(600, seconds: 1).Tap("Lives").WaitFor<UILives>().Tap("MaxAdd");
        player.WaitFor<UISuccessful>().WaitFor<UILives>().Tap("Close").WaitForNoPanel();
        Assert.Equal((6, 6), (Lives.CurrentLives, Lives.MaxLives));

        // The hour at full lives must not count towards the next one. Only the minute after the
        // loss does, which leaves at most 1740 seconds.
        player.Step(3600, seconds: 1).Tap("PlayCurrent").WaitFor<UIPlay>().Tap("Play").WaitFor(BottomViewType.ViewGame);
        player.WaitUntilSettled().TapCell(0, 0).WaitFor<UIAddMovesAndBoosters>().Restart(TimeSpan.FromMinutes(1));

        Assert.Equal(5, Lives.CurrentLives);
        Assert.InRange(Lives.SecondsToNextLife, 1700, 1740);
    }

    [Fact]
    public void UnlimitedLivesLetALevelBeStartedAndLostWithNoLifeLeft()
    {
        using var player = new Player().Progress(4).WithLevel(OneMove, 4).Start();
        player.Host.Send(HostMessage.NotifyVideoReady, "0");
        // One life is kept, so the first attempt uses it up and the second starts with none.
        while (Lives.CurrentLives > 1)
            Lives.SubtracALife();
        Lives.AddUnlimitedLivesTime(3600);

        for (int attempt = 0; attempt < 2; attempt++)
        {
            player.Tap("PlayCurrent").WaitFor<UIPlay>().Tap("Play").WaitFor(BottomViewType.ViewGame).WaitUntilSettled();
            player.TapCell(0, 0).WaitFor<UIAddMovesAndBoosters>();
            Assert.Equal(0, Lives.CurrentLives);
            player.Tap("GiveUp").WaitFor<UIComplete>().Tap("Continue").WaitFor(BottomViewType.ViewMap);
        }
    }

    /// <summary>
    /// The columns are the offer, its price, the lives afterwards and the unlimited hours. The
    /// extra life also fills the lives up to the new maximum of 6, while unlimited time leaves the
    /// count at 0.
    /// </summary>
    [Theory]
    [InlineData("Refill", 99, 5, 0)]
    [InlineData("MaxAdd", 199, 6, 0)]
    [InlineData("Unlimited", 299, 0, 24)]
    [InlineData("Watch", 0, 1, 0)]
    public void WithoutALifeEachOfferLeadsOnToTheLevel(string offer, int price, int lives, int unlimitedHours)
    {
        using var player = Having(0, gems: 300).Tap("PlayCurrent").WaitFor<UILives>().Tap(offer);
        if (offer == "Watch")
            player.Host.Send(HostMessage.NotifyVideoWatched);

        player.WaitFor<UISuccessful>().WaitFor<UILives>().Tap("Close").WaitFor<UIPlay>();

        Assert.Equal((300 - price, lives), (player.Gems, Lives.CurrentLives));
        // Rounding to whole hours absorbs the seconds that pass between buying and reading.
        Assert.Equal(unlimitedHours, (int)Math.Round(Lives.GetUnlimitedLeftTime() / 3600.0));
        Assert.Contains("Level 4", player.Texts);
    }

    [Fact]
    public void WhatWouldGiveNothingCannotBeBought()
    {
        using var player = Having(5, gems: 1000).Tap("Lives").WaitFor<UILives>();
        for (int i = 0; i < 3; i++)
            player.Tap("MaxAdd").WaitFor<UILives>();

        // 403 gems are left, enough for either offer, so a refusal cannot come from the price. The
        // list is taken before the first tap, as the taps may change what is live.
        foreach (var button in player.Live<PriceButton>().Where(it => it.Node.Name is "MaxAdd" or "Refill").ToList())
            player.Tap(button);

        Assert.Equal((1000 - 3 * 199, 8), (player.Gems, Lives.MaxLives));
    }

    /// <summary>
    /// The panel marks the refill's heart full and the extra life's heart max; the two must not read alike in any
    /// language, whatever their case or their stops.
    /// </summary>
    [Fact]
    public void TheRefillAndTheExtraLifeHaveHeartsMarkedApartInEveryLanguage()
    {
        // Marks that differ only in case or punctuation come out equal here, so they are reported
        // as alike.
        static string Letters(string mark) => string.Concat(mark.Where(char.IsLetter)).ToUpperInvariant();
        var alike =
            from language in Enumerable.Range(1, TextTable.LanguageCount)
            where Letters(TextTable.Cell(TextId.Full, language)) == Letters(TextTable.Cell(TextId.Max, language))
            select TextTable.Codes[language];

        Assert.Empty(alike);
    }
}
