using System.Diagnostics.CodeAnalysis;

namespace FiveDays.Platform.Host;

/// <summary>The only addresses the game sends requests to or opens: absolute http and https URLs.</summary>
internal static class WebAddress
{
    // Printable ASCII that a URL may not hold unescaped; a space or a quote usually means a
    // pasted sentence or an attempt to smuggle something past the browser launcher.
    private const string Forbidden = " \"<>\\^`{|}";

    /// <summary>Accepts an absolute http or https URL with a host; <paramref name="uri"/>'s AbsoluteUri is its escaped form.</summary>
    public static bool TryParse(string? url, [NotNullWhen(true)] out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrEmpty(url) || url.Any(c => char.IsControl(c) || char.IsWhiteSpace(c) || Forbidden.Contains(c)))
            return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var parsed) || !IsWeb(parsed)) return false;
        uri = parsed;
        return true;
    }

    private static bool IsWeb(Uri uri) =>
        (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && uri.Host.Length > 0;
}
