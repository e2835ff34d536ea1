namespace Fenna.Desktop;

/// <summary>
/// Stands in for the phone's host: purchases are free, videos are a short card, and what needs a phone is a notice.
/// It also tells the player about trouble with the save.
/// </summary>
public sealed class DesktopHost : IHost
{
    private const int ItemsOnSale = 15;

    private Action<HostMessage, string>? toGame;
    private HostNotice? notice;

    public void Connect(Action<HostMessage, string> send)
    {
        toGame = send;
        send(HostMessage.NotifyVideoReady, "1");

        var settings = Run.Settings;
        if (settings.WasRestored || settings.WasMissing || settings.WasLost)
        {
            Show(new MessageSheet(settings.WasRestored ? HostText.SaveRestored
                : settings.WasMissing ? HostText.SaveMissing : HostText.SaveLost));
        }
        // Saving may have failed already, during the intro.
        if (settings.WriteError is not null)
            TellOfFailedWrite();
        settings.WriteFailed += TellOfFailedWrite;
    }

    public void SaveParam(int code)
    {
        int item = code - SystemPorting.ANDROID_MSG_BUY_ITEM1 + 1;
        switch (code)
        {
            case SystemPorting.ANDROID_MSG_SHOW_VIDEO_AD:
                Show(new VideoSheet(() => Send(HostMessage.NotifyVideoWatched, 1)));
                break;
            // The share button pays on the tap, so the notice thanks before it tells what the desktop cannot do.
            case SystemPorting.ANDROID_MSG_SHARE:
                Notify("icons/share", HostText.SharedThanks);
                break;
            case SystemPorting.ANDROID_MSG_SHOW_MORE:
                Notify("icons/games", HostText.NotOnDesktop);
                break;
            case SystemPorting.ANDROID_MSG_GOTO_RATE:
                Notify("icons/star", HostText.NotOnDesktop);
                break;
            case var _ when item is >= 1 and <= ItemsOnSale:
                Show(new PurchaseSheet(item, () => Send(HostMessage.NotifyItemBought, item)));
                break;
            default:
                Run.Log($"Host code {code}");
                break;
        }
    }

    public void SendStatistics(string text)
    {
        // The game has logged it already, and statistics go nowhere else.
    }

    public void OpenLink(string link) => Notify("icons/cart", HostText.NotOnDesktop);

    private static void TellOfFailedWrite()
    {
        Run.Log($"Cannot write the save: {Run.Settings.WriteError}");
        Show(new MessageSheet(HostText.SaveFailing));
    }

    private static T Show<T>(T overlay) where T : Component => Run.Root.Add(overlay).OnLayer(SortingLayer.Host);

    private void Send(HostMessage message, int argument) =>
        toGame?.Invoke(message, argument.ToString(CultureInfo.InvariantCulture));

    private void Notify(string icon, HostText text)
    {
        notice?.Destroy();
        notice = Show(new HostNotice(icon, HostTexts.Say(text)));
    }
}
