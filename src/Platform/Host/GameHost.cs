using FiveDays.Platform.Host.Scripting;
using FiveDays.Platform.Loop;

namespace FiveDays.Platform.Host;

/// <summary>
/// Runs the game: a world, the presenter that draws it, the activity and the script runner.
/// Headless runs step fixed frames (1/60 s by default) as fast as the machine allows; tests and
/// <c>--headless</c> use the same host, the window feeds it real frame times.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const float DefaultFrameTime = 1f / 60f;

    private readonly IReadOnlyList<Action<GameHost>> configure;
    private readonly HttpWebClient? ownWeb;
    private readonly List<(string Path, ScriptLine? RequestedBy)> screenshots = new();

    public GameHost(GameHostOptions? options = null)
    {
        options ??= new GameHostOptions();
        if (!(options.FrameTime > 0)) throw new ArgumentOutOfRangeException(nameof(options), "the frame time must be positive");
        World = new World(options.Prefs, options.Log, options.Seed);
        Presenter = options.Presenter ?? new HeadlessPresenter();
        World.Settings = options.Settings ?? new HostSettings();
        World.Browser = options.Browser ?? new HeadlessBrowser(World.Log);
        ownWeb = options.Web == null ? new HttpWebClient() : null;
        World.Web = options.Web ?? ownWeb;
        Activity = options.Activity ?? new DesktopActivity(World.Log);
        Activity.Settings = World.Settings;
        Activity.Browser ??= World.Browser;
        Activity.Receiver ??= World;
        Activity.Quit ??= World.Quit;
        Activity.ClearSettings ??= World.Prefs.DeleteAll;
        World.Activity = Activity;
        FrameTime = options.FrameTime;
        Seed = options.Seed;
        ScreenWidth = options.ScreenWidth;
        ScreenHeight = options.ScreenHeight;
        configure = options.Configure;
        BuiltInCommands.RegisterAll(Commands);
        Scripts = new ScriptRunner(this, options.Output ?? Console.Out);
        World.AddSystem(Scripts);
    }

    public World World { get; }
    public IPresenter Presenter { get; }
    public DesktopActivity Activity { get; }
    public ScriptCommands Commands { get; } = new();
    public ScriptRunner Scripts { get; }
    public float FrameTime { get; }

    /// <summary>The seed of the game's random source.</summary>
    public int Seed { get; }

    public int ScreenWidth { get; }
    public int ScreenHeight { get; }

    /// <summary>Unscaled seconds since the start of the run.</summary>
    public double RunTime => World.Time.UnscaledTimeAsDouble;

    public bool Configured { get; private set; }

    public bool Started { get; private set; }

    /// <summary>The scene <see cref="Start"/> builds; a script's <c>at 0 load SCENE</c> sets it.</summary>
    public string? StartScene { get; set; }

    /// <summary>The game asked to quit, or the player closed the window.</summary>
    public bool Finished => World.QuitRequested || Presenter.CloseRequested;

    /// <summary>0, or 2 when a script command failed during the run.</summary>
    public int ExitCode => Scripts.ErrorCount > 0 ? 2 : 0;

    /// <summary>Ends the run: script commands never reached are errors. Returns the exit status.</summary>
    public int End()
    {
        Scripts.ReportUnreached();
        return ExitCode;
    }

    /// <summary>
    /// Runs the configurators, then the script's <c>at 0</c> commands, then builds the first scene:
    /// the one an <c>at 0 load</c> chose, else the given one, else <see cref="StartScene"/>, else the
    /// first registered.
    /// </summary>
    public void Start(string? scene = null)
    {
        if (Started) throw new InvalidOperationException("the host has already started");
        Configure();
        Started = true;
        if (scene != null) StartScene = scene;
        Scripts.ReportUnknownCommands();
        Scripts.RunDue(0);
        var first = StartScene ?? World.Scenes.Names.FirstOrDefault()
            ?? throw new InvalidOperationException("no scene is registered");
        if (!World.Scenes.Contains(first))
            throw new ArgumentException($"no scene named '{first}' (scenes: {string.Join(", ", World.Scenes.Names)})", nameof(scene));
        if (!World.QuitRequested) World.LoadSceneNow(first);
    }

    /// <summary>Runs the configurators once (<see cref="Start"/> does it if nobody has); afterwards the scenes and commands are known.</summary>
    public void Configure()
    {
        if (Configured) return;
        Configured = true;
        foreach (var step in configure) step(this);
    }

    /// <summary>One headless frame of <see cref="FrameTime"/>.</summary>
    public void Step() => Step(FrameTime);

    /// <summary>One frame: the activity's answers, the world's frame, drawing, then asked-for screenshots.</summary>
    public void Step(float realDelta)
    {
        if (!Started) throw new InvalidOperationException("start the host before stepping it");
        Activity.Tick(realDelta);
        World.Frame(realDelta);
        Presenter.Present(World);
        TakeScreenshots();
    }

    /// <summary>Steps whole frames until the run time has grown by <paramref name="seconds"/>, or the game quits.</summary>
    public void RunFor(double seconds)
    {
        var end = RunTime + seconds;
        while (!Finished && RunTime + 1e-6 < end) Step();
    }

    /// <summary>
    /// Saves the next presented frame. A failure asked for by a script is an error line of that
    /// command; otherwise (the screenshot key) it is logged. A script file's screenshots are skipped
    /// in a run without a display, so a scripted piece of play checks the same headless as in a window.
    /// </summary>
    public void RequestScreenshot(string path, ScriptLine? requestedBy = null) => screenshots.Add((path, requestedBy));

    private void TakeScreenshots()
    {
        foreach (var (path, line) in screenshots.ToArray())
        {
            if (!Presenter.HasDisplay && line is { LineNumber: not null }) World.Log.Info($"screenshot {path} skipped: no display");
            else if (Presenter.SaveScreenshot(path, out var error)) World.Log.Info($"screenshot saved to {path}");
            else if (line != null) Scripts.Report(ScriptJson.ErrorLine(RunTime, line.Text, error, line.LineNumber));
            else World.Log.Error($"screenshot {path}: {error}");
        }
        screenshots.Clear();
    }

    /// <summary>Closes the presenter and the settings store (a file store lets the next game on its folder save).</summary>
    public void Dispose()
    {
        Presenter.Dispose();
        ownWeb?.Dispose();
        (World.Prefs as IDisposable)?.Dispose();
    }
}
