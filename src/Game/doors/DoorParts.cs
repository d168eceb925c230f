using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>
/// What every door component does to its own object: asks its clip player what plays, plays a
/// sound once, switches the walkable-mesh cut and the leaf's collider, and lets a body through.
/// </summary>
internal static class DoorParts
{
    public static bool Playing(GameObject door, string clip) =>
        door.GetComponent<Animation>() is { } anim && anim.GetClip(clip) != null && anim.IsPlaying(clip);

    /// <summary>Plays a clip on an object's clip player; a clip it lacks plays nothing.</summary>
    public static void Play(GameObject? target, string clip)
    {
        if (target?.GetComponent<Animation>() is { } anim && anim.GetClip(clip) != null) anim.Play(clip);
    }

    public static void Sound(GameObject door, AudioClip? clip)
    {
        if (clip != null) door.GetComponent<AudioSource>()?.PlayOneShot(clip);
    }

    public static void Carve(NavMeshObstacle? obstacle, bool on)
    {
        if (obstacle != null) obstacle.Carving = on;
    }

    public static void Solid(GameObject door, bool on)
    {
        if (door.GetComponent<Collider>() is { } leaf) leaf.Enabled = on;
    }

    /// <summary>
    /// A body entering the volume round a swinging leaf: the player passes through while it moves;
    /// once it rests, whoever enters collides with it again.
    /// </summary>
    public static void PassThrough(GameObject door, bool moving, Collider other, bool playerOnly)
    {
        if (door.GetComponent<Collider>() is not { } leaf || other.IsTrigger) return;
        var isPlayer = other.GameObject.Tag == "Player";
        if (playerOnly && !isPlayer) return;
        var body = playerOnly ? other.GameObject.GetComponent<CharacterController>() ?? other : other;
        if (moving && isPlayer) Physics.IgnoreCollision(leaf, body);
        else if (!moving) Physics.IgnoreCollision(leaf, body, false);
    }

    /// <summary>The Practise level takes the doors' walkable-mesh cut away for the whole scene.</summary>
    public static NavMeshObstacle? PractiseOff(Behaviour door)
    {
        if (door.World.Prefs.GetInt("DiffData") != 4) return null;
        var obstacle = door.GameObject.GetComponent<NavMeshObstacle>();
        if (obstacle != null) obstacle.Enabled = false;
        return obstacle;
    }
}
