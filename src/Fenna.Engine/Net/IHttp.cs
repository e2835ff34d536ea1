namespace Fenna.Engine;

/// <summary>HTTP GET for routines: the call returns at once, and the request is polled each frame.</summary>
public interface IHttp
{
    HttpRequest Get(string url);
}
