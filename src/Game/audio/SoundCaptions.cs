using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Flow;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Audio;

/// <summary>
/// Captions for players who cannot hear the game (the captions setting, off by default): a short
/// caption along the bottom of the screen for each sound that tells of danger or of the house, with the
/// side it came from: Vorna's footsteps when near, a door heard out of view, something falling,
/// the clock, a floorboard, her voice. A line stays a few seconds; the same kind of sound again
/// renews it (with its new side).
/// </summary>
public sealed class SoundCaptions : Behaviour
{
    public const float ShownSeconds = 3f;
    public const int MaxLines = 2;

    /// <summary>The lines share one row along the bottom of the screen.</summary>
    public const string Between = "     ";

    /// <summary>Her footsteps are told only this close (metres).</summary>
    public const float FootstepsNear = 12f;

    public enum Kind { Always, Near, OutOfView }

    /// <summary>The sounds told, by clip name: the words and when they are told.</summary>
    public static readonly IReadOnlyDictionary<string, (string Words, Kind When)> Table = Build();

    public Text? shown;
    public Transform? listener;

    /// <summary>The lines up now, newest last, each with the real seconds it has left.</summary>
    public readonly List<(string Line, float Left)> lines = new();

    private AudioSystem? audio;

    /// <summary>The caption for a sound heard from <paramref name="local"/> (its place in the listener's own axes), or null.</summary>
    public static string? Caption(string clip, Vector3 local, float halfViewDegrees)
    {
        if (!Table.TryGetValue(clip, out var entry)) return null;
        var distance = local.Length();
        switch (entry.When)
        {
            case Kind.Near when distance > FootstepsNear:
                return null;
            case Kind.OutOfView when InView(local, halfViewDegrees):
                return null;
        }
        return distance < 1f ? entry.Words : $"{entry.Words} ({Side(local)})";
    }

    /// <summary>Where a sound lies for the listener: left, right, ahead or behind.</summary>
    public static string Side(Vector3 local)
    {
        if (MathF.Abs(local.X) >= MathF.Abs(local.Z)) return local.X >= 0 ? "right" : "left";
        return local.Z >= 0 ? "ahead" : "behind";
    }

    protected override void OnEnable()
    {
        audio = World.GetSystem<AudioSystem>();
        audio.SoundStarted += Heard;
    }

    protected override void OnDisable()
    {
        if (audio != null) audio.SoundStarted -= Heard;
        lines.Clear();
        Show();
    }

    protected override void Update()
    {
        // Only a line running out changes the text: a quiet frame builds nothing.
        var changed = false;
        for (var i = lines.Count - 1; i >= 0; i--)
        {
            var left = lines[i].Left - Time.UnscaledDeltaTime;
            if (left <= 0)
            {
                lines.RemoveAt(i);
                changed = true;
            }
            else lines[i] = (lines[i].Line, left);
        }
        if (changed) Show();
    }

    private void Heard(AudioSource source, AudioClip clip)
    {
        if (!DesktopSettings.IsOn(World.Prefs, DesktopSettings.Captions) || listener == null) return;
        var local = Maths.Rotate(Quaternion.Inverse(listener.Rotation), source.Transform.Position - listener.Position);
        var half = (listener.GameObject.GetComponent<Camera>()?.FieldOfView ?? 60f) * 0.5f * 1.4f;
        if (Caption(clip.Name, local, half) is not { } line) return;
        // One line a kind of sound: footsteps that move round him renew their line with the new side.
        // A loop, not a lambda: a closure over the words would be made on every sound, captions on or off.
        var words = Table[clip.Name].Words;
        for (var i = lines.Count - 1; i >= 0; i--)
        {
            if (lines[i].Line.StartsWith(words, StringComparison.Ordinal)) lines.RemoveAt(i);
        }
        lines.Add((line, ShownSeconds));
        if (lines.Count > MaxLines) lines.RemoveAt(0);
        Show();
    }

    private void Show()
    {
        if (shown == null) return;
        var text = string.Join(Between, lines.Select(l => l.Line));
        if (shown.Value != text) shown.Value = text;
        shown.GameObject.SetActive(text.Length > 0);
        // The plate behind the words shows with them.
        shown.Transform.Parent?.GameObject.SetActive(text.Length > 0);
    }

    private static bool InView(Vector3 local, float halfDegrees) =>
        local.Z > 0 && MathF.Atan2(new Vector2(local.X, local.Y).Length(), local.Z) * Maths.Rad2Deg <= halfDegrees;

    private static Dictionary<string, (string, Kind)> Build()
    {
        var table = new Dictionary<string, (string, Kind)>(StringComparer.Ordinal);
        void Add(string words, Kind when, params IEnumerable<string> clips)
        {
            foreach (var clip in clips) table[clip] = (words, when);
        }
        Add("[Footsteps nearby]", Kind.Near, SoundNames.FootstepVorna.Concat(SoundNames.FootstepGrusVorna)
            .Concat([SoundNames.ManiacFootstepsWalk, SoundNames.ManiacFootstepsFollow]));
        Add("[A door opens]", Kind.OutOfView, SoundNames.DoorOpen, SoundNames.DoorLjud, SoundNames.DoorLjud2, SoundNames.KylDoorLjud,
            SoundNames.GardeDoorsOpen, SoundNames.PrisonDoorOpen, SoundNames.Vind2Dooropen, SoundNames.SafeDoorOpen,
            SoundNames.VapenDoorOpen, SoundNames.ExitDoorOpen, SoundNames.BurDoor);
        Add("[Something falls]", Kind.Always, SoundNames.ObjectFallCeramic, SoundNames.ObjectFallWood, SoundNames.ObjectFallMetal,
            SoundNames.ObjectFallBox, SoundNames.ObjectFallPlanks, SoundNames.ObjectFallPainting1, SoundNames.ObjectFallPainting2,
            SoundNames.BodyFall, SoundNames.ArrowFall);
        Add("[The clock strikes]", Kind.Always, SoundNames.Klockljud);
        Add("[A floorboard creaks]", Kind.Always, SoundNames.FloorCreak);
        Add("[Vorna laughs]", Kind.Always, SoundNames.Skratt);
        Add("[Vorna mutters]", Kind.Always, SoundNames.VornaSound);
        Add("[Vorna screams]", Kind.Always, SoundNames.ManiacScream);
        Add("[Vorna groans]", Kind.Always, SoundNames.Pain, SoundNames.ManiacHurt);
        return table;
    }
}
