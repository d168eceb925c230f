/*
 * Pins the order in which the settings folder is chosen. Resolve receives the environment as a
 * lookup function, so the tests supply variables without touching the process's own.
 */
using FiveDays.Platform.Storage;

namespace FiveDays.Platform.Tests.Storage;

public sealed class PreferenceFolderTests
{
    /// <summary>
    /// An explicit folder is used exactly as given, while the two fallbacks get "fivedays"
    /// appended. A relative XDG_CONFIG_HOME is passed over in favour of HOME.
    /// </summary>
    [Theory]
    [InlineData("/tmp/mine", "/xdg", "/home/anna", "/tmp/mine")]
    [InlineData(null, "/xdg", "/home/anna", "/xdg/fivedays")]
    [InlineData(null, null, "/home/anna", "/home/anna/.config/fivedays")]
    [InlineData(null, "", "/home/anna", "/home/anna/.config/fivedays")]
    [InlineData(null, "relative/xdg", "/home/anna", "/home/anna/.config/fivedays")]
    public void The_folder_follows_prefs_then_xdg_config_home_then_home(string? prefs, string? xdg, string home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_CONFIG_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, PreferenceFolder.Resolve(prefs, name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void A_relative_prefs_folder_is_made_absolute()
    {
        // The lookup knows no variable, so the result can only come from the argument and the
        // current directory.
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "my prefs"), PreferenceFolder.Resolve("my prefs", _ => null));
    }

    [Fact]
    public void An_empty_prefs_folder_is_an_error_not_the_default()
    {
        var error = Assert.Throws<ArgumentException>(() => PreferenceFolder.Resolve("", _ => "/xdg"));
        Assert.Contains("empty", error.Message);
    }
}
