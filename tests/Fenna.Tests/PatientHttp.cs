namespace Fenna.Tests;

/// <summary>Real requests that have ended before the game looks, so that a stepped clock cannot outrun them.</summary>
public sealed class PatientHttp(IHttp real) : IHttp
{
    public IHttp Real { get; set; } = real;
    public List<string> Urls { get; } = [];

    public HttpRequest Get(string url)
    {
        Urls.Add(url);
        var request = Real.Get(url);
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(60)));
        return request;
    }
}
