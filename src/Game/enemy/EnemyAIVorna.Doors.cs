using System.Numerics;
using FiveDays.Game.Audio;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>
/// Her door probe (a 3-unit ray ahead at head height: she waits at closed doors and opens them,
/// rattles locked ones) and her floor probe (longer reach on the stairs, gravel footsteps).
/// </summary>
public sealed partial class EnemyAIVorna
{
    public const float DoorReach = 3f;
    public const float StairsAttackDistance = 4.5f;
    public const float FloorAttackDistance = 4.0f;

    // Her own body, eye and sensors are on the layer she ignores.
    private const int ProbeMask = Layers.DefaultRaycastMask & ~(1 << Layers.HiddenFromSight);

    private enum LockedDoor { Inner, Steel, Sauna }

    private void DoorProbe(float dt)
    {
        if (doorRay == null) return;
        var physics = World.GetSystem<PhysicsSystem>();
        var (origin, direction) = ProbeRay(doorRay.Transform);
        if (!physics.Raycast(origin, direction, DoorReach, ProbeMask, out var hit) || hit.Tag == Tags.Untagged)
        {
            // Past the door she walks on: the wait left her standing, and no other rule restarts a
            // standing agent (they change her speed only while she moves).
            if (AtDoor && !Stunned && !VornaSearching && !droppingBeartrap) Resume();
            (vornaSeeDoor, vornaSeeLockedDoor, stopSeeLockedDoor) = (false, false, false);
            if (!Stunned && Moving) CrossFade("Walk");
            return;
        }
        var door = hit.GameObject;
        switch (hit.Tag)
        {
            case "innerdoorClosed": DoorWait(door, "InnerdoorOpen", dt); break;
            case "smalldoorClosed": DoorWait(door, "SmallDoorOpen", dt); break;
            case "garde1Closed": Wardrobe(door, dt); break;
            case "innerdoorLocked": LockedDoorWait(door, LockedDoor.Inner, dt); break;
            case "steeldoorLocked": LockedDoorWait(door, LockedDoor.Steel, dt); break;
            case "bastudoorLocked": LockedDoorWait(door, LockedDoor.Sauna, dt); break;
        }
    }

    /// <summary>The wardrobe is opened only while she chases a player she has lost who stands hidden.</summary>
    private void Wardrobe(GameObject door, float dt)
    {
        vornaSeeDoor = true;
        if (!vornaIsFollow) return;
        if (seePlayer)
        {
            seePlayerTimer = false;
            (timerSee, safeTimer) = (0, 0);
            return;
        }
        if (playerHiding) DoorWait(door, "Garde1Open", dt);
        seePlayerTimer = true;
    }

    private void DoorWait(GameObject door, string openClip, float dt)
    {
        vornaSeeDoor = true;
        if (!seePlayer)
        {
            if (!playerHaveTeddy && !playerStartCar) AgentSpeed(0);
            else CrossFade("idle");
        }
        seeClosedDoorTimer += dt;
        if (!Moving) CrossFade("idle");
        if (seeClosedDoorTimer < 2f) return;
        PlayOn(door, openClip);
        Resume();
        seeClosedDoorTimer = 0;
    }

    private void LockedDoorWait(GameObject door, LockedDoor kind, float dt)
    {
        if (stopSeeLockedDoor) return;
        vornaSeeLockedDoor = true;
        seeClosedDoorTimer += dt;
        if (!seePlayer)
        {
            if (kind == LockedDoor.Sauna)
            {
                CrossFade("idle");
                AgentSpeed(0);
            }
            else if (!playerHaveTeddy && !playerStartCar) AgentSpeed(0);
            else CrossFade("idle");
        }
        if (!Moving)
        {
            CrossFade("idle");
            if (kind != LockedDoor.Sauna) AgentSpeed(0);
        }
        if (kind != LockedDoor.Sauna && seeClosedDoorTimer <= 2f) PlayOn(door, "InnerdoorLocked");
        // Only the inner door opens at 4 seconds, so only there does she walk on; at a steel or sauna
        // door she keeps standing until she gives up, rather than walking through the shut leaf.
        if (seeClosedDoorTimer >= 4f && kind == LockedDoor.Inner)
        {
            PlayOn(door, "InnerdoorOpen");
            Resume();
        }
        if (seeClosedDoorTimer < 10f) return;
        vornaSeeLockedDoor = false;
        stopSeeLockedDoor = kind != LockedDoor.Sauna;
        seeClosedDoorTimer = 0;
        vornaHearObject = false;
        DrawPatrolPoint();
    }

    /// <summary>
    /// The probe at her head, cast the way she is going rather than the way she faces: turned toward a
    /// player close by, a probe along her face would miss the shut door on her path and she would walk
    /// through its leaf. Its start keeps its reach ahead of her along that way.
    /// </summary>
    private (Vector3 Origin, Vector3 Direction) ProbeRay(Transform ray)
    {
        if (navComponent == null) return (ray.Position, ray.Forward);
        var way = navComponent.SteeringTarget - Transform.Position;
        way.Y = 0;
        if (way.LengthSquared() <= 0.01f) return (ray.Position, ray.Forward);
        way = Vector3.Normalize(way);
        var offset = ray.Position - Transform.Position;
        var ahead = new Vector3(offset.X, 0, offset.Z).Length();
        return (Transform.Position + way * ahead + new Vector3(0, offset.Y, 0), way);
    }

    private void Resume()
    {
        var clipSpeed = vornaIsFollow ? vornasAnimSpeed : PatrolClipSpeed;
        AgentSpeed(vornaIsFollow ? vornasVarSpeed : PatrolSpeed);
        CrossFade(Moving ? "Walk" : "idle", clipSpeed);
    }

    private static void PlayOn(GameObject door, string clip) => door.GetComponent<Animation>()?.Play(clip);

    private void FloorProbe()
    {
        if (checkGround == null) return;
        var physics = World.GetSystem<PhysicsSystem>();
        if (!physics.Raycast(checkGround.Transform.Position, new Vector3(0, -1, 0), 5f, ProbeMask, out var hit)) return;
        var steps = animationHolder?.GetComponent<VornaFootstep>();
        if (hit.GameObject.Name == "StairColliderC")
        {
            if (!seeStairs) (seeStairs, attackDistance) = (true, StairsAttackDistance);
        }
        else if (hit.GameObject.Name == "Golv" && seeStairs)
        {
            (seeStairs, attackDistance) = (false, FloorAttackDistance);
            if (steps != null) steps.walkGrus = false;
        }
        if (steps == null) return;
        if (hit.Tag == "grus") steps.walkGrus = true;
        else if (hit.Tag == "golv") steps.walkGrus = false;
    }
}
