/*
 * Checks how boosters reach the player outside a level's tools: the unlock panel, timed unlimited
 * use, the one-time gift, item rewards and the inventory that displays them. Most tests start from
 * a chosen progress, act through panels or straight on the shared BoosterModel, and then compare
 * counts. Restart stands for the game stopping and launching again, so what is asserted after it
 * must have been saved. BoosterModel.Instance is reached statically, so a Player has to be set up
 * before it is used.
 */
namespace Fenna.Tests;

public class BoosterGiftTests
{
    [Fact]
    public void EachUnlockedBoosterIsPresentedOnceTheHighestFirstAndMustBeCollected()
    {
        using var player = Player.WithProgress(10);
        Assert.Equal((int)BoosterType.RandomFirework, BoosterModel.Instance.GetNewBooster());

        // CheckPopUp is called by hand once the finish view is open, as it is the step that brings
        // up the unlock panel here.
        player.Open(BottomViewType.ViewFinish).Do(ViewFinishController.CheckPopUp).WaitFor<UIBoosterUnlock>();
        var buttons = player.ReachableControls().OfType<Button>().Where(button => button is not GameButton);
        // Collect is the one plain button within reach, so the panel offers no way past the gift.
        Assert.Equal(["Collect"], buttons.Select(button => button.Node.Name));

        // The list pattern asks for exactly one open panel of another type; an empty list would
        // not end the wait.
        player.Tap("Collect").WaitUntil(() => player.Panels is [not UIPanelType.UIBoosterUnlock]);
        Assert.Equal(3, player.CountOf(BoosterType.RandomFirework));
        // Progress 10 has two boosters waiting. Once the firework is collected, the next in line
        // is RemoveOne.
        Assert.Equal((int)BoosterType.RemoveOne, BoosterModel.Instance.GetNewBooster());
    }

    [Fact]
    public void AnUnlockedBoosterThatIsNotCollectedBeforeTheGameStopsIsPresentedAgain()
    {
        var easyWin = BoardText.Level("r r b y") with { Moves = 1, Goals = [BoardText.Count("r", 2)] };
        using var player = new Player().Progress(5).WithLevel(easyWin, 6).StartLevel(easyWin, 5).TapCell(0, 0);
        // The restart falls between the panel's opening and the tap on Collect, so being shown
        // must not count as being collected.
        player.WaitFor<UIPassedFirst>().Tap("Finish").WaitFor<UIBoosterUnlock>().Restart();
        Assert.Equal((int)BoosterType.RandomFirework, BoosterModel.Instance.GetNewBooster());

        player.EnterLevel(6).WaitUntilSettled().TapCell(0, 0);
        player.WaitFor<UIPassedFirst>().Tap("Finish").WaitFor<UIBoosterUnlock>().Wait(1).Tap("Collect");
        // The panel came up twice but paid once: 3 fireworks, not 6. GetNewBooster answers -1 when
        // nothing is left to present.
        Assert.Equal((3, -1), (player.CountOf(BoosterType.RandomFirework), BoosterModel.Instance.GetNewBooster()));
    }

    /// <summary>
    /// After 50 minutes 10 are left, and 10 + 60 = 70. After 90 the first hour is over, and the
    /// overrun is not charged to the second: 60, not 30.
    /// </summary>
    [Theory]
    [InlineData(50, 70)]
    [InlineData(90, 60)]
    public void AnUnlimitedHourIsAddedToWhatIsLeftOfTheLast(int minutesLater, int minutesLeft)
    {
        using var player = Player.WithProgress(20);
        BoosterModel.Instance.AddUnlimitedTime(BoosterType.RandomBomb, 3600);

        player.Restart(TimeSpan.FromMinutes(minutesLater));
        BoosterModel.Instance.AddUnlimitedTime(BoosterType.RandomBomb, 3600);

        int seconds = BoosterModel.Instance.GetUnlimitedLeftTime(BoosterType.RandomBomb);
        // Rounding to minutes absorbs the few seconds that the restart itself may take.
        Assert.Equal(minutesLeft, Math.Round(seconds / 60.0));
    }

