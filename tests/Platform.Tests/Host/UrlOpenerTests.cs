/*
 * Checks which addresses UrlOpener hands to xdg-open and how it reports the ones it refuses. The
 * opener takes a log and a launch function; the tests pass a fake that records the start info, so
 * no process is started. xUnit makes a new instance for each test case, which keeps the two lists
 * separate between rows.
 */
using System.ComponentModel;
using System.Diagnostics;
using FiveDays.Platform.Host;

namespace FiveDays.Platform.Tests.Host;

public sealed class UrlOpenerTests
{
    private readonly LogLines log = new();
    private readonly List<ProcessStartInfo> launched = new();

    [Theory]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("https://play.example.com/store/apps/dev?id=5", "https://play.example.com/store/apps/dev?id=5")]
    [InlineData("HTTPS://Example.COM/Path", "https://example.com/Path")]
    [InlineData("https://example.com/it's", "https://example.com/it's")]
    [InlineData("https://example.com/пути", "https://example.com/%D0%BF%D1%83%D1%82%D0%B8")]
    public void A_web_address_goes_to_xdg_open_as_one_argument(string url, string argument)
    {
        var opener = new UrlOpener(log.Log, Launch);

        Assert.True(opener.Open(url));

        var launch = Assert.Single(launched);
        Assert.Equal("xdg-open", launch.FileName);
        Assert.False(launch.UseShellExecute);
        // The argument is the parsed address rather than the typed text: scheme and host become
        // lower case, a bare host gains "/", and non-ASCII letters are percent-encoded, while the
        // path keeps its case.
        Assert.Equal(new[] { argument }, launch.ArgumentList);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("ftp://example.com/")]
    [InlineData("example.com")]
    [InlineData("/home/anna/page.html")]
    [InlineData("../page.html")]
    [InlineData("http://")]
    [InlineData("http:///path")]
    [InlineData("https://example.com/a page")]
    [InlineData(" https://example.com/")]
    [InlineData("https://example.com/\"; rm -rf ~; \"")]
    [InlineData("https://example.com/$(reboot)`id`")]
    [InlineData("https://example.com/\nhttps://other.example")]
    [InlineData("https://example.com\\@evil.example")]
    public void Anything_but_a_web_address_is_refused_with_a_warning(string url)
    {
        var opener = new UrlOpener(log.Log, Launch);

        Assert.False(opener.Open(url));

        // Refusal has to come before the launch function is called, not from a failed launch.
        Assert.Empty(launched);
        // Single also requires that one refusal logs exactly one warning.
        Assert.Contains("only http and https", log.Of(LogLevel.Warning).Single());
    }

    [Fact]
    public void A_missing_xdg_open_is_a_warning_not_a_crash()
    {
        // Process.Start throws this exception type when the program cannot be found; Open must
        // turn it into false and a warning that carries the system's message.
        var opener = new UrlOpener(log.Log, _ => throw new Win32Exception(2, "No such file or directory"));

        Assert.False(opener.Open("https://example.com/"));
        Assert.Contains("No such file or directory", log.Of(LogLevel.Warning).Single());
    }

    /// <summary>
    /// Stands in for starting a process: it keeps the start info for the assertions and reports
    /// success, which makes Open return true.
    /// </summary>
    private bool Launch(ProcessStartInfo launch)
    {
        launched.Add(launch);
        return true;
    }
}
