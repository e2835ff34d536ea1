/*
 * Follows the piggy bank from the gems that stars put in, through its map button and panel, to the
 * purchase that empties it and moves it to the next stage. The state comes from saved settings,
 * which the tests write before Start, or from the model once the player runs. Two tests hold back
 * the server's answer, so that the built-in limits apply first and are then replaced while the pig
 * is in use.
 */
namespace Fenna.Tests;

public sealed class PiggyBankTests
{
    private static PiggyBankModel Pig => PiggyBankModel.Instance;

    /// <summary>
    /// With the built-in limits the minimum must be passed, not just reached: 250 gems cannot be
    /// bought, 251 can, and 500 is full. Enough gems or levels do not help where the stage is not
    /// ready, as with stage 6 at level 400.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0, PiggyStatus.NotReady)]
    [InlineData(7, 0, 0, PiggyStatus.NewPiggy)]
    [InlineData(7, 0, 250, PiggyStatus.CanNotBuy)]
    [InlineData(7, 0, 251, PiggyStatus.ReadyToBuy)]
    [InlineData(7, 0, 500, PiggyStatus.Full)]
    [InlineData(10, 1, 0, PiggyStatus.NotReady)]
    [InlineData(400, 6, 0, PiggyStatus.NotReady)]
    public void TheStatusDecidesWhatCanBeTapped(int level, int stage, int gems, PiggyStatus status)
    {
        using var player = new Player().Progress(level);
        player.Settings.SetInt("piggy_Index", stage);
        player.Settings.SetInt("piggy_gems", gems);
        player.Start().Step();
        Assert.Equal((status, status != PiggyStatus.NotReady), (Pig.GetStatus(), player.CanTap("Piggy")));

        // The panel is opened directly rather than by the map's button, so the locked cases get
        // here too and must send no code.
        player.Open(UIPanelType.UIPiggyBank).Tap("Collect");
        // This relies on the order of PiggyStatus: ReadyToBuy and Full must come after the
        // statuses that cannot be bought.
        Assert.Equal(status >= PiggyStatus.ReadyToBuy, player.Host.Codes.Contains(62));
        Assert.Equal(1, player.Settings.GetInt($"new_piggy{stage}"));
        Assert.NotEqual(PiggyStatus.NewPiggy, Pig.GetStatus());
    }

    [Theory]
    // A pig that is locked, one that stays below the minimum, one that passes it, one that fills, and a replay.
    [InlineData(5, 5, 0, 0, false)]
    [InlineData(7, 7, 100, 130, false)]
    [InlineData(7, 7, 250, 280, true)]
    [InlineData(7, 7, 490, 500, true)]
    [InlineData(7, 1, 100, 110, false)]
    public void NewStarsFillThePigAndItsNewsComesOverTheResult(int open, int level, int held, int after, bool hasNews)
    {
        using var player = Player.WithProgress(open);
        Pig.CurrentGems = held;
        LevelDataManager.Instance.CurrentLevel = level;
        // The score is high enough for full stars: three new ones at 10 gems each take 100 to 130,
        // and 490 stops at 500. The replay of level 1 gains 10, one star's worth.
        player.Open(BottomViewType.ViewGame).Do(() => LevelDataManager.Instance.CurrentScore = 1_000_000);

        player.Do(GameUIController.Instance.ShowGameWin);
        Assert.Equal(after, Pig.CurrentGems);
        Assert.DoesNotContain(UIPanelType.UIPiggyBank, player.Panels);

        player.Open(UIPanelType.UIComplete);
        Assert.Equal(hasNews ? UIPanelType.UIPiggyBank : UIPanelType.UIComplete, player.Panels[^1]);
    }

    // The server's limits come with its clock, while the panel may already be open.
    [Theory]
    [InlineData(300, 350, false)]
    [InlineData(220, 200, true)]
    public void AnOpenPigFollowsTheLimitsThatComeWithTheClock(int gems, int line, bool isOnSale)
    {
        using var player = new Player().Progress(10).WithSlowServer();
        player.Settings.SetInt("piggy_gems", gems);
        player.Start().Tap("Piggy").WaitFor<UIPiggyBank>();
        var collect = player.Live<TextButton>().Single(button => button.Node.Name == "Collect");
        // Each case starts on the opposite side: 300 gems pass the built-in 250 but not 350, and
        // 220 miss 250 but pass 200.
        Assert.Equal(!isOnSale, collect.Interactable);

        player.ServerAnswers(RemoteConfig.BuiltIn with { PiggyMinBuyGems = line }).Tap("Collect");
        Assert.Equal((isOnSale, isOnSale), (collect.Interactable, player.Host.Codes.Contains(62)));
    }

    // The map's button: a top lowered to what the pig holds fills it, and new stages lock or unlock it; also when
    // the clock comes while a level hides the map.
    [Theory]
    [InlineData(10, 500, 6, "300", true, false)]
    [InlineData(10, 300, 6, "Full", true, false)]
    [InlineData(10, 300, 6, "Full", true, true)]
    [InlineData(10, 500, 20, null, false, false)]
    [InlineData(5, 500, 3, "300", true, false)]
    public void TheMapsPigFollowsTheLimitsThatComeWithTheClock(
        int open, int top, int firstStage, string? caption, bool isShown, bool isInALevel)
    {
        using var player = new Player().Progress(open).WithSlowServer();
        player.Settings.SetInt("piggy_gems", 300);
        player.Start().Step();
        // The built-in first stage opens above level 6, so the player with 5 levels has no button
        // until the answer lowers the limit to 3.
        Assert.Equal(open > 6, player.CanTap("Piggy"));

        // The level is entered before the answer and left after it, so the button has to be right
        // when the map returns.
        if (isInALevel)
            player.EnterLevel(open);
        player.ServerAnswers(RemoteConfig.BuiltIn with { PiggyMaxGems = top, PiggyOpenLevels = [firstStage] }).Step();
        if (isInALevel)
            player.Open(BottomViewType.ViewMap);
        Assert.Equal(isShown, player.CanTap("Piggy"));
        if (caption is not null)
            Assert.Contains(caption, player.Find<PiggyItem>().Node.Running<Label>().Select(label => label.Text));
    }

    [Fact]
    public void ABoughtPigMakesWayForTheNextStage()
    {
        using var player = Player.WithProgress(11);
        // Thirty stars at 10 gems make the 300 that the player receives. In the next stage a star
        // is worth 20, so two give 40.
        Pig.AddStars(30);
        player.Tap("Piggy").WaitFor<UIPiggyBank>().Host.Send(HostMessage.NotifyItemBought, "12");

        Assert.Equal([UIPanelType.UISuccessful], player.Step().Panels);
        Assert.Equal((300, 0, 1), (player.Gems, Pig.CurrentGems, Pig.PiggyIndex));
        Pig.AddStars(2);
        Assert.Equal(40, Pig.CurrentGems);
    }
}
