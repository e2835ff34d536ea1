/*
 * Shows the lives on a heart icon with a text beside it, refreshed by EverySecond. Unlimited time
 * replaces the number on the heart with an infinity sign and the text with its countdown.
 */
namespace Fenna.Play;

/// <summary>The lives counter of the map's top bar. A tap opens the lives panel.</summary>
public sealed class TopLivesItem : Component
{
    private readonly CounterPill textCountDown;
    private readonly Label textLivesCount;
    private readonly Sprite textUnlimited;

    public TopLivesItem(float width = 210)
    {
        textCountDown = Add(new CounterPill("Lives", "icons/heart", OnButtonLivesTaped, width));
        textLivesCount = textCountDown.Icon.Add(new Label("", TextStyles.On(GameColor.Red, 30))).At(0, 3);
        textUnlimited = textCountDown.Icon.Add(new Sprite("icons/infinity", 40)).At(0, 3);
        Attach(new EverySecond(RefreshContent));
    }

    public void RefreshContent()
    {
        var model = LivesModel.Instance;
        int unlimited = model.GetUnlimitedLeftTime();
        textUnlimited.Active = unlimited > 0;
        textLivesCount.Active = unlimited <= 0;
        textLivesCount.Text = model.CurrentLives.ToString(CultureInfo.InvariantCulture);
        // The order of the cases matters. At full lives no refill runs, yet SecondsToNextLife
        // still gives 1800, so IsFull has to be tested before the countdown.
        textCountDown.Text = unlimited > 0 ? Utility.GetWatchString(unlimited)
            : model.IsFull ? MultiLanguage.GetLanguageStringById(TextId.Full)
            : Utility.GetTimeShortSting(model.SecondsToNextLife);
    }

    /// <summary>
    /// The word for full is copied into the text as a plain string, so a language change has to
    /// fetch it anew.
    /// </summary>
    protected override void OnEnable() => Language.languageChangeAction += RefreshContent;

    protected override void OnDisable() => Language.languageChangeAction -= RefreshContent;

    private static void OnButtonLivesTaped() => UIManager.OpenByTap(UIPanelType.UILives);
}
