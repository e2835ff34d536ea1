using System.Text;

namespace Fenna.Engine;

/// <summary>A request under way or finished. A new one stays under way until it is told its end.</summary>
public sealed class HttpRequest
{
    // Written last, so that the frame never sees a finished request without its result.
    private volatile bool isDone;

    public bool IsDone => isDone;

    /// <summary>What went wrong; null after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's body; empty unless the request succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static HttpRequest Succeeded(byte[] bytes) => new() { Bytes = bytes, isDone = true };

    public static HttpRequest Succeeded(string text) => Succeeded(Encoding.UTF8.GetBytes(text));

    public static HttpRequest Failed(string error) => new() { Error = error, isDone = true };

    public void Succeed(byte[] bytes)
    {
        Bytes = bytes;
        isDone = true;
    }

    public void Fail(string error)
    {
        Error = error;
        isDone = true;
    }
}
