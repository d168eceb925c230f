using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using Jitter2.Collision;

namespace FiveDays.Platform.Physics;

/// <summary>
/// Where the console's teleport puts the player: the nearest spot within three units of an object
/// where his capsule stands on a floor, fits, and his eye sees the object with nothing between.
/// </summary>
public static class PlayerPlacement
{
    public const float SearchRadius = 3f;

    private const int Rings = 6;
    private const int SpotsPerRing = 16;

    /// <summary>The eye sits at nine tenths of the capsule's height (2.48 for the standing player's 2.76).</summary>
    public static float EyeHeight(float height) => height * 0.9f;

    public static bool FindSpotNear(World world, GameObject target, float radius, float height, out Vector3 feet)
    {
        var physics = world.GetSystem<PhysicsSystem>();
        var aim = AimPoint(target);
        // Search around what the eye will look at: an object's own origin may sit far from its collider.
        var basis = aim;
        for (var ring = 1; ring <= Rings; ring++)
        {
            var distance = SearchRadius * ring / Rings;
            for (var i = 0; i < SpotsPerRing; i++)
            {
                var angle = MathF.PI * 2 * i / SpotsPerRing;
                var spot = new Vector3(basis.X + MathF.Sin(angle) * distance, 0, basis.Z + MathF.Cos(angle) * distance);
                if (TryStand(physics, target, spot, basis.Y, aim, radius, height, out feet)) return true;
            }
        }
        feet = default;
        return false;
    }

    /// <summary>The view rotation of an eye looking straight at a point.</summary>
    public static Quaternion LookRotationTo(Vector3 eye, Vector3 target)
    {
        var dir = target - eye;
        return dir.LengthSquared() < 1e-12f ? Quaternion.Identity : Maths.LookRotation(dir, Maths.Up);
    }

    /// <summary>The middle of the object's collider if it has one in the world, else its position.</summary>
    public static Vector3 AimPoint(GameObject target)
    {
        var collider = target.GetComponentInChildren<Collider>();
        return collider != null && collider.Shape != null ? collider.Bounds.Center : target.Transform.Position;
    }

    private static bool TryStand(PhysicsSystem physics, GameObject target, Vector3 spot, float baseY, Vector3 aim,
        float radius, float height, out Vector3 feet)
    {
        feet = default;
        // Look for the floor from just above the aim point, so a target on the ground floor never
        // finds the floor of the storey above.
        var from = new Vector3(spot.X, baseY + 0.5f, spot.Z);
        if (!physics.Raycast(from, Maths.Down, height + SearchRadius, Layers.AllLayers, out var floor) || floor.Normal.Y < 0.7f) return false;
        feet = floor.Point;
        if (Blocked(physics, feet, radius, height)) return false;
        var eye = feet + new Vector3(0, EyeHeight(height), 0);
        return !physics.Linecast(eye, aim, Layers.AllLayers, out var hit) || Belongs(hit.Collider, target) || hit.Collider is CharacterController;
    }

    /// <summary>A capsule standing on the feet, lifted clear of the floor, touches a solid (the player himself aside).</summary>
    private static bool Blocked(PhysicsSystem physics, Vector3 feet, float radius, float height)
    {
        var lift = 0.05f;
        var half = MathF.Max(0, height * 0.5f - radius - lift * 0.5f);
        var centre = feet + new Vector3(0, height * 0.5f + lift * 0.5f, 0);
        var found = new List<Collider>();
        physics.Queries.Overlap(SupportPrimitives.CreateCapsule(radius, half), centre, Quaternion.Identity, Layers.AllLayers, false, found);
        return found.Exists(c => c is not CharacterController);
    }

    private static bool Belongs(Collider hit, GameObject target) => hit.Transform.IsChildOf(target.Transform);
}
