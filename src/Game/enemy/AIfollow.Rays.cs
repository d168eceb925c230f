using FiveDays.Game.Doors;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>The maniac's two forward rays: one looks for the player while he chases, one for doors in his way.</summary>
public sealed partial class AIfollow
{
    /// <summary>He stands still at a closed door he waits at once it is this near.</summary>
    public const float DoorStandDistance = 2f;

    // His own body, rays and hand are on the layer his rays skip.
    private const int RayMask = Layers.DefaultRaycastMask & ~(1 << Layers.HiddenFromSight);

    private bool waitingAtDoor;

    private void SightRay()
    {
        if (!seePlayer || yellowRay1 == null) return;
        var ray = yellowRay1.Transform;
        var physics = World.GetSystem<PhysicsSystem>();
        var hitPlayer = physics.Raycast(ray.Position, ray.Forward, yellowRayLenght, RayMask, out var hit) && hit.Tag == "Player";
        PlayerVisible = hitPlayer;
        if (hitPlayer) playerVisibleTimer = ChaseSeconds;
    }

    private void DoorRay(float dt)
    {
        if (yellowRay2 == null) return;
        var ray = yellowRay2.Transform;
        var physics = World.GetSystem<PhysicsSystem>();
        if (!physics.Raycast(ray.Position, ray.Forward, DoorRayLength, RayMask, out var hit))
        {
            NoDoor();
            return;
        }
        var door = hit.GameObject;
        switch (hit.Tag)
        {
            case "doorClosed": WaitAtDoor(door, "InnerdoorOpen", hit.Distance, dt); break;
            // The left-hinged doors open for him in a chase as well: nothing else would let him through them.
            case "doorLeftClosed": WaitAtDoor(door, "InnerdoorLeftOpen", hit.Distance, dt); break;
            case "garderobDoorV" when seePlayer: Wardrobe(door, "VgarderobDoorOpen", dt); break;
            case "garderobDoorH" when seePlayer: Wardrobe(door, "HgarderobDoorOpen", dt); break;
            default: NoDoor(); break;
        }
    }

    private void WaitAtDoor(GameObject door, string openClip, float away, float dt)
    {
        seeClosedDoorTimer -= dt;
        if (away < DoorStandDistance) Stand(true);
        if (!seePlayer && door.Tag == "doorClosed") CrossFade("idle");
        if (seeClosedDoorTimer >= 0) return;
        DoorParts.Play(door, openClip);
        Stand(false);
        seeClosedDoorTimer = DoorWait;
        if (seePlayer) return;
        CrossFade("idle");
        source?.Stop();
        footstepPlaying = false;
    }

    private void Wardrobe(GameObject door, string openClip, float dt)
    {
        seeClosedGarderobDoorTimer -= dt;
        if (!Moving) CrossFade("idle");
        if (seeClosedGarderobDoorTimer >= 0) return;
        seeClosedGarderobDoorTimer = DoorWait;
        DoorParts.Play(door, openClip);
    }

    private void NoDoor()
    {
        seeClosedDoorTimer = DoorWait;
        Stand(false);
    }

    private void Stand(bool stand)
    {
        if (waitingAtDoor == stand || navComponent == null) return;
        waitingAtDoor = stand;
        navComponent.IsStopped = stand;
    }
}
