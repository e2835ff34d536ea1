/*
 * Keeps the lives panel in step with LivesModel and carries out its four offers. The gem offers go
 * through Sell, which charges, grants and announces; the video offer ends in the static
 * VideoFinishedGetOneLife, which works without an open panel. A level stored in openPlayLevel is
 * offered once the panel has closed, provided that it can then be played.
 */
namespace Fenna.Play;

/// <summary>Gives a life for a video, and sells a refill, a higher maximum and a day of unlimited lives.</summary>
public sealed partial class UILives : UIPanelSingleton<UILives>
{
    private const int NoLevel = -1;
    private const int OneDay = 86400;

    /// <summary>The level that the player could not start for lack of lives; it is offered again on closing.</summary>
    public static int openPlayLevel
    {
        get => Run.State<Shared>().Level;
        set => Run.State<Shared>().Level = value;
    }

    /// <summary>
    /// Read by position: refill, higher maximum, unlimited day. The list needs at least these three
    /// entries.
    /// </summary>
    private static IReadOnlyList<int> prices => TimeManager.Instance.Config.LivesPrices;

    private static LivesModel model => LivesModel.Instance;

    public static void VideoFinishedGetOneLife()
    {
        model.AddLives(1);
        Announce(Phrase.Join(TextId.YouHaveGot, TextId.OneLife));
    }

    public override void RefreshContent()
    {
        int unlimited = model.GetUnlimitedLeftTime();
        (buttonRefill.Price, buttonMax.Price, buttonUnlimited.Price) = (prices[0], prices[1], prices[2]);
        buttonRefill.Interactable = unlimited <= 0 && !model.IsFull;
        // Builds on the refill button's state, so that line must come first: a video is offered
        // just when a life is missing and lives are not unlimited.
        buttonWatch.Interactable = buttonRefill.Interactable && SystemNotify.isVideoReady;
        buttonMax.Interactable = model.MaxLives < LivesModel.maxLivesLimited;
        textTimeLeft.Text = unlimited > 0 ? Phrase.Join(TextId.UnlimitedLivesEndIn, Utility.GetFullTimeSting(unlimited))
            : model.IsFull ? TextId.LivesAreFull
            : Phrase.Join(TextId.NextLifeCountdown, Utility.GetTimeShortSting(model.SecondsToNextLife));
        ShowHearts(unlimited > 0);
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        if (openPlayLevel <= 0 || !model.CanPlay)
            return;

        LevelDataManager.Instance.CurrentLevel = openPlayLevel;
        // Cleared before UIPlay opens, so that a later closing does not offer the same level
        // again.
        openPlayLevel = NoLevel;
        UIManager.Instance.OpenPanel(UIPanelType.UIPlay);
    }

    private static void OnButtonWatchTaped()
    {
        Sound.Tap();
        SystemPorting.OpenVideoAd(VideoResquet.GetOneLift);
    }

    private void OnButtonBuyRefillTaped() =>
        Sell(buttonRefill, () => model.AddLives(model.MaxLives), TextId.LivesRefilled);

    private void OnButtonBuyMaxAddTaped() => Sell(buttonMax, model.AddMaxLives, TextId.MaxLivesPlusOne);

    private void OnButtonBuyUnlimitedTaped() =>
        Sell(buttonUnlimited, () => model.AddUnlimitedLivesTime(OneDay), TextId.DayOfUnlimitedLives);

    private static void Sell(PriceButton offer, Action grant, Phrase news)
    {
        Sound.Tap();
        // The gems are taken first; when that fails, nothing is granted or announced.
        if (!DataManager.Instance.ChangeGemsCount(-offer.Price))
            return;
        grant();
        Announce(news);
    }

    private static void Announce(Phrase news)
    {
        // Shows the new state at once instead of at the next second's refresh.
        Existing?.RefreshContent();
        UISuccessful.Show(UISuccessfullType.Lives, TextId.PurchaseSuccessful, news);
    }

    private sealed class Shared
    {
        public int Level { get; set; } = NoLevel;
    }
}
