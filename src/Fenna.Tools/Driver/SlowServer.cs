namespace Fenna.Tools;

/// <summary>
/// A server that keeps the game waiting for its clock until it is told to answer, and fails every other request.
/// </summary>
public sealed class SlowServer(IClock clock) : IHttp
{
    public const string Address = "http://slow.invalid";

    private readonly List<HttpRequest> waiting = [];

    public HttpRequest Get(string url)
    {
        if (!url.EndsWith(GameServer.ConfigPath, StringComparison.Ordinal))
            return HttpRequest.Failed("The server is busy.");
        var request = new HttpRequest();
        waiting.Add(request);
        return request;
    }

    /// <summary>Answers the requests that wait with the time of the device and these values, or the built-in ones.</summary>
    public void Answer(RemoteConfig? config = null)
    {
        byte[] reply = System.Text.Encoding.UTF8.GetBytes((config ?? RemoteConfig.BuiltIn).WriteReply(clock.Now));
        waiting.ForEach(request => request.Succeed(reply));
        waiting.Clear();
    }
}
