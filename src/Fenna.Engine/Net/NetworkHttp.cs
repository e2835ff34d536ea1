using System.Net;

namespace Fenna.Engine;

/// <summary>Real requests, made off the game's thread, with a limit on their time and size.</summary>
public sealed class NetworkHttp(TimeSpan? timeLimit = null, int sizeLimit = 8 << 20) : IHttp, IDisposable
{
    private static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(20);

    // A chain longer than this is a loop or a trap.
    private const int MostRedirects = 5;

    // Redirects are followed here, since the handler would take ws, ftp or gopher for plain HTTP to that port.
    private readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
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

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently
        or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect
        or HttpStatusCode.PermanentRedirect or HttpStatusCode.MultipleChoices;

    private async Task Fetch(string url, HttpRequest request)
    {
        try
        {
            var address = new Uri(url);
            for (int hops = 0; ; hops++)
            {
                using var reply = await client.GetAsync(address);
                if (!IsRedirect(reply.StatusCode))
                {
                    request.Succeed(await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
                    return;
                }

                address = reply.Headers.Location is { } next ? new Uri(address, next) : null;
                if (address is null || !IsWebAddress(address.AbsoluteUri))
                    throw new HttpRequestException($"A redirect that leads off the web: {reply.Headers.Location}");
                if (hops == MostRedirects)
                    throw new HttpRequestException($"More than {MostRedirects} redirects");
            }
        }
        catch (Exception error)
        {
            // Whatever went wrong, the routine that polls this request must see it end.
            request.Fail(error.Message);
        }
    }
}
