/*
 * Turns the argument list into one immutable options record, or into the text of the first mistake
 * met. The loop in TryParse walks the arguments left to right, sends flags to SetFlag and options
 * with a value to TrySetValue, and replaces the record with a changed copy each time. Rules
 * between options wait for Check, after the loop, so the order on the command line does not
 * matter. Numbers are read in the invariant culture, whatever the machine's locale.
 */
using System.Globalization;

namespace FiveDays.Desktop.CommandLine;

/// <summary>Reads the command line; every mistake gets a message that names the option.</summary>
public static class CommandLineParser
{
    /// <summary>The largest window side: an 8K screen's width, well inside what X servers and GL drivers take.</summary>
    public const int MaxWindowSide = 8192;

    /// <summary>
    /// A name added here also needs its own arm in SetFlag, whose default arm turns on Help.
    /// </summary>
    private static readonly string[] Flags = ["--fullscreen", "--headless", "--bench", "--verbose", "--help", "-h"];

    /// <summary>
    /// A name added here also needs its own case in TrySetValue, whose default branch reads the
    /// value as the --at time.
    /// </summary>
    private static readonly string[] Valued =
        ["--scene", "--difficulty", "--seed", "--size", "--prefs", "--seconds", "--script", "--screenshot", "--at", "--log", "--quality", "--soak", "--record"];

