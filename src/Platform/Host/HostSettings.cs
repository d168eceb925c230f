using System.Text.RegularExpressions;

namespace FiveDays.Platform.Host;

/// <summary>
/// The publisher's text settings: the web addresses the menu's links open, the support mailbox and
/// the location service. They live in "publisher.txt" in the settings folder, one <c>key = value</c>
/// a line (lines starting with # are comments). Every one is off until set: a link without a good
/// address is hidden, never pointed somewhere we chose.
/// </summary>
public sealed partial class HostSettings
{
    public const string FileName = "publisher.txt";

    /// <summary>The main column's "More games": the developer's page of an app store.</summary>
    public const string MoreGamesUrl = "moreGamesUrl";
    public const string AboutUrl = "aboutUrl";
    public const string TermsUrl = "termsUrl";
    /// <summary>The publisher's "Partner games" (its "MoreGame" page).</summary>
    public const string PartnerGamesUrl = "partnerGamesUrl";
    public const string PrivacyPolicyUrl = "privacyPolicyUrl";
    /// <summary>The support mailbox's name and its domain ("@example.com"), shown as the e-mail line.</summary>
    public const string SupportMailbox = "supportMailbox";
    public const string SupportMailDomain = "supportMailDomain";
    /// <summary>The region lookup's service: https only.</summary>
    public const string LocationUrl = "locationUrl";

    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public string? Get(string key) => values.TryGetValue(key, out var value) && value.Length > 0 ? value : null;

    public void Set(string key, string value) => values[key] = value.Trim();

    /// <summary>The setting when it is an absolute http or https address, else null.</summary>
    public string? WebAddress(string key) =>
        Host.WebAddress.TryParse(Get(key), out var uri) ? uri.AbsoluteUri : null;

    /// <summary>The setting when it is an absolute https address, else null.</summary>
    public string? SecureAddress(string key) =>
        Host.WebAddress.TryParse(Get(key), out var uri) && uri.Scheme == Uri.UriSchemeHttps ? uri.AbsoluteUri : null;

    /// <summary>The support address as the e-mail line shows it (mailbox and domain), when both are plain mail parts.</summary>
    public (string Mailbox, string Domain)? Mail() =>
        Get(SupportMailbox) is { } box && Get(SupportMailDomain) is { } domain && MailboxPattern().IsMatch(box) && DomainPattern().IsMatch(domain)
            ? (box, domain)
            : null;

    /// <summary>Reads the settings file of <paramref name="folder"/>; a missing file is no settings, a bad line is logged and skipped.</summary>
    public static HostSettings Load(string folder, Log log)
    {
        var settings = new HostSettings();
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return settings;
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"publisher settings: cannot read {path}: {e.Message}");
            return settings;
        }
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var equals = line.IndexOf('=');
            if (equals <= 0) log.Warning($"publisher settings: {path}:{i + 1}: expected 'key = value'");
            else settings.Set(line[..equals].Trim(), line[(equals + 1)..]);
        }
        return settings;
    }

    [GeneratedRegex("^[A-Za-z0-9._+-]{1,64}$")]
    private static partial Regex MailboxPattern();

    [GeneratedRegex(@"^@[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+$")]
    private static partial Regex DomainPattern();
}
