using System.Numerics;
using FiveDays.Platform.Loop;

namespace FiveDays.Platform.Input;

/// <summary>
/// The first thing in the input phase after due script commands: asks every source what it holds,
/// then works out the frame's touches (phases, deltas, tap counts), keys held, pressed and released,
/// the movement axes and the look motion. Game code reads it through <see cref="Of"/>.
/// </summary>
public sealed class InputSystem : WorldSystem
{
    /// <summary>Taps closer than this in time and space count up the tap count.</summary>
    public const float TapInterval = 0.3f;
    public const float TapRadius = 30f;

    private readonly List<IInputSource> deviceSources = new();
    private readonly List<IInputSource> keyReadingSources = new();
    private readonly InputSample sample = new();
    private readonly Dictionary<int, Touch> live = new();
    private readonly Dictionary<int, (Vector2 Position, double Time, int Count)> lastTaps = new();
    private readonly List<Touch> touches = new();
    private readonly List<TouchPad> pads = new();
    private readonly HashSet<string> held = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> heldBefore = new(StringComparer.OrdinalIgnoreCase);

    // Reused each frame so the input phase allocates nothing.
    private readonly List<IInputSource> sourceSnapshot = new();
    private readonly List<TouchPad> padSnapshot = new();
    private readonly List<KeyValuePair<int, Touch>> liveSnapshot = new();
    private double clock;

    /// <summary>Runs just after the script runner, so a command's input is read in the same frame.</summary>
    public override int Order => -990;

    public static InputSystem Of(World world) => world.GetSystem<InputSystem>();

    /// <summary>The input tests and script commands drive; always attached.</summary>
    public ScriptedInput Script { get; } = new();

    public KeyBindings Bindings { get; set; } = KeyBindings.Standard;

    public Vector2 ScreenSize { get; private set; } = new(1280, 720);
    public int ScreenWidth => (int)ScreenSize.X;
    public int ScreenHeight => (int)ScreenSize.Y;

    /// <summary>A phone lying still, face up: the accelerometer-driven turning of the touch design never starts.</summary>
    public Vector3 Acceleration { get; set; } = new(0, 0, -1);

    public IReadOnlyList<Touch> Touches => touches;
    public int TouchCount => touches.Count;
    public Touch GetTouch(int index) => touches[index];

    public Vector2 LookDelta { get; private set; }
    public bool LookCaptured { get; private set; }

    /// <summary>
    /// Set by the game while the player has control (walking, not paused): a window captures the
    /// mouse when this turns on and frees it when it turns off. Keys may still toggle it between.
    /// </summary>
    public bool LookCaptureWanted { get; set; }

    /// <summary>The player's invert-look setting: moving the mouse or the right stick up looks down.</summary>
    public bool InvertLook { get; set; }
    public Vector2 MoveStick { get; private set; }

    /// <summary>
    /// True from the frame a gamepad is used until keys, the mouse or a finger are: prompts then
    /// show the pad's buttons instead of keys.
    /// </summary>
    public bool UsingGamepad { get; private set; }