    /// <summary>
    /// On false, error holds the message and options only what was read before the mistake; on
    /// true, error is empty.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out CommandLineOptions options, out string error)
    {
        options = new CommandLineOptions();
        error = "";
        var seen = new HashSet<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            var flag = Flags.Contains(name);
            if (!flag && !Valued.Contains(name))
            {
                error = name.StartsWith('-') ? $"unknown option '{name}'" : $"unexpected argument '{name}'";
                return false;
            }
            // Both spellings of help count as one option, so "-h --help" is refused as a repeat.
            if (!seen.Add(name == "-h" ? "--help" : name))
            {
                error = $"{name} is given twice";
                return false;
            }
            if (flag)
            {
                options = SetFlag(options, name);
                continue;
            }
            // Only a double dash marks a missing value: "--seed -5" reads -5, while "--scene
            // --bench" reports that --scene needs a value.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                error = $"{name} needs a value";
                return false;
            }
            // Stepping i here keeps the loop from reading the value as the next option.
            var value = args[++i];
            if (value.Length == 0)
            {
                // An empty value is a mistake of the caller (an unset shell variable), never "the default".
                error = $"{name} needs a value, not an empty one";
                return false;
            }
            if (!TrySetValue(ref options, name, value, out error)) return false;
        }
        return Check(options, out error);
    }

    private static CommandLineOptions SetFlag(CommandLineOptions o, string name) => name switch
    {
        "--fullscreen" => o with { Fullscreen = true },
        "--headless" => o with { Headless = true },
        "--bench" => o with { Bench = true },
        "--verbose" => o with { Verbose = true },
        _ => o with { Help = true },
    };

    private static bool TrySetValue(ref CommandLineOptions o, string name, string value, out string error)
    {
        error = "";
        switch (name)
        {
            case "--scene":
                o = o with { Scene = value };
                return true;
            case "--prefs":
                o = o with { PrefsDir = value };
                return true;
            case "--script":
                o = o with { ScriptFile = value };
                return true;
            case "--screenshot":
                o = o with { ScreenshotFile = value };
                return true;
            case "--record":
                o = o with { RecordFile = value };
                return true;
            case "--log":
                o = o with { LogFile = value };
                return true;
            case "--difficulty":
                if (!TryDifficulty(value, out var difficulty))
                {
                    error = $"--difficulty is one of easy, normal, hard, extreme, practise, not '{value}'";
                    return false;
                }
                o = o with { Difficulty = difficulty };
                return true;
            case "--soak":
                // NumberStyles.None takes digits alone, so "+5", "-5" and " 5" fail, as does a
                // number too large for an int; 0 parses and is refused by the second test.
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
                {
                    error = $"--soak needs a number of frames above 0, not '{value}'";
                    return false;
                }
                o = o with { SoakFrames = frames };
                return true;
            case "--seed":
                if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                {
                    error = $"--seed needs a whole number, not '{value}'";
                    return false;
                }
                o = o with { Seed = seed };
                return true;
            case "--size":
                if (!TrySize(value, out var width, out var height))
                {
                    error = $"--size is WIDTHxHEIGHT in pixels (for example 1280x720), not '{value}'";
                    return false;
                }
                // Each side is tested by itself: 8192x8192 passes, 8193x1 does not.
                if (width > MaxWindowSide || height > MaxWindowSide)
                {
                    error = $"--size is at most {MaxWindowSide}x{MaxWindowSide} (a larger window hangs the X server), not '{value}'";
                    return false;
                }
                o = o with { Width = width, Height = height };
                return true;
            case "--quality":
                if (!TryQuality(value, out var quality))
                {
                    error = $"--quality is 0, 1 or 2 (or fast, balanced, best), not '{value}'";
                    return false;
                }
                o = o with { Quality = quality };
                return true;
            case "--seconds":
                // Zero is refused here but accepted for --at, since a run needs some length while
                // a screenshot may be due at the very start.
                if (!TrySeconds(value, out var seconds) || seconds <= 0)
                {
                    error = $"--seconds needs a number of seconds above 0, not '{value}'";
                    return false;
                }
                o = o with { Seconds = seconds };
                return true;
            default:
                if (!TrySeconds(value, out var at))
                {
                    error = $"--at needs a number of seconds, 0 or more, not '{value}'";
                    return false;
                }
                o = o with { ScreenshotAt = at };
                return true;
        }
    }

    private static bool Check(CommandLineOptions o, out string error)
    {
        // The first matching arm gives the message, so a command line that breaks several rules
        // reports just the topmost. The empty string stands for no conflict.
        error = o switch
        {
            { ScreenshotFile: not null, ScreenshotAt: null } => "--screenshot FILE needs --at S",
            { ScreenshotFile: null, ScreenshotAt: not null } => "--at S belongs to --screenshot FILE",
            { Quality: not null, Bench: false } => "--quality belongs to --bench (the game keeps its graphics level in its options)",
            { SoakFrames: not null, Bench: true } => "--soak and --bench are two different runs; give one",
            { SoakFrames: not null, ScriptFile: not null } => "--soak plays with random input; it takes no --script",
            _ => "",
        };
        return error.Length == 0;
    }

    private static bool TryDifficulty(string text, out Difficulty difficulty)
    {
        difficulty = default;
        // Enum.TryParse also accepts numbers, even ones no level has, such as "7"; requiring a
        // letter first keeps those out. Case is ignored, so "Hard" and "hard" are the same.
        return text.Length > 0 && char.IsLetter(text[0]) && Enum.TryParse(text, ignoreCase: true, out difficulty);
    }

    private static bool TryQuality(string text, out int level)
    {
        // A name's position in Names is its level, so "balanced" and "1" both give 1. FindIndex
        // returns -1 when no name matches, and the text is then tried as a number within the
        // array's range.
        level = Array.FindIndex(Platform.Rendering.QualitySettings.Names, n => n.Equals(text, StringComparison.OrdinalIgnoreCase));
        if (level >= 0) return true;
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out level)
            && level >= 0 && level < Platform.Rendering.QualitySettings.Names.Length;
    }

    /// <summary>
    /// No sign, exponent or thousands separator is allowed, so "2.5" passes and "-1", "1e3" and
    /// "1,5" fail. IsFinite is still needed because double.TryParse can succeed with NaN or
    /// infinity.
    /// </summary>
    private static bool TrySeconds(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out seconds) && double.IsFinite(seconds);

    private static bool TrySize(string text, out int width, out int height)
    {
        width = height = 0;
        // The split is on a lower-case x: "1280x720" gives two parts, "1280X720" one and "1x2x3"
        // three, and all but the first are refused.
        var parts = text.Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width > 0 && height > 0;
    }
}
