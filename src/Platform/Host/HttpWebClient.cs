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

    /// <summary>The longest answer read; a longer one is a failure, so a broken or hostile server cannot fill the memory.</summary>
    public int MaxReplyBytes { get; init; } = 64 * 1024;

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public async Task<WebResult> GetAsync(string url, TimeSpan timeout)
    {
        if (!WebAddress.TryParse(url, out var uri)) return WebResult.Failure($"not an http or https address: \"{url}\"");

        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            if (await ReadLimited(response.Content, cancel.Token).ConfigureAwait(false) is not { } text)
                return WebResult.Failure($"the answer from {uri.Host} is larger than {MaxReplyBytes} bytes");
            return response.IsSuccessStatusCode
                ? WebResult.Success(text)
                : WebResult.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}", text);
        }
        catch (OperationCanceledException)
        {
            return WebResult.Failure($"no answer from {uri.Host} within {timeout.TotalSeconds:0.##} s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return WebResult.Failure(e.Message);
        }
    }

    public void Dispose() => client.Dispose();

    /// <summary>The answer as text, or null once it passes <see cref="MaxReplyBytes"/> (read no further).</summary>
    private async Task<string?> ReadLimited(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > MaxReplyBytes) return null;
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaxReplyBytes) return null;
            buffer.Write(chunk, 0, read);
        }
        return System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }
}
