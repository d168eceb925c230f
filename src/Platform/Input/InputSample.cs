using System.Numerics;

namespace FiveDays.Platform.Input;

/// <summary>What every input source holds this frame, merged: fingers, held keys, sticks and look motion.</summary>
public sealed class InputSample
{
    private readonly List<PointerContact> contacts = new();

    /// <summary>Real seconds since the previous frame (scripted holds count in it).</summary>
    public float DeltaTime { get; internal set; }

    public IReadOnlyList<PointerContact> Contacts => contacts;

    /// <summary>Key names of the design's key table that are down this frame.</summary>
    public HashSet<string> HeldKeys { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The gamepad's left stick, each axis -1..1, y up.</summary>
    public Vector2 MoveStick { get; set; }

    /// <summary>Look motion in screen pixels this frame (mouse while captured, right stick), y up.</summary>
    public Vector2 LookDelta { get; set; }

    /// <summary>True while the mouse is captured for looking (the cursor is hidden and is no finger).</summary>
    public bool LookCaptured { get; set; }

    /// <summary>True when a gamepad's buttons or sticks were used this frame.</summary>
    public bool PadUsed { get; set; }

    /// <summary>The window's size in pixels, when a source knows it.</summary>
    public Vector2? ScreenSize { get; set; }

    /// <summary>Adds a finger; a later source's finger with the same id replaces an earlier one.</summary>
    public void AddContact(PointerContact contact)
    {
        var i = IndexOf(contact.FingerId);
        if (i >= 0) contacts[i] = contact;
        else contacts.Add(contact);
    }

    public bool HasContact(int fingerId) => IndexOf(fingerId) >= 0;

    /// <summary>True when any of the keys is held this frame.</summary>
    public bool AnyHeld(IReadOnlyList<string> keys)
    {
        for (var i = 0; i < keys.Count; i++)
        {
            if (HeldKeys.Contains(keys[i])) return true;
        }
        return false;
    }

    // Plain loops: these run for every source every frame and must not allocate.
    private int IndexOf(int fingerId)
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            if (contacts[i].FingerId == fingerId) return i;
        }
        return -1;
    }

    internal void Clear(float deltaTime)
    {
        DeltaTime = deltaTime;
        contacts.Clear();
        HeldKeys.Clear();
        MoveStick = Vector2.Zero;
        LookDelta = Vector2.Zero;
        LookCaptured = false;
        PadUsed = false;
        ScreenSize = null;
    }
}
