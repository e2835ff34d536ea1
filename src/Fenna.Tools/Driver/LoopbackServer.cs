/*
 * Serves just enough HTTP/1.1 over a loopback socket for a client to fetch from it. The
 * constructor starts a background loop that hands each connection to its own Serve task, which
 * reads one request, asks Answer and writes one reply. Dispose cancels the token that the loop and
 * the unanswered requests wait on, then closes the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fenna.Tools;

/// <summary>A real HTTP server on this machine. It answers a path with a status and a body, or not at all.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; Address shows the real number once Start has bound
    /// it.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();

    public LoopbackServer(Func<string, (int Status, byte[] Body)?> answer)
    {
        Answer = answer;
        listener.Start();
        _ = Task.Run(Accept);
    }

    public Func<string, (int Status, byte[] Body)?> Answer { get; set; }
    public string Address => $"http://{listener.LocalEndpoint}";

    public static (int, byte[]) Text(string body, int status = 200) => (status, Encoding.UTF8.GetBytes(body));

    /// <summary>A redirect, whose body is taken for where it leads.</summary>
    public static (int, byte[]) Redirect(string location) => Text(location, 302);

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        using var reader = new StreamReader(stream);
        string path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;
        // A null answer keeps the connection open and silent until Dispose cancels the delay.
        if (Answer(path) is not var (status, body))
        {
            await Task.Delay(Timeout.Infinite, stopping.Token);
            return;
        }
        string location = "";
        // A 302 with the body "/b" is sent as the header "Location: /b" with a content length of
        // 0.
        if (status is >= 300 and < 400)
            (location, body) = ($"Location: {Encoding.ASCII.GetString(body)}\r\n", []);
        string head = $"HTTP/1.1 {status} X\r\n{location}Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body);
    }
}
