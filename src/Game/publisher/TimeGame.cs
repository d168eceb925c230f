using System.Runtime.CompilerServices;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Publisher;

/// <summary>
/// Asks the activity for its timed advertisement ("Time") every <see cref="TargetTime"/> seconds of
/// play, for the whole run: one instance survives every scene load, and a second one made by a later
/// scene removes itself.
/// </summary>
public sealed class TimeGame : Behaviour
{
    public const string ObjectName = "TimeGame";

    private static readonly ConditionalWeakTable<World, TimeGame> instances = new();

    public float TargetTime = 120f;
    public float time;

    public static TimeGame? instance(World world) => instances.TryGetValue(world, out var found) && found.IsLive ? found : null;

    protected override void Awake()
    {
        World.DontDestroyOnLoad(GameObject);
        if (instance(World) is { } other && other != this)
        {
            World.Destroy(GameObject);
            return;
        }
        instances.AddOrUpdate(World, this);
    }

    protected override void Start() => time = World.Time.Time;

    protected override void FixedUpdate()
    {
        if (World.Time.Time - time < TargetTime) return;
        time = World.Time.Time;
        ADManager.ShowAD(World, "Time");
    }
}
