using FiveDays.Platform.Storage;

namespace FiveDays.Platform.Host;

/// <summary>How to set up a <see cref="GameHost"/>; every part has a headless default.</summary>
public sealed class GameHostOptions
{
    /// <summary>The settings; a fresh in-memory store when null.</summary>
    public IPreferenceStore? Prefs { get; init; }

    /// <summary>The log; stderr when null.</summary>
    public Log? Log { get; init; }

    /// <summary>Seeds the game's random source.</summary>
    public int Seed { get; init; }

    /// <summary>What draws each frame; a <see cref="HeadlessPresenter"/> when null. The host disposes it.</summary>
    public IPresenter? Presenter { get; init; }

    /// <summary>The activity; a <see cref="DesktopActivity"/> on the host's log when null.</summary>
    public DesktopActivity? Activity { get; init; }

    /// <summary>The publisher's text settings; none when null.</summary>
    public HostSettings? Settings { get; init; }

    /// <summary>Where web pages open; a <see cref="HeadlessBrowser"/> (which only logs) when null.</summary>
    public IBrowser? Browser { get; init; }

    /// <summary>Web requests; an <see cref="HttpWebClient"/> (which the host disposes) when null.</summary>
    public IWebClient? Web { get; init; }

    /// <summary>The length of one headless frame in seconds.</summary>
    public float FrameTime { get; init; } = GameHost.DefaultFrameTime;

    /// <summary>The screen the UI lays itself out on (the window's size, or --size headless).</summary>
    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;

    /// <summary>Where probe and error lines go; stdout when null.</summary>
    public TextWriter? Output { get; init; }

    /// <summary>
    /// Run in order when the host starts, before the script's <c>at 0</c> commands and the first
    /// scene: the game registers its scenes here, engine pieces add their systems and commands.
    /// </summary>
    public IReadOnlyList<Action<GameHost>> Configure { get; init; } = [];
}
