namespace Fenna.Tools;

/// <summary>A network on which every request fails.</summary>
internal sealed class NoNetwork : IHttp
{
    public HttpRequest Get(string url) => HttpRequest.Failed("There is no network.");
}
