using System.Net.NetworkInformation;

namespace FiveDays.Platform.Host;

/// <summary>The desktop's web client over <see cref="HttpClient"/>.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    private readonly HttpClient client;

    public HttpWebClient() : this(new SocketsHttpHandler())
    {
    }

    /// <summary>Sends through <paramref name="handler"/>, which the client owns from now on.</summary>
    public HttpWebClient(HttpMessageHandler handler) =>
        client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public async Task<WebResult> GetAsync(string url, TimeSpan timeout)
    {
        if (!WebAddress.TryParse(url, out var uri)) return WebResult.Failure($"not an http or https address: \"{url}\"");

        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var response = await client.GetAsync(uri, cancel.Token).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(cancel.Token).ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? WebResult.Success(text)
                : WebResult.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}", text);
        }
        catch (OperationCanceledException)
        {
            return WebResult.Failure($"no answer from {uri.Host} within {timeout.TotalSeconds:0.##} s");
        }
        catch (HttpRequestException e)
        {
            return WebResult.Failure(e.Message);
        }
    }

    public void Dispose() => client.Dispose();
}
