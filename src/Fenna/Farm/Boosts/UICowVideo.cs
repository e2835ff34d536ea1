/*
 * Lays out a fixed card in the constructor; its texts are never refreshed, and the panel keeps no
 * timer or other state.
 */
namespace Fenna.Farm;

/// <summary>The cow's offer. Its button requests no video and grants nothing.</summary>
public sealed partial class UICowVideo : UIPanelSingleton<UICowVideo>
{
    public UICowVideo()
    {
        var card = AddCard(TextId.CowReward, 720);
        card.Add(new Shine(400)).At(0, 140);
        card.Add(CowVideoIcon.CreateCow((320, 264))).At(0, 140);
        card.Add(new Inset((480, 140))).At(0, -86);
        // The x4 here and the 5m below are plain captions that set no boost. DoVideoDuble spells
        // out the same pair, so change them together.
        card.Add(new MultiLanguage(Phrase.Join(TextId.Revenue, "x4"), TextStyles.Heading, (440, 52))).At(0, -58);
        card.Add(new MultiLanguage(Phrase.Join(TextId.Duration, "5m"), TextStyles.Heading, (440, 52))).At(0, -114);
        card.Add(new VideoButton("Watch", TextId.GetReward, OnButtonWatchTaped, (420, 104))).At(0, -240);
    }

    private static void OnButtonWatchTaped() => Sound.Tap();
}
