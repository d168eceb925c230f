using System.Numerics;

namespace FiveDays.Platform.Input;

/// <summary>
/// Input that tests and script commands drive: fingers that tap, hold and drag, keys held for a
/// frame or some seconds, look motion. Durations count real (unscaled) frame time, so a hold lasts
/// through the pause. Every scripted touch lasts at least one frame, and a drag at least two (it
/// lands, then moves).
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private sealed class Finger
    {
        public required int Id;
        public required Vector2 From;
        public required Vector2 To;
        public float Seconds;
        public bool Manual;
        public float Elapsed;
        public int Frames;
    }

    private sealed class HeldKey
    {
        public required string Name;
        public float Seconds;
        public float Elapsed;
        public int Frames;
    }

    private readonly List<Finger> fingers = new();
    private readonly List<HeldKey> keys = new();
    private readonly HashSet<string> downKeys = new(StringComparer.OrdinalIgnoreCase);
    private Vector2 look;

    /// <summary>Whether the mouse counts as captured for looking (a replay says when it was).</summary>
    public bool LookCaptured { get; set; }

    /// <summary>The gamepad's left stick as a replay moves it, until moved again.</summary>
    public Vector2 MoveStick { get; set; }

    /// <summary>Holds a key down until <see cref="KeyUp"/>, whatever its time (a replay's exact hold).</summary>
    public void KeyDown(string key) =>
        downKeys.Add(KeyBindings.CanonicalKeyName(key) ?? throw new ArgumentException($"unknown key '{key}'", nameof(key)));

    public void KeyUp(string key) => downKeys.Remove(key);

    /// <summary>Touches for one frame and lifts in the next.</summary>
    public void Tap(Vector2 position, int fingerId = 0) => Add(new Finger { Id = fingerId, From = position, To = position });

    /// <summary>Keeps a finger down for some seconds (at least one frame).</summary>
    public void Hold(Vector2 position, float seconds, int fingerId = 0) =>
        Add(new Finger { Id = fingerId, From = position, To = position, Seconds = seconds });

    /// <summary>Lands at <paramref name="from"/>, moves to <paramref name="to"/> in the next frame, and stays until the seconds are up.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds, int fingerId = 0) =>
        Add(new Finger { Id = fingerId, From = from, To = to, Seconds = seconds });

    /// <summary>Puts a finger down (or moves it) and keeps it there until <see cref="Release"/>.</summary>
    public void Touch(int fingerId, Vector2 position)
    {
        var finger = fingers.Find(f => f.Id == fingerId && f.Manual);
        if (finger != null)
        {
            finger.To = position;
            return;
        }
        Add(new Finger { Id = fingerId, From = position, To = position, Manual = true });
    }

    public void Release(int fingerId) => fingers.RemoveAll(f => f.Id == fingerId);

    /// <summary>Holds a key for one frame (seconds 0) or for the seconds given.</summary>
    public void PressKey(string key, float seconds = 0f)
    {
        var name = KeyBindings.CanonicalKeyName(key) ?? throw new ArgumentException($"unknown key '{key}'", nameof(key));
        keys.RemoveAll(k => k.Name == name);
        keys.Add(new HeldKey { Name = name, Seconds = seconds });
    }

    /// <summary>Adds look motion (pixels, y up) to the next frame.</summary>
    public void Look(Vector2 delta) => look += delta;

    /// <summary>True while a scripted finger with that id is on the screen or waiting to land.</summary>
    public bool IsTouching(int fingerId) => fingers.Exists(f => f.Id == fingerId);

    public void Sample(InputSample sample)
    {
        var dt = sample.DeltaTime;
        // Backward loops rather than RemoveAll: a lambda capturing dt would allocate every frame.
        for (var i = fingers.Count - 1; i >= 0; i--)
        {
            var f = fingers[i];
            if (Expired(ref f.Elapsed, ref f.Frames, f.Seconds, f.Manual ? 0 : f.From == f.To ? 1 : 2, dt)) fingers.RemoveAt(i);
        }
        foreach (var f in fingers)
        {
            if (f.Manual || f.Frames > 0) sample.AddContact(new PointerContact(f.Id, f.To));
            else sample.AddContact(new PointerContact(f.Id, f.From));
            f.Frames++;
        }
        for (var i = keys.Count - 1; i >= 0; i--)
        {
            var k = keys[i];
            if (Expired(ref k.Elapsed, ref k.Frames, k.Seconds, 1, dt)) keys.RemoveAt(i);
        }
        foreach (var k in keys)
        {
            sample.HeldKeys.Add(k.Name);
            k.Frames++;
        }
        foreach (var k in downKeys) sample.HeldKeys.Add(k);
        sample.LookDelta += look;
        look = Vector2.Zero;
        if (LookCaptured) sample.LookCaptured = true;
        if (MoveStick != Vector2.Zero) sample.MoveStick = MoveStick;
    }

    private void Add(Finger finger)
    {
        fingers.RemoveAll(f => f.Id == finger.Id);
        fingers.Add(finger);
    }

    /// <summary>Advances a hold by the frame; it is over once it has had its frames and its seconds.</summary>
    private static bool Expired(ref float elapsed, ref int frames, float seconds, int minFrames, float dt)
    {
        if (minFrames == 0) return false;
        if (frames > 0) elapsed += dt;
        return frames >= minFrames && elapsed + 1e-6f >= seconds;
    }
}
