namespace FiveDays.Platform.Storage;

/// <summary>Where the settings live: --prefs DIR, else $XDG_CONFIG_HOME/fivedays, else ~/.config/fivedays.</summary>
public static class PreferenceFolder
{
    public const string AppFolderName = "fivedays";

    public static string Resolve(string? prefsDir) => Resolve(prefsDir, Environment.GetEnvironmentVariable);

    /// <summary>Resolves with the given environment lookup, so the rules can be checked without touching the process's own.</summary>
    public static string Resolve(string? prefsDir, Func<string, string?> environment)
    {
        if (prefsDir != null)
        {
            // An empty folder name must not quietly mean the player's own settings.
            if (prefsDir.Length == 0) throw new ArgumentException("the settings folder name is empty", nameof(prefsDir));
            return Path.GetFullPath(prefsDir);
        }

        // The base directory rules ignore a relative XDG_CONFIG_HOME.
        var configHome = environment("XDG_CONFIG_HOME");
        if (!string.IsNullOrEmpty(configHome) && Path.IsPathRooted(configHome))
            return Path.Combine(configHome, AppFolderName);

        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home))
            throw new InvalidOperationException("no settings folder: HOME and XDG_CONFIG_HOME are unset; pass --prefs DIR");
        return Path.Combine(home, ".config", AppFolderName);
    }
}
