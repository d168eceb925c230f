/*
 * Serves canned replies over TLS on the loopback so that the location lookup can be tested without
 * a real network. The constructor makes a certificate, starts listening and leaves AcceptAll
 * running in the background. AcceptAll hands each connection to its own Serve task, which does the
 * handshake, reads the request path and writes the matching reply. Dispose cancels the shared
 * token, which ends both the accept loop and the connections left hanging on purpose.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using FiveDays.Platform.Host;

namespace FiveDays.Game.Tests.Publisher;

/// <summary>
/// A tiny https server on the loopback with a certificate of its own, answering each path with a
/// fixed status and body (or never, for "/hang"). <see cref="TrustingClient"/> trusts exactly its
/// certificate; any other client refuses it, as it should.
/// </summary>
public sealed class LocalHttpsServer : IDisposable
{
    /// <summary>
    /// With SendLength false the Content-Length header is left out, so the client learns where the
    /// body ends only from the closing connection and cannot judge its size beforehand.
    /// </summary>
    public sealed record Reply(int Status, string Body, bool SendLength = true);

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers can run side by side; Url reads the
    /// chosen one back from the listener.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Dictionary<string, Reply> replies;

    public LocalHttpsServer(Dictionary<string, Reply> replies)
    {
        this.replies = replies;
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Loading the exported bytes gives a copy that holds the private key needed for the
        // handshake and outlives "made", which is disposed when the constructor returns.
        Certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
        listener.Start();
        _ = Task.Run(AcceptAll);
    }

    public X509Certificate2 Certificate { get; }

    public string Url(string path) => $"https://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    /// <summary>
    /// The certificate is self-signed and would fail the usual chain check, so the callback
    /// compares its hash with the server's own.
    /// </summary>
    public HttpWebClient TrustingClient() => new(new SocketsHttpHandler
    {
        SslOptions = { RemoteCertificateValidationCallback = (_, cert, _, _) => cert?.GetCertHashString() == Certificate.GetCertHashString() },
    });

    private async Task AcceptAll()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient tcp;
            try
            {
                tcp = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            // Serving is not awaited, so a hanging connection does not keep the next one from
            // being accepted.
            _ = Task.Run(() => Serve(tcp));
        }
    }

    private async Task Serve(TcpClient tcp)
    {
        using var _ = tcp;
        try
        {
            await using var ssl = new SslStream(tcp.GetStream());
            await ssl.AuthenticateAsServerAsync(Certificate);
            var path = await RequestPath(ssl);
            // A path without a reply hangs just like "/hang" and gets no 404, so a mistyped path
            // in a test shows up as a timeout.
            if (path == "/hang" || !replies.TryGetValue(path, out var reply))
            {
                await Task.Delay(Timeout.Infinite, stop.Token);
                return;
            }
            var body = Encoding.UTF8.GetBytes(reply.Body);
            // The length counts the encoded UTF-8 bytes, not the characters of the string.
            var head = $"HTTP/1.1 {reply.Status} Test\r\nContent-Type: application/json\r\nConnection: close\r\n" +
                (reply.SendLength ? $"Content-Length: {body.Length}\r\n" : "") + "\r\n";
            await ssl.WriteAsync(Encoding.ASCII.GetBytes(head));
            await ssl.WriteAsync(body);
            await ssl.FlushAsync();
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or System.Security.Authentication.AuthenticationException)
        {
        }
    }

    /// <summary>
    /// Reads byte by byte up to the blank line that ends the headers, or to 8192 characters. "GET
    /// /good HTTP/1.1" splits at the spaces and gives "/good"; a connection closed before sending
    /// anything gives an empty path.
    /// </summary>
    private static async Task<string> RequestPath(Stream stream)
    {
        var seen = new StringBuilder();
        var one = new byte[1];
        while (!seen.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && seen.Length < 8192)
        {
            if (await stream.ReadAsync(one) == 0) break;
            seen.Append((char)one[0]);
        }
        var line = seen.ToString().Split("\r\n")[0].Split(' ');
        return line.Length > 1 ? line[1] : "";
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        Certificate.Dispose();
    }
}
