/*
 * Takes the current game from BigAd each time it is enabled. The picture and the Download button
 * beside it both end in OnButtonDownloadTaped, with the game that is pictured.
 */
namespace Fenna.Shop;

/// <summary>The current big picture, small, inside another screen.</summary>
public sealed class BigAdContent : Component
{
    public static readonly Vec2 ImageSize = (230, 150);

    private readonly Plate plate;
    private readonly GameButton imageAd;

    public BigAdContent()
    {
        plate = Add(new Plate((560, 190)));
        imageAd = plate.Add(new GameButton("InlineAd", ImageSize, OnButtonDownloadTaped)).At(-138, 4);
        plate.Add(new MultiLanguage(TextId.PlayFree, TextStyles.Body, (240, 44))).At(120, 46);
        plate.Add(new TextButton("Download", TextId.Download, imageAd.Follow, (240, 72), GameColor.Purple))
            .At(120, -22);
    }

    public void OnButtonDownloadTaped(PromotedGame game)
    {
        Sound.Tap();
        SystemPorting.SendStatisticsToAndroid("_ad_big_taped");
        BigAd.Instance.OpenMarket(game);
    }

    protected override void OnEnable()
    {
        imageAd.Show(BigAd.Instance.Current);
        // The picture's button turns itself off when there is no game, and the plate with its text
        // and Download button follows it.
        plate.Active = imageAd.Active;
    }
}
