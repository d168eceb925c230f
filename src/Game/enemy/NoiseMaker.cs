using System.Collections;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>
/// What every noise in the house shares: the alarm on Vorna's brain and the marker left at the spot
/// ("TempNavObjects(Clone)"; the one before it becomes "TempNavObjects(Clone)Old" and goes).
/// </summary>
public abstract class NoiseMaker : Behaviour
{
    /// <summary>The object carrying her brain; the falling members find "VornaParent" at the start.</summary>
    public GameObject? Vorna;

    /// <summary>The marker template.</summary>
    public string spawnObject = "TempNavObjects";

    /// <summary>Whether this member's alarm also restarts her idle timer (most do).</summary>
    protected virtual bool ClearsSafeTimer => true;

    /// <summary>Whether this member's alarm restarts a search in progress from zero.</summary>
    protected virtual bool ResetsSearchTimer => true;

    protected EnemyAIVorna? Brain => Vorna?.GetComponent<EnemyAIVorna>();

    /// <summary>Raises the alarm on her brain; false when there is no brain to hear it.</summary>
    protected bool Alarm()
    {
        if (Brain is not { } brain) return false;
        brain.vornaHearObject = true;
        (brain.startTimerSearch, brain.VornaSearching) = (false, false);
        if (ClearsSafeTimer) brain.resetSafeTimer = false;
        if (ResetsSearchTimer) brain.timerSearch = 0;
        return true;
    }

    /// <summary>The member's noise once on its own source, or its furniture's when it has none.</summary>
    protected void Play(AudioClip? clip)
    {
        var source = GameObject.GetComponent<AudioSource>() ?? GameObject.GetComponentInParent<AudioSource>();
        source?.PlayOneShot(clip);
    }

    /// <summary>Marks the spot: the current marker takes the old name and is cleared half a second later.</summary>
    protected IEnumerator PlaceMarker()
    {
        if (World.Find(EnemyAIVorna.MarkerName) is { } current)
        {
            current.Name = EnemyAIVorna.OldMarkerName;
            Spawn();
            yield return new WaitSeconds(0.5f);
            Destroy(World.Find(EnemyAIVorna.OldMarkerName));
            yield break;
        }
        Destroy(World.Find(EnemyAIVorna.OldMarkerName));
        Spawn();
    }

    /// <summary>
    /// The creaking board's and the clock's way: a new marker at once, the previous one left under the
    /// old name; when only an old one is there it is removed and no marker is placed. Says whether one was.
    /// </summary>
    protected bool PlaceMarkerAtOnce()
    {
        if (World.Find(EnemyAIVorna.MarkerName) is { } current)
        {
            current.Name = EnemyAIVorna.OldMarkerName;
            Spawn();
            return true;
        }
        if (World.Find(EnemyAIVorna.OldMarkerName) is { } old)
        {
            Destroy(old);
            return false;
        }
        Spawn();
        return true;
    }

    private void Spawn() => Instantiate(spawnObject, Transform.Position, Transform.Rotation);

    protected void FindVorna() => Vorna ??= World.Find("VornaParent");
}
