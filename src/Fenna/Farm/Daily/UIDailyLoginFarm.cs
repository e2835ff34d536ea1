/*
 * Shows the reward cycle as a grid of tiles and pays out the current day on a tap. The model owns
 * the index and the timer; this panel reads both on every refresh, once a second, so the button
 * comes alive by itself when the wait ends. A claim fills the inventory, shows what was won, then
 * moves the model on and redraws.
 */
using static Fenna.Farm.BOOSTER_TYPE;

namespace Fenna.Farm;

/// <summary>The seven days of the farm reward. A claim puts ten-minute boosts into the inventory.</summary>
public sealed class UIDailyLoginFarm : UIBasePanel
{
    /// <summary>
    /// Indexed by BonusIndex, which runs from 0 to 6, so the table needs an entry for each of the
    /// model's seven days.
    /// </summary>
    private static readonly (UISuccessfullType Picture, Boost[] Boosts)[] Rewards =
    [
        (UISuccessfullType.Boost2x, TenMinutes(BOOSTER_2X)),
        (UISuccessfullType.Boost4x, TenMinutes(BOOSTER_4X)),
        (UISuccessfullType.Boost10x, TenMinutes(BOOSTER_10X)),
        (UISuccessfullType.Boost20x, TenMinutes(BOOSTER_20X)),
        (UISuccessfullType.Boost50x, TenMinutes(BOOSTER_50X)),
        (UISuccessfullType.Boost100x, TenMinutes(BOOSTER_100X)),
        (UISuccessfullType.Boost5x10x100x, TenMinutes(BOOSTER_5X, BOOSTER_10X, BOOSTER_100X)),
    ];

    private readonly DailyLoginFarmModel model = DailyLoginFarmModel.Instance;
    private readonly FarmDayTile[] tiles;
    private readonly MultiLanguage textNextRewardTime;
    private readonly TextButton buttonCollect;
    private readonly Sprite glow;

    public UIDailyLoginFarm()
    {
        var card = AddCard(TextId.DailyGift, 1020, 650);
        card.Add(new MultiLanguage(TextId.RewardEveryDay, TextStyles.Body, (540, 56))).At(0, 414);
        card.Add(new Inset((578, 628))).At(0, 64);
        var grid = card.Add(new Grid(3, FarmDayTile.Pitch)).At(0, 64);
        // The position in Rewards becomes the tile's day, so the tiles and the claim below agree
        // on which reward belongs to which index.
        tiles = [.. Rewards.Select((reward, day) => grid.Add(new FarmDayTile(day, reward.Boosts)))];
        textNextRewardTime = card.Add(new MultiLanguage("", TextStyles.Body, (540, 50))).At(0, -290);
        glow = card.Add(new Sprite("effects/glow", (560, 230)) { Stretches = true }).At(0, -376);
        glow.Tinted(Palette.Yellow.Base).Pulsing(0.12f);
        buttonCollect = card.Add(new TextButton("Claim", TextId.Collect, OnButtonCollectTaped)).At(0, -380);
        Attach(new EverySecond(RefreshContent));
    }

    public override void RefreshContent()
    {
        // Three cases: above 0 shows the countdown, 0 enables the button and its glow, and -1 does
        // neither.
        int left = model.GetNextBonusTime();
        textNextRewardTime.Text = Phrase.Join(TextId.NextRewardIn, Utility.GetFullTimeSting(left));
        textNextRewardTime.Active = left > 0;
        buttonCollect.Interactable = glow.Active = left == 0;
        foreach (var tile in tiles)
            tile.Show(model.BonusIndex, isDue: left == 0);
    }

    private static Boost[] TenMinutes(params BOOSTER_TYPE[] types) =>
        [.. types.Select(type => new Boost(type, BOOSTER_TIME.BOOSTER_TIME_10M))];

    private void OnButtonCollectTaped()
    {
        Sound.Tap();
        // Read before SaveBonusTime, which advances the index; afterwards it would name the next
        // day's reward.
        var (picture, boosts) = Rewards[model.BonusIndex];
        // Each boost is added as a single item to the inventory and starts no timer; the player
        // uses it later from the boost panel.
        foreach (var boost in boosts)
            BoosterDataManager.Instance.ChangeBooster(boost.Type, 1, boost.Time);
        string won = string.Join(", ", boosts.Select(boost => boost.Description));
        UISuccessful.Show(picture, TextId.Congratulations, won);
        // Restarts the wait, so the refresh that follows finds time left and disables the button
        // against a second claim.
        model.SaveBonusTime();
        RefreshContent();
    }
}
