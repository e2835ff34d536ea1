/*
 * Gives the player a single gift of boosters and asks for a rating. IsValid tells whether the
 * offer is still due, and OnEnter uses it up by saving the shown flag, granting the gift and
 * displaying it. Rating or closing both end in the close animation, after which the map's chain of
 * pop-ups goes on.
 */
namespace Fenna.Play;

/// <summary>A one-time gift of colour balls, with an invitation to rate the game.</summary>
public sealed class UIBoosterReceived : UIBasePanel
{
    private const string ShownKey = "boooster_rate";
    private const int AfterLevel = 32;
    private const BoosterType Gift = BoosterType.RandomColorfulCandy;
    private const int GiftCount = 3;

    private readonly BoosterPrize prize;

    public UIBoosterReceived()
    {
        var card = AddCard(TextId.BoosterReceived, 720);
        prize = card.Add(new BoosterPrize()).At(0, 130);
        card.Add(new MultiLanguage(TextId.HavingFun, TextStyles.Ink(42), (520, 56))).At(0, -40);
        card.Add(new MultiLanguage(TextId.TellUsWhatYouThink, TextStyles.Body, (520, 90))).At(0, -120);
        card.Add(new TextButton("Rate", TextId.Rate, OnButtonRateTaped, icon: "icons/star")).At(0, -250);
    }

    /// <summary>
    /// The comparison is strict: with 32 levels open the offer is not due, with 33 it is.
    /// </summary>
    public static bool IsValid() =>
        LevelDataManager.Instance.OpenLevelsCount > AfterLevel && !Run.Settings.GetBool(ShownKey);

    public override void OnEnter()
    {
        base.OnEnter();
        // Saved on entry and not on the Rate button, so closing the panel without rating also uses
        // up the offer.
        Run.Settings.SetBool(ShownKey, true);
        BoosterModel.Instance.ChangeCount(Gift, GiftCount, isBonus: true);
        prize.Show(Gift, GiftCount);
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ResumeChain(ViewMapController.CheckPopUp);
    }

    private void OnButtonRateTaped()
    {
        OnCloseButtonTaped();
        SystemPorting.SendMesseageToAndroid(SystemPorting.ANDROID_MSG_GOTO_RATE);
    }
}
