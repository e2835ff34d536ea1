using static Fenna.Farm.BOOSTER_TYPE;

namespace Fenna.Farm;

/// <summary>The seven days of the farm reward. A claim puts ten-minute boosts into the inventory.</summary>
public sealed class UIDailyLoginFarm : UIBasePanel
{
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
    private readonly DayTile[] tiles;
    private readonly MultiLanguage textNextRewardTime;
    private readonly TextButton buttonCollect;
    private readonly Sprite glow;

    public UIDailyLoginFarm()
    {
        var card = AddCard(TextId.DailyGift, 1020, 650);
        card.Add(new MultiLanguage(TextId.RewardEveryDay, TextStyles.Body, (540, 56))).At(0, 414);
        card.Add(new Inset((578, 628))).At(0, 64);
        var grid = card.Add(new Grid(3, DayTile.Pitch)).At(0, 64);
        tiles = [.. Rewards.Select((reward, day) => grid.Add(new DayTile(day, reward.Boosts)))];
        textNextRewardTime = card.Add(new MultiLanguage("", TextStyles.Body, (540, 50))).At(0, -290);
        glow = card.Add(new Sprite("effects/glow", (560, 230)) { Stretches = true }).At(0, -376);
        glow.Tinted(Palette.Yellow.Base).Pulsing(0.12f);
        buttonCollect = card.Add(new TextButton("Claim", TextId.Collect, OnButtonCollectTaped)).At(0, -380);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshContent();
        Every(1, RefreshContent, first: 1);
    }

    public override void OnExit()
    {
        base.OnExit();
        CancelCalls(RefreshContent);
    }

    public override void RefreshContent()
    {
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
        var (picture, boosts) = Rewards[model.BonusIndex];
        foreach (var boost in boosts)
            BoosterDataManager.Instance.ChangeBooster(boost.Type, 1, boost.Time);
        string won = string.Join(", ", boosts.Select(boost => boost.Description));
        UISuccessful.Show(picture, TextId.Congratulations, won);
        model.SaveBonusTime();
        RefreshContent();
    }

    /// <summary>One day of the cycle, as wide as its boosts need.</summary>
    private sealed class DayTile : Component
    {
        public static readonly Vec2 Pitch = (186, 202);

        private static readonly TextStyle DayStyle = new(28, Color.Hex(0xA5701B));
        private static readonly TextStyle TodayStyle = new(28, Color.Hex(0xF33F34));
        private static readonly Color Reached = Color.Hex(0xFFEFA8);

        private readonly int day;
        private readonly Tile bottom;
        private readonly Sprite frame;
        private readonly Sprite check;
        private readonly MultiLanguage caption;

        public DayTile(int day, Boost[] boosts)
        {
            this.day = day;
            var size = Pitch * new Vec2(boosts.Length, 1) - 10;
            bottom = Add(new Tile(size));
            frame = Add(new Sprite("ui/frame:orange", size + 8));
            caption = Add(new MultiLanguage("", DayStyle, (size.X - 24, 40))).At(0, 64);
            var row = Add(new Row(150)).At(0, -10);
            foreach (var boost in boosts)
                row.Add(new RewardIcon(boost.Art, boost.FactorText, 104));
            check = Add(new Sprite("icons/check", 64)).At(size.X / 2 - 32, 4);
        }

        public void Show(int current, bool isDue)
        {
            bool isToday = day == current;
            bottom.Tint = day <= current ? Reached : Color.White;
            frame.Active = isToday;
            check.Active = day < current || (isToday && !isDue);
            caption.Style = isToday ? TodayStyle : DayStyle;
            caption.Text = isToday ? TextId.Today : Phrase.Join(TextId.Day, FormattableString.Invariant($"{day + 1}"));
        }
    }
}
