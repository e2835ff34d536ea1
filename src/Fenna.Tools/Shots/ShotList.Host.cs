/*
 * Registers shots of moments when the game turns to its host: a purchase, a video, a notice,
 * sharing, or a message about the save. HostShot installs a recording host, starts the player,
 * runs the request and waits for the result.
 */
using Fenna.Desktop;

namespace Fenna.Tools;

public static partial class ShotList
{
    private static void AddHost(List<Shot> shots) => shots.AddRange(
        HostShot("Purchase", () => SystemPorting.BuyItem(1)),
        HostShot("Video", () => SystemPorting.OpenVideoAd(VideoResquet.GetOneLift)),
        HostShot("Notice", () => SystemPorting.SendMesseageToAndroid(SystemPorting.ANDROID_MSG_SHOW_MORE)),
        new("HostNotice-share", player =>
        {
            // The host is replaced before Start, as in HostShot, so the whole run uses the
            // recording one.
            player.Host = new RecordingHost(new DesktopHost());
            return player.Progress(11).Start().Do(() => LevelDataManager.Instance.CurrentLevel = 10)
                .Open(BottomViewType.ViewFinish).Open(UIPanelType.UIComplete).Wait(2).Tap("ShareForGems").Wait(0.5f);
        }),
        HostShot("SaveLost", () => Say(HostText.SaveLost)),
        HostShot("SaveMissing", () => Say(HostText.SaveMissing)));

    private static void Say(HostText text) => Run.Root.Add(new MessageSheet(text)).OnLayer(SortingLayer.Host);

    private static Shot HostShot(string name, Action ask) => new($"Host{name}", player =>
    {
        player.Host = new RecordingHost(new DesktopHost());
        return player.Start().Do(ask).Wait(2);
    });
}
