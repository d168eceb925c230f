namespace FiveDays.Desktop.CommandLine;

/// <summary>What the command line asked for; null or false where an option was not given.</summary>
public sealed record CommandLineOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const double DefaultHeadlessSeconds = 10;

    public string? Scene { get; init; }
    public Difficulty? Difficulty { get; init; }
    public int Seed { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    public bool Fullscreen { get; init; }
    public string? PrefsDir { get; init; }
    public bool Headless { get; init; }

    /// <summary>How long to run; a headless run without it runs <see cref="DefaultHeadlessSeconds"/>, a window until closed.</summary>
    public double? Seconds { get; init; }

    public string? ScriptFile { get; init; }
    public string? ScreenshotFile { get; init; }
    public double? ScreenshotAt { get; init; }
    public bool Bench { get; init; }

    /// <summary>The graphics level the bench draws at (0 Fast, 1 Balanced, 2 Best); only with --bench.</summary>
    public int? Quality { get; init; }
    public string? LogFile { get; init; }

    /// <summary>--record FILE: write the player's input of the run as a replay script.</summary>
    public string? RecordFile { get; init; }

    /// <summary>The terminal shows every log line, not only warnings and errors.</summary>
    public bool Verbose { get; init; }

    /// <summary>--soak FRAMES: play that many frames headlessly with random input and report.</summary>
    public int? SoakFrames { get; init; }
    public bool Help { get; init; }
}