    [Fact]
    public void AnOpenInventoryCountsAnUnlimitedTimeDownAndThenShowsTheCount()
    {
        using var player = Player.WithProgress(30);
        player.Do(() => BoosterModel.Instance.ChangeCount(BoosterType.RandomBomb, 2, isBonus: false))
            .Do(() => BoosterModel.Instance.AddUnlimitedTime(BoosterType.RandomBomb, 6));
        player.Tap("Inventory").WaitFor<UIInventory>();
        var shelf = player.Live<InventoryBoosterItem>().ToList();
        // Shelf items carry no booster type here, so the bomb is found by position; this relies on
        // the shelf following the order of BoosterTypes.All.
        var bomb = shelf[BoosterTypes.All.ToList().IndexOf(BoosterType.RandomBomb)].Node.GetInChildren<Label>()!;
        Assert.Equal("05", bomb.Text);

        player.Wait(2);
        Assert.Equal("03", bomb.Text);
        // Running time has two digits and the count has none to pad, so "2" cannot be mistaken for
        // two seconds left. The label has to change without the panel being reopened.
        player.WaitUntil(() => !BoosterModel.Instance.IsUnlimited(BoosterType.RandomBomb))
            .WaitUntil(() => bomb.Text == "2", patience: 1);
    }

    [Fact]
    public void TheGiftOfColourBallsIsGivenOnce()
    {
        using var player = Player.WithProgress(33);
        Assert.True(UIBoosterReceived.IsValid());

        player.Open(UIPanelType.UIBoosterReceived).Tap("Rate").WaitForNoPanel();

        Assert.Equal(3, player.CountOf(BoosterType.RandomColorfulCandy));
        Assert.Contains(SystemPorting.ANDROID_MSG_GOTO_RATE, player.Host.Codes);
        // IsValid turns false once the gift is taken, which is what keeps it from being given
        // again.
        Assert.False(UIBoosterReceived.IsValid());
    }

    [Fact]
    public void EveryBoosterRewardRaisesTheBoosterOfItsOwnName()
    {
        using var player = new Player().Start();
        // These items have no booster of the same name. A new item of that kind must be listed
        // here too, or Enum.Parse below throws.
        GameItem[] others = [GameItem.Gems, GameItem.Coins, GameItem.Lives, GameItem.Points];
        // A different count for each, so that a reward landing on a neighbour shows.
        var rewards = Enum.GetValues<GameItem>().Except(others).Select((item, i) => (item, count: i + 1)).ToList();

        rewards.ForEach(reward => GameItems.AddItem(reward.item, reward.count));

        // Order sorts the pairs by booster value, so the comparison also requires BoosterTypes.All
        // to be complete and in ascending order.
        var expected = rewards.Select(reward => (Enum.Parse<BoosterType>(reward.item.ToString()), reward.count)).Order();
        Assert.Equal(expected, BoosterTypes.All.Select(booster => (booster, player.CountOf(booster))));
    }

    [Fact]
    public void AGrantedBoosterIsMarkedNewUntilTheInventoryHasShownIt()
    {
        using var player = Player.WithProgress(7);
        var badge = player.Find<InventoryItem>().Node.All<AlertBadge>().Single();
        Assert.False(badge.Active);

        GameItems.AddItem(GameItem.RandomBomb, 2);
        Assert.True(badge.Active);
        // Taking 3 from a stock of 2 is refused as a whole; the count is still 2 at the end.
        Assert.False(BoosterModel.Instance.ChangeCount(BoosterType.RandomBomb, -3, isBonus: false));

        // The second visit shows that the sound belongs to the first showing: two visits, one
        // "new_item".
        for (int visit = 0; visit < 2; visit++)
            player.Tap("Inventory").WaitFor<UIInventory>().Tap("Close").WaitForNoPanel();
        Assert.Equal((2, false), (player.CountOf(BoosterType.RandomBomb), badge.Active));
        Assert.Single(player.Sounds, "new_item");
    }
}
