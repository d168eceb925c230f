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
    private Task? starting;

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

    /// <summary>
    /// <see cref="Start"/> on a worker thread, so the caller can open its window meanwhile: building
    /// the first scene needs no window, and the window needs no scene until the first frame. The world
    /// belongs to that thread until <see cref="FinishStart"/> returns: touch nothing of it before.
    /// </summary>
    public void BeginStart(string? scene = null)
    {
        if (Started || starting != null) throw new InvalidOperationException("the host has already started");
        if (scene != null) StartScene = scene;
        // A thread of its own: the pool may be busy making sounds, and this is what the first frame waits for.
        starting = Task.Factory.StartNew(() => Start(scene), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>
    /// Waits for the start <see cref="BeginStart"/> began. When it failed, its error is thrown here, on
    /// the caller's thread, as an <see cref="InvalidOperationException"/> that names the scene and
    /// holds the original.
    /// </summary>
    public void FinishStart()
    {
        var task = starting ?? throw new InvalidOperationException("no start is under way");
        try
        {
            task.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            throw new InvalidOperationException($"starting the first scene ('{StartScene}') failed: {e.GetType().Name}: {e.Message}", e);
        }
        finally
        {
            starting = null;
        }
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
        if (starting != null) throw new InvalidOperationException("the first scene is still being built: finish the start before stepping");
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
        // A start still under way owns the world: let it end first. Its error, if any, is not lost.
        if (starting != null)
        {
            try
            {
                FinishStart();
            }
            catch (InvalidOperationException e)
            {
                World.Log.Error(e.Message);
            }
        }
        Presenter.Dispose();
        ownWeb?.Dispose();
        (World.Prefs as IDisposable)?.Dispose();
    }
}
