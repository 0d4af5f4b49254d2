/*
 * Runs the connection check against the settings alone and against a real listener on the loopback
 * address, which answers as each case dictates or stays silent. Listen starts that server and
 * points the settings at it, so it has to come before CheckConnection. The waits on the server
 * poll from the test's thread without stepping a frame, so the request has to finish by itself.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Greenreach.Tests.Engine;

namespace Greenreach.Tests.Services;

public sealed class WebClientTests : IDisposable
{
    /// <summary>
    /// Only an upper bound: each wait ends as soon as its condition holds. It also serves as the
    /// request's own timeout where the server answers, so a slow machine does not turn an answer
    /// into a failure.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly EngineRig rig = new();
    /// <summary>
    /// Port 0 lets the system pick a free port.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public void Dispose()
    {
        server.Dispose();
        rig.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_an_address_the_settings_answer_in_the_next_frame(bool online)
    {
        Outside.Settings.Online = online;

        var request = Outside.Web.CheckConnection();
        // Even an answer known at once must not be there before the next frame.
        Assert.False(request.IsDone);
        rig.Host.Step();

        Assert.Equal((true, online), (request.IsDone, request.Succeeded));
    }

    [Theory]
    [InlineData("HTTP/1.1 204 No Content", true)]
    [InlineData("HTTP/1.1 503 Service Unavailable", false)]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: http://127.0.0.1:1/elsewhere", true)]
    [InlineData("HTTP/1.1 308 Permanent Redirect\r\nLocation: /ping", true)]
    [InlineData("gibberish", false)]
    public void With_an_address_the_server_decides(string statusLine, bool online)
    {
        // Redirects count as online without being followed: the server accepts one connection
        // only, so a client that went on to /ping again would get no second answer.
        Listen(timeoutSeconds: (float)Patience.TotalSeconds);

        var request = Outside.Web.CheckConnection();
        Assert.True(SpinWait.SpinUntil(server.Pending, Patience));
        using var connection = server.AcceptTcpClient();
        Assert.Equal("GET /ping HTTP/1.1", new StreamReader(connection.GetStream()).ReadLine());
        connection.GetStream().Write(Encoding.ASCII.GetBytes($"{statusLine}\r\nContent-Length: 0\r\n\r\n"));

        Assert.True(SpinWait.SpinUntil(() => request.IsDone, Patience));
        Assert.Equal(online, request.Succeeded);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not an address")]
    public void A_silent_server_or_a_bad_address_counts_as_offline(string? address)
    {
        // The system completes the connection for a listening socket, but nobody accepts or
        // replies, so only the timeout of 0.1 seconds ends the request.
        Listen(timeoutSeconds: 0.1f);
        Outside.Settings.ConnectivityUrl = address ?? Outside.Settings.ConnectivityUrl;

        var request = Outside.Web.CheckConnection();

        Assert.True(SpinWait.SpinUntil(() => request.IsDone, Patience));
        Assert.False(request.Succeeded);
    }

    private void Listen(float timeoutSeconds)
    {
        // The endpoint shows the port that was picked only once the listener has started.
        server.Start();
        Outside.Settings.ConnectivityUrl = $"http://{server.LocalEndpoint}/ping";
        Outside.Settings.ConnectivityTimeoutSeconds = timeoutSeconds;
    }
}
