/*
 * Answers real HTTP requests on a loopback port with pages from a SampleCatalogues. The port is
 * open before the constructor builds Site, because Address is part of what Site is given. Serve
 * then accepts connections in the background and starts an Answer for each without awaiting it, so
 * a slow client does not hold up the next.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fenna.Tests;

/// <summary>Serves the sample catalogues over real HTTP, and notes what is asked for.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = Listen();

    public LoopbackServer()
    {
        Site = new SampleCatalogues(Address, new SystemClock());
        _ = Task.Run(Serve);
    }

    public string Address => field ??= $"http://{listener.LocalEndpoint}";
    public SampleCatalogues Site { get; }
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Answers everything with an error page.</summary>
    public bool IsBroken { get; set; }

    public void Dispose() => listener.Dispose();

    // Some numbers in a picture's link have it passed over, so the port must not contain one.
    private static TcpListener Listen()
    {
        // Port 0 lets the system choose. A port such as 51470 contains 147, so that listener is
        // given up and another is tried.
        while (true)
        {
            var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            if (!((string[])["163", "147", "102", "150"]).Any($"{listener.LocalEndpoint}".Contains))
                return listener;
            listener.Dispose();
        }
    }

    private async Task Serve()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient accepted)
    {
        using var client = accepted;
        using var reader = new StreamReader(client.GetStream());
        string path = (await reader.ReadLineAsync())!.Split(' ')[1];
        // The headers end at the first empty line; reading further would wait on a client that is
        // itself waiting for the reply.
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;
        Requests.Enqueue(path);

        var page = Site.Get(Address + path);
        // A page that failed in Site becomes the same 500 reply as IsBroken.
        var (status, body) = IsBroken || page.Error is not null ? ("500 Broken", "a*b"u8.ToArray()) : ("200 OK", page.Bytes);
        string head = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n";
        await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
    }
}
