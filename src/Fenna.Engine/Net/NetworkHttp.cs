namespace Fenna.Engine;

/// <summary>Real requests, made off the game's thread, with a limit on their time and size.</summary>
public sealed class NetworkHttp(TimeSpan? timeLimit = null, int sizeLimit = 8 << 20) : IHttp, IDisposable
{
    private static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(20);

    // A redirect leads only to http or https, and a chain longer than this is a loop or a trap.
    private const int MostRedirects = 5;

    private readonly HttpClient client = new(new SocketsHttpHandler { MaxAutomaticRedirections = MostRedirects })
    {
        Timeout = timeLimit ?? DefaultTimeLimit,
        MaxResponseContentBufferSize = sizeLimit,
    };

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    public HttpRequest Get(string url)
    {
        if (!IsWebAddress(url))
            return HttpRequest.Failed($"Not an http or https address: {url}");

        var request = new HttpRequest();
        _ = Task.Run(() => Fetch(url, request));
        return request;
    }

    public void Dispose() => client.Dispose();

    private async Task Fetch(string url, HttpRequest request)
    {
        try
        {
            using var reply = await client.GetAsync(url);
            request.Succeed(await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
        }
        catch (Exception error)
        {
            // Whatever went wrong, the routine that polls this request must see it end.
            request.Fail(error.Message);
        }
    }
}
