using FiveDays.Game.Tests.CommandLine;

namespace FiveDays.Game.Tests.Desktop;

/// <summary>
/// Runs a scenario script of docs/scripts headless with the arguments of its first line, from a
/// fresh settings folder. Its screenshots are left out: they need a window, and a headless run
/// reports them as failed commands.
/// </summary>
internal static class Scenario
{
    public static string PathOf(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "docs", "scripts", name + ".txt");
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException($"no scenario script '{name}' above {AppContext.BaseDirectory}");
    }

    public static ProgramRun Run(string name)
    {
        var path = PathOf(name);
        var first = File.ReadLines(path).First();
        const string prefix = "// args:";
        if (!first.StartsWith(prefix, StringComparison.Ordinal)) throw new InvalidDataException($"{path} does not start with '{prefix}'");
        var prefs = Directory.CreateTempSubdirectory("fivedays-scenario-");
        try
        {
            var script = Path.Combine(prefs.FullName, name + ".txt");
            File.WriteAllLines(script, File.ReadLines(path).Where(l => !IsScreenshot(l)));
            var args = first[prefix.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Concat(["--headless", "--prefs", prefs.FullName, "--script", script]).ToArray();
            return ProgramRun.Of(args);
        }
        finally
        {
            prefs.Delete(recursive: true);
        }
    }

    private static bool IsScreenshot(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Length >= 3 && words[0] == "at" && words[2] == "screenshot";
    }
}
