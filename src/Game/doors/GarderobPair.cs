using FiveDays.Game.Enemy;
using FiveDays.Game.Player;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>What the hiding wardrobe's two doors do together: shut the player in, or let him out when either opens.</summary>
internal static class GarderobPair
{
    public const float HiddenSpeed = 1f;
    public const float FreeSidestep = 6f;
    public const float FreeForward = 8f;

    public static void Speeds(GameObject? player, float sidestep, float forward)
    {
        if (player?.GetComponent<FPSControllerNEW>() is not { } walker) return;
        walker.sidestepSpeed = sidestep;
        walker.forwardSpeed = forward;
    }

    public static void Hiding(GameObject? pursuer, bool hiding)
    {
        if (pursuer?.GetComponent<AIfollow>() is { } ai) ai.playerHiding = hiding;
    }

    /// <summary>One door was opened: the other opens with it, and the player is out.</summary>
    public static void Opened(GameObject door, GameObject? other, string otherClip, GameObject? doorV, GameObject? doorH,
        GameObject? pursuer, GameObject? player, GameObject? doorButton, AudioClip? sound)
    {
        // The other door's own watcher sees its clip start and would start this door's again.
        if (other != null && !DoorParts.Playing(other, otherClip)) DoorParts.Play(other, otherClip);
        if (doorV != null) doorV.Tag = Tags.Untagged;
        if (doorH != null) doorH.Tag = Tags.Untagged;
        Hiding(pursuer, false);
        Speeds(player, FreeSidestep, FreeForward);
        doorButton?.SetActive(false);
        if (sound != null) AudioSource.PlayClipAtPoint(door.World, sound, door.Transform.Position);
    }
}