    public void SetScreenSize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "the screen needs a positive size");
        ScreenSize = new Vector2(width, height);
    }

    /// <summary>
    /// Adds a source. Sources that read keys (stand-ins that turn keys into fingers) see the keys
    /// every device source has added this frame, so they run after them.
    /// </summary>
    public void AddSource(IInputSource source, bool readsKeys = false) => (readsKeys ? keyReadingSources : deviceSources).Add(source);

    public void RemoveSource(IInputSource source)
    {
        deviceSources.Remove(source);
        keyReadingSources.Remove(source);
    }

    /// <summary>The finger's touch this frame, if it is on the screen or has just lifted.</summary>
    public Touch? FindTouch(int fingerId)
    {
        foreach (var t in touches)
        {
            if (t.FingerId == fingerId) return t;
        }
        return null;
    }

    public bool GetKey(string key) => held.Contains(key);

    /// <summary>True while any key of the key table (or a gamepad button) is held.</summary>
    public bool AnyKeyHeld => held.Count > 0;
    public bool GetKeyDown(string key) => held.Contains(key) && !heldBefore.Contains(key);
    public bool GetKeyUp(string key) => !held.Contains(key) && heldBefore.Contains(key);

    public bool ActionHeld(string action) => AnyIn(Bindings.KeysOf(action), held);

    /// <summary>The action's first key went down this frame (another of its keys was not already held).</summary>
    public bool ActionDown(string action)
    {
        var keys = Bindings.KeysOf(action);
        return AnyIn(keys, held) && !AnyIn(keys, heldBefore);
    }

    public bool ActionUp(string action)
    {
        var keys = Bindings.KeysOf(action);
        return AnyIn(keys, heldBefore) && !AnyIn(keys, held);
    }

    // A plain loop: game code asks for actions every frame, and a method-group delegate would allocate.
    private static bool AnyIn(IReadOnlyList<string> keys, HashSet<string> set)
    {
        for (var i = 0; i < keys.Count; i++)
        {
            if (set.Contains(keys[i])) return true;
        }
        return false;
    }

    /// <summary>"Horizontal" and "Vertical" from WASD, the arrows and the gamepad's left stick, each -1..1.</summary>
    public float GetAxis(string axis) => axis switch
    {
        "Horizontal" => Math.Clamp(KeyAxis(KeyBindings.MoveRight, KeyBindings.MoveLeft) + MoveStick.X, -1f, 1f),
        "Vertical" => Math.Clamp(KeyAxis(KeyBindings.MoveForward, KeyBindings.MoveBack) + MoveStick.Y, -1f, 1f),
        _ => throw new ArgumentException($"unknown axis '{axis}'", nameof(axis)),
    };

    /// <summary>The movement keys and stick as one direction, length at most 1.</summary>
    public Vector2 MoveDirection
    {
        get
        {
            var v = new Vector2(GetAxis("Horizontal"), GetAxis("Vertical"));
            return v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
        }
    }

    internal void AddPad(TouchPad pad) => pads.Add(pad);
    internal void RemovePad(TouchPad pad) => pads.Remove(pad);

    protected internal override void Attached() => AddSource(Script);

    protected internal override void InputPhase()
    {
        var dt = World.Time.UnscaledDeltaTime;
        clock += dt;
        sample.Clear(dt);
        SampleAll(deviceSources);
        SampleAll(keyReadingSources);
        if (sample.ScreenSize is { } size && size.X > 0 && size.Y > 0) ScreenSize = size;
        heldBefore.Clear();
        foreach (var key in held) heldBefore.Add(key);
        held.Clear();
        foreach (var key in sample.HeldKeys) held.Add(key);
        MoveStick = sample.MoveStick;
        LookDelta = InvertLook ? sample.LookDelta with { Y = -sample.LookDelta.Y } : sample.LookDelta;
        LookCaptured = sample.LookCaptured;
        if (sample.PadUsed) UsingGamepad = true;
        else if (sample.HeldKeys.Count > 0 || sample.Contacts.Count > 0 || sample.LookDelta != Vector2.Zero) UsingGamepad = false;
        UpdateTouches();
        padSnapshot.Clear();
        padSnapshot.AddRange(pads);
        foreach (var pad in padSnapshot) pad.Track(this);
        padSnapshot.Clear();
    }

    /// <summary>Asks each source of the list as it stood when the phase began (a source may add or remove sources).</summary>
    private void SampleAll(List<IInputSource> sources)
    {
        sourceSnapshot.Clear();
        sourceSnapshot.AddRange(sources);
        foreach (var source in sourceSnapshot) source.Sample(sample);
        sourceSnapshot.Clear();
    }

    private float KeyAxis(string positive, string negative) => (ActionHeld(positive) ? 1f : 0f) - (ActionHeld(negative) ? 1f : 0f);

    private void UpdateTouches()
    {
        foreach (var t in touches)
        {
            if (t.IsFinished) live.Remove(t.FingerId);
        }
        touches.Clear();
        var contacts = sample.Contacts;
        for (var i = 0; i < contacts.Count; i++) touches.Add(Advance(contacts[i]));
        liveSnapshot.Clear();
        liveSnapshot.AddRange(live);
        foreach (var (id, t) in liveSnapshot)
        {
            if (sample.HasContact(id)) continue;
            var ended = t with { Phase = TouchPhase.Ended, DeltaPosition = Vector2.Zero };
            lastTaps[id] = (t.Position, clock, t.TapCount);
            live[id] = ended;
            touches.Add(ended);
        }
        liveSnapshot.Clear();
        touches.Sort((a, b) => a.FingerId.CompareTo(b.FingerId));
    }

    private Touch Advance(PointerContact contact)
    {
        Touch touch;
        if (live.TryGetValue(contact.FingerId, out var before))
        {
            var delta = contact.Position - before.Position;
            var phase = contact.Canceled ? TouchPhase.Canceled : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            touch = before with { Position = contact.Position, DeltaPosition = delta, Phase = phase };
        }
        else
        {
            var taps = 1;
            if (lastTaps.TryGetValue(contact.FingerId, out var last)
                && clock - last.Time <= TapInterval + 1e-6
                && Vector2.Distance(last.Position, contact.Position) <= TapRadius)
            {
                taps = last.Count + 1;
            }
            var phase = contact.Canceled ? TouchPhase.Canceled : TouchPhase.Began;
            touch = new Touch(contact.FingerId, contact.Position, Vector2.Zero, phase, taps) { FromKeys = contact.FromKeys };
        }
        live[contact.FingerId] = touch;
        return touch;
    }
}
