/*
 * Checks services that the whole game shares: wallet, save upgrade, panels, views, effect pool,
 * sounds and host messages, and also the arc helper. Apart from the arc test, each one starts its
 * own player, acts through the shared instances and reads the outcome from the player. Where a
 * result has to be saved, the test restarts the player and looks again.
 */
namespace Fenna.Tests;

public class ServicesTests
{
    /// <summary>
    /// Looked up at every use, so that a question after a restart goes to the current manager.
    /// </summary>
    private static DataManager Wallet => DataManager.Instance;

    [Fact]
    public void TheWalletRefusesWhatItCannotPayAndOutlivesARestart()
    {
        using var player = Player.WithProgress(3, gems: 3, coins: 3);
        Assert.True(Wallet.ChangeGemsCount(-3));
        Assert.False(Wallet.ChangePointsCount(-1));
        Assert.Empty(player.Panels);
        // Three coins cannot pay five, so nothing is taken. Unlike the refused points, this
        // refusal opens the store.
        Assert.False(Wallet.ChangeCoinsCount(-5));
        Assert.Equal([UIPanelType.UIStore], player.Panels);

        player.Restart();
        Assert.Equal((0, 3, 3), (player.Gems, player.Coins, Wallet.StartTimes));
    }

    [Fact]
    public void ASaveFromBeforeTheFarmGetsItsSeedsAndPickOnce()
    {
        using var player = new Player();
        player.Settings.SetInt("has_run", 1200);
        // With a run mark present, version 1 makes this an older save and not a first launch. Both
        // values must be in place before Start, which does the top-up.
        player.Settings.SetInt("version", 1);
        player.Start();
        Assert.Equal(("10", 1), (player.Settings.GetString("cash_count"), PickItemModel.Instance.Count));
        // Emptied so that a second top-up at the restart would show as 1.
        PickItemModel.Instance.Count = 0;
        player.Restart();
        Assert.Equal(0, PickItemModel.Instance.Count);
    }

    [Fact]
    public void APanelClosesItselfWhereverItLiesAndTheMaskFollowsTheTopOne()
    {
        // Opening the settings again while they are open adds no second entry and leaves them at
        // the bottom.
        using var player = Player.WithProgress(3).Open(UIPanelType.UISetting).Open(UIPanelType.UILanguage).Open(UIPanelType.UIHelp).Open(UIPanelType.UISetting);
        Assert.Equal([UIPanelType.UISetting, UIPanelType.UILanguage, UIPanelType.UIHelp], player.Panels);

        var middle = UIManager.Instance.GetPanel(UIPanelType.UILanguage)!;
        middle.OnCloseAnimationFinshied();
        // A repeated end of the closing animation must change nothing, least of all close a
        // neighbour.
        middle.OnCloseAnimationFinshied();
        Assert.Equal([UIPanelType.UISetting, UIPanelType.UIHelp], player.Panels);

        player.Tap("Close").WaitFor(UIPanelType.UISetting);
        Assert.False(player.CanTap("PlayCurrent"));
        player.Tap("Close").WaitForNoPanel().Open(UIPanelType.UIHelp).Wait(2);
        Assert.False(player.CanTap("PlayCurrent"));
        player.Tap("Close").WaitForNoPanel();
        Assert.True(player.CanTap("PlayCurrent"));
    }

    [Fact]
    public void TheGameViewIsNewAtEveryVisitHoweverQuickTheReturn()
    {
        using var player = new Player().StartLevel("r r\nb b");
        var first = player.Game;
        // There is no wait between the two visits, so the old view is still on its way out when
        // the new one is asked for.
        player.Open(BottomViewType.ViewMap).Open(BottomViewType.ViewGame).Wait(1);
        Assert.True(first.IsDestroyed);
        Assert.True(player.Game.IsLive);
    }

    [Fact]
    public void APoolHandsAnObjectOutAgainOnlyWhenItHasPlayedAndRested()
    {
        const EffectType Kind = EffectType.DesItem1;
        using var player = Player.WithProgress(3);
        var pool = PoolManager.Instance.poolEffect;
        var effect = pool.GetObject(Kind);
        effect.SetActive(true);
        // With a delay of 1 the effect is live at 0.9 seconds, switched off but not yet held by
        // the pool at 1.4, and free to be handed out at 1.6.
        pool.RecycleObject(Kind, effect, 1);
        player.Wait(0.9f);
        Assert.True(effect.IsLive);
        player.Wait(0.5f);
        Assert.Equal((false, false), (effect.IsLive, pool.Holds(effect)));
        player.Wait(0.2f);
        pool.RecycleObject(Kind, effect);
        Assert.Same(effect, pool.GetObject(Kind));

        // The last assertion finds one object destroyed and one not, so this is a different
        // object: recycling the effect again did not put it into the pool twice.
        var other = pool.GetObject(Kind);
        PoolManager.Instance.Clean();
        // The pool is looked up again after Clean. The effect returned to it survives, while the
        // object still out is destroyed.
        PoolManager.Instance.poolEffect.RecycleObject(Kind, effect);
        player.Wait(0.4f);
        Assert.Equal((false, true), (effect.IsDestroyed, other.IsDestroyed));
    }

    [Fact]
    public void LandingsAreThrottledAndTheSwitchSilencesEffects()
    {
        using var player = Player.WithProgress(3).Wait(1);
        player.Sounds.Clear();
        for (int i = 0; i < 10; i++)
            player.Do(() => Sound.Play("ItemFall")).Step();
        AudioManager.Instance.SetSound(false);
        Sound.Tap();
        // Ten plays in ten consecutive steps give only two sounds, and the tap adds none because
        // the switch is off.
        Assert.Equal(["ItemFall", "ItemFall"], player.Sounds);
    }

    [Fact]
    public void TheHostHearsOfProgressOnceAndItsNonsenseIsIgnored()
    {
        using var player = Player.WithProgress(3).Restart();
        // The player has started twice by now, yet the report was sent once.
        Assert.Single(player.Host.Statistics, "progress1");

        player.Host.Send(HostMessage.NotifyItemBought, "lots");
        player.Host.Send(HostMessage.NotifyVideoReady, "maybe");
        player.Step();
        // The unreadable purchase leaves the advert setting unwritten, and the unreadable flag
        // leaves the earlier true in place.
        Assert.Equal((false, true), (player.Settings.HasKey("no_ads"), SystemNotify.isVideoReady));
        Assert.Contains(player.Log, line => line.Contains("lots"));
    }

    [Theory]
    [InlineData(true, 0, 11.8f)]
    [InlineData(false, 1, -50)]
    public void AnArcBulgesToItsSide(bool clockwise, float bend, float height)
    {
        // Of three points the second is the middle one, above x = 50. On a chord of 100, a depth
        // of 50 is that of a half circle.
        var points = MyTool.GetLerpCurve((0, 0), (100, 0), bend, 3, clockwise);
        Assert.True(Vec2.Distance((50, height), points[1]) < 0.1f);
    }
}
