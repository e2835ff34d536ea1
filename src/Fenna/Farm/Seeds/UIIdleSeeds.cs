namespace Fenna.Farm;

/// <summary>The seeds earned while the player was away; a video doubles them.</summary>
public sealed class UIIdleSeeds : UIPanelSingleton<UIIdleSeeds>
{
    private const int goldGoCount = 10;
    private const float CoinsAppear = 0.25f;
    private const float SpreadSeconds = 0.5f;
    private const float StartSpread = 50;
    private const float Spread = 190;
    private const float Stagger = 0.02f;
    private const float PullBackSeconds = 0.2f;
    private const float PullBack = 101;
    private const float FlightSeconds = 1;
    private const float CloseDelay = 1.2f;
    private const float SwellScale = 1.1f;
    private const float SwellSeconds = 0.5f;
    private const int AbovePanels = 100;

    private readonly Label textIdleSeeds;
    private readonly Sprite startPos;
    private readonly Button buttonVideo;
    private readonly Button buttonCollect;
    private readonly Button buttonAwesome;

    public UIIdleSeeds()
    {
        // No close button: the only way out is with the seeds.
        var card = Body.Add(new Card((Card.StandardWidth, 820), TextId.IdleSeedsGain));
        card.Add(new MultiLanguage(TextId.IdleSeedsWaiting, TextStyles.Body, (540, 100))).At(0, 288);
        card.Add(new Shine(380)).At(0, 90);
        startPos = card.Add(new Sprite("farm/boosts/sacks", 230)).At(0, 96);
        card.Add(new Inset((400, 88))).At(0, -76);
        card.Add(new Sprite("icons/seed", 76)).At(-140, -72);
        textIdleSeeds = card.Add(new Label("", TextStyles.Gold(54), (270, 70))).At(36, -76);
        buttonVideo = card.Add(new VideoButton("Video", TextId.CollectDouble, OnButtonVideoTaped, (420, 104)))
            .At(0, -192);
        buttonCollect = card.Add(new TextButton("CollectSeeds", TextId.Collect, OnButtonCollectSeedsTaped)).At(0, -308);
        buttonAwesome = card.Add(new TextButton("Awesome", TextId.Awesome, OnButtonCollectSeedsTaped)).At(0, -250);
    }

    /// <summary>The amount to show; after a video, already doubled.</summary>
    public static BigNum idleSeeds => OfflineSeeds.Instance.Offered;

    public override void OnEnter()
    {
        base.OnEnter();
        textIdleSeeds.Text = idleSeeds.GetStringForShow();
        bool isDoubled = OfflineSeeds.Instance.IsDoubled;
        buttonVideo.Active = buttonCollect.Active = !isDoubled;
        buttonAwesome.Active = isDoubled;
        AcceptTaps(true);
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ResumeChain(ViewMapController.CheckPopUp);
    }

    public void VideoFinished()
    {
        // Once the seeds are on their way, a late report has nothing to double.
        if (!buttonCollect.Active || !buttonCollect.Interactable)
            return;

        OfflineSeeds.Instance.Double();
        buttonVideo.Active = buttonCollect.Active = buttonAwesome.Active = false;
        textIdleSeeds.ScaleTo(SwellScale, SwellSeconds).Then(() => textIdleSeeds.Text = idleSeeds.GetStringForShow());
        textIdleSeeds.ScaleTo(1, SwellSeconds).Delayed(SwellSeconds).Then(() => buttonAwesome.PopIn().SetActive(true));
    }

    protected override void OnEnable() => OfflineSeeds.Instance.Earned += ShowMore;

    protected override void OnDisable() => OfflineSeeds.Instance.Earned -= ShowMore;

    private static void OnButtonVideoTaped()
    {
        Sound.Tap();
        SystemPorting.OpenVideoAd(VideoResquet.DoubleIdleSeeds);
    }

    /// <summary>
    /// Pays the amount at once, and shows a tenth of it with each coin that lands; the label only shows it rounded.
    /// </summary>
    private void OnButtonCollectSeedsTaped()
    {
        Sound.Tap();
        AcceptTaps(false);
        var paid = OfflineSeeds.Instance.Collect();
        DataManager.Instance.SeedsOnTheWay.Hold(Enumerable.Repeat(paid / goldGoCount, goldGoCount));
        After(CloseDelay, OnCloseButtonTaped);
        After(CoinsAppear, () =>
        {
            Sound.Play("gold_coin_show");
            for (int i = 0; i < goldGoCount; i++)
                FlyCoin(i);
        });
    }

    // Tweens, not routines: the coins land and show even if the player has left the farm by then.
    private void FlyCoin(int index)
    {
        var counter = ItemSeed.Instance;
        var goldPos = counter.GetSeedIconPos();
        var start = startPos.WorldPosition + Scatter(StartSpread);
        var rest = start + Scatter(Spread);
        var coin = counter.Launch(start).OnLayer(SortingLayer.Panel, AbovePanels);
        float departure = SpreadSeconds + index * Stagger;
        coin.MoveToWorld(rest, SpreadSeconds);
        coin.MoveToWorld(rest + (rest - goldPos).Normalized * PullBack, PullBackSeconds).Delayed(departure);
        coin.MoveToWorld(goldPos, FlightSeconds)
            .Eased(Ease.InQuad)
            .Delayed(departure + PullBackSeconds)
            .Then(() => counter.Land(coin))
            .Finally(DataManager.Instance.SeedsOnTheWay.Land);
    }

    // Time away while the panel waits adds to what it offers; once the seeds are on their way, it comes next time.
    private void ShowMore()
    {
        if (buttonCollect.Interactable)
            textIdleSeeds.Text = idleSeeds.GetStringForShow();
    }

    private static Vec2 Scatter(float reach) =>
        (Run.EffectRandom.Range(-reach, reach), Run.EffectRandom.Range(-reach, reach));

    private void AcceptTaps(bool accept)
    {
        buttonCollect.Interactable = buttonAwesome.Interactable = accept;
        buttonVideo.Interactable = accept && SystemNotify.isVideoReady;
    }
}
