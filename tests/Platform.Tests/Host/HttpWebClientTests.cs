/*
 * Checks that HttpWebClient turns each outcome of a GET into a WebResult: the text on success, and
 * an error value for a bad status, a refused address, a timeout or a failed connection. All but
 * the last test put a StubHandler in place of the network, and its Requested list shows which
 * addresses got that far.
 */
using System.Net;
using System.Net.Sockets;
using FiveDays.Platform.Host;

namespace FiveDays.Platform.Tests.Host;

public sealed class HttpWebClientTests
{
    /// <summary>
    /// Long enough that a slow machine does not turn the other tests into timeouts.
    /// </summary>
    private static readonly TimeSpan Patient = TimeSpan.FromSeconds(30);

    private static StubHandler Answering(HttpStatusCode status, string body) =>
        new((_, _) => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) }));

    [Fact]
    public async Task An_answer_is_its_text()
    {
        var handler = Answering(HttpStatusCode.OK, "{\"code\":0}");
        using var client = new HttpWebClient(handler);

        var result = await client.GetAsync("https://location.example/ip?x=1", Patient);

        Assert.Equal(WebResult.Success("{\"code\":0}"), result);
        Assert.Equal(new Uri("https://location.example/ip?x=1"), Assert.Single(handler.Requested));
    }

    [Fact]
    public async Task An_http_error_status_is_an_error_that_keeps_the_text()
    {
        using var client = new HttpWebClient(Answering(HttpStatusCode.NotFound, "gone"));

        var result = await client.GetAsync("http://location.example/", Patient);

        Assert.True(result.IsError);
        Assert.Contains("404", result.Error);
        Assert.Equal("gone", result.Text);
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("javascript:alert(1)")]
    [InlineData("location.example/ip")]
    public async Task Only_web_addresses_are_fetched(string url)
    {
        var handler = Answering(HttpStatusCode.OK, "secret");
        using var client = new HttpWebClient(handler);

        var result = await client.GetAsync(url, Patient);

        Assert.True(result.IsError);
        Assert.Contains(url, result.Error);
        // The address is turned down before the handler sees it, so the stub's body can't reach
        // the result. The last row fails for lack of a scheme.
        Assert.Empty(handler.Requested);
    }

    [Fact]
    public async Task No_answer_within_the_timeout_is_an_error()
    {
        using var client = new HttpWebClient(new StubHandler(async (_, cancel) =>
        {
            // This wait ends only by cancellation, so the throw after it is not reached and the
            // timeout alone produces the error.
            await Task.Delay(Timeout.Infinite, cancel);
            throw new InvalidOperationException("never answers");
        }));

        var result = await client.GetAsync("https://location.example/", TimeSpan.Zero);

        Assert.True(result.IsError);
        Assert.Contains("location.example", result.Error);
    }

    [Fact]
    public async Task A_server_that_is_not_there_is_an_error()
    {
        // A port that was just free on loopback: the connection is refused at once.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        using var client = new HttpWebClient();

        var result = await client.GetAsync($"http://127.0.0.1:{port}/", Patient);

        Assert.True(result.IsError);
        Assert.NotEmpty(result.Error);
        // With no response there is no body, and Text is empty, not null.
        Assert.Equal("", result.Text);
    }
}
