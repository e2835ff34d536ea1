/*
 * Runs the HTTP client against a listener on this machine that plays the server by hand. A request
 * starts at once and is polled until done, and its error and text are then compared. No test
 * leaves the loopback address, and a port chosen by the system keeps parallel runs apart.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fenna.Engine.Tests;

public sealed class NetworkHttpTests
{
    /// <summary>
    /// The accented letter takes two bytes in UTF-8, which makes the first body 6 bytes long. The
    /// third has 26, over the limit of 20.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\nhéllo", "héllo")]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 4\r\n\r\ngone", null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 26\r\n\r\nmore than the limit allows", null)]
    [InlineData("not HTTP at all\r\n\r\n", null)]
    public async Task OnlyAGoodReplyOfAllowedSizeSucceeds(string reply, string? text)
    {
        using var server = Listen();
        using var http = new NetworkHttp(sizeLimit: 20);

        var request = http.Get($"http://{server.LocalEndpoint}/");
        // The connection stays open until the test ends, so a good reply has to be finished by its
        // stated length.
        using var visitor = await server.AcceptSocketAsync();
        Assert.False(request.IsDone);
        await visitor.SendAsync(Encoding.UTF8.GetBytes(reply));
        await Finish(request);

        // A failed request must give an error and an empty text, a good one its text and no error.
        Assert.Equal((text is null, text ?? ""), (request.Error is not null, request.Text));
    }

    [Fact]
    public async Task ASilentServerAndOtherSchemesFail()
    {
        using var server = Listen();
        using var http = new NetworkHttp(TimeSpan.FromMilliseconds(100));
        // The system completes the connection although nobody accepts it, so the request waits for
        // a reply until its 100 milliseconds run out. Accepting it afterwards empties the queue,
        // so that the last check sees only later connections.
        Assert.NotNull((await Finish(http.Get($"http://{server.LocalEndpoint}/"))).Error);
        (await server.AcceptSocketAsync()).Dispose();

        // The handler would send some other schemes to the port as plain HTTP, so none may even connect.
        string[] others = ["ws", "wss", "ftp", "gopher"];
        string[] urls = [.. others.Select(scheme => $"{scheme}://{server.LocalEndpoint}/"), "file:///etc/passwd",
            "no address"];
        foreach (var url in urls)
            Assert.NotNull((await Finish(http.Get(url))).Error);
        Assert.False(server.Pending());
    }

    private static TcpListener Listen()
    {
        // Port 0 lets the system pick a free one, which the local endpoint then reports.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        return server;
    }

    private static async Task<HttpRequest> Finish(HttpRequest request)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        // After 30 seconds the delay throws, so a request that hangs fails the test instead of
        // blocking the run.
        while (!request.IsDone)
            await Task.Delay(5, patience.Token);
        return request;
    }
}
