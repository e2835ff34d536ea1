namespace Fenna.Meta;

/// <summary>The toast with which the wheels and the pinball announce a prize.</summary>
internal static class PrizeToast
{
    public static UISuccessfullType PictureOf(BoosterType booster) => UISuccessfullType.RemoveOne + (int)booster;

    public static void Show(UISuccessfullType picture, int count, int nameId) => UISuccessful.Show(
        picture,
        TextId.Congratulations,
        Phrase.Join(TextId.YouHaveGot, Counted.Of(count, nameId)));
}
