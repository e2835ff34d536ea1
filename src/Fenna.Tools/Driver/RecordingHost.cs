namespace Fenna.Tools;

/// <summary>
/// A host that notes what it is asked. Alone it has a video ready and answers nothing; it can also front a real one.
/// </summary>
public sealed class RecordingHost(IHost? inner = null) : IHost
{
    private Action<HostMessage, string>? toGame;

    public List<int> Codes { get; } = [];
    public List<string> Statistics { get; } = [];
    public List<string> Links { get; } = [];

    public void Send(HostMessage message, string argument = "") => toGame?.Invoke(message, argument);

    public void Connect(Action<HostMessage, string> send)
    {
        toGame = send;
        if (inner is null)
            Send(HostMessage.NotifyVideoReady, "1");
        inner?.Connect(send);
    }

    public void SaveParam(int code)
    {
        Codes.Add(code);
        inner?.SaveParam(code);
    }

    public void SendStatistics(string text)
    {
        Statistics.Add(text);
        inner?.SendStatistics(text);
    }

    public void OpenLink(string link)
    {
        Links.Add(link);
        inner?.OpenLink(link);
    }
}
