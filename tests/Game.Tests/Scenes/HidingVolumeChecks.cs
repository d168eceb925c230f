using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.Scenes;

/// <summary>
/// Where a player counts as hidden: every floor spot under and beside a crawl or hiding volume is
/// tried with the player's capsule (0.5 m round; 2.76 m tall standing, 1.8 m crouched) where it
/// fits. A crawl volume may only reach spots too low to stand in (its passage); a hiding volume
/// only the floor it stands on; neither reaches a spot under the open sky.
/// </summary>
public static class HidingVolumeChecks
{
    private const float StandingHeight = 2.76f, CrouchedHeight = 1.8f, Radius = 0.5f, Grid = 0.2f;
    private static readonly string[] WalkableTags = ["golv", "grus", "Terrain", "water"];

    public static IEnumerable<string> KeepToTheirPassages(LoadedScene scene, SceneInventory inventory)
    {
        var physics = scene.World.FindSystem<PhysicsSystem>();
        if (physics == null)
        {
            yield return "the scene has no physics, so no volume can be tested";
            yield break;
        }
        var kinds = inventory.CrawlVolumes.Select(n => (Name: n, Crawl: true)).Concat(inventory.HidingVolumes.Select(n => (Name: n, Crawl: false)));
        foreach (var (name, crawl) in kinds)
        {
            var volumes = scene.Named(name).Select(o => o.GetComponent<BoxCollider>()).ToList();
            if (volumes.Count == 0) yield return $"no volume named '{name}'";
            foreach (var volume in volumes)
            {
                if (volume is not { IsTrigger: true })
                {
                    yield return $"'{name}' has no box trigger volume";
                    continue;
                }
                var box = Box.Of(volume);
                var fault = Spots(physics, box).Select(spot => Fault(physics, box, spot, crawl)).FirstOrDefault(f => f != null);
                if (fault != null) yield return $"'{name}' at {Round(box.Centre)} {fault}";
            }
        }
    }

    private static string? Fault(PhysicsSystem physics, Box box, (Vector3 At, string Floor) spot, bool crawl)
    {
        var (at, floor) = spot;
        var standing = Fits(physics, at, StandingHeight);
        if (!standing && !Fits(physics, at, CrouchedHeight)) return null;
        var height = standing ? StandingHeight : CrouchedHeight;
        if (!box.Reaches(at + new Vector3(0, Radius, 0), at + new Vector3(0, height - Radius, 0), Radius)) return null;
        if (!physics.Raycast(at + new Vector3(0, 0.05f, 0), Vector3.UnitY, 60f, Layers.DefaultRaycastMask, out _))
            return $"reaches {Round(at)} on '{floor}' under the open sky";
        if (crawl && standing) return $"reaches {Round(at)} on '{floor}', where the player stands upright";
        if (!crawl && MathF.Abs(at.Y - box.Lowest) > 0.3f) return $"reaches {Round(at)} on '{floor}', off the floor it stands on ({box.Lowest:0.00})";
        return null;
    }

    /// <summary>The floor surfaces in a grid over the volume's footprint widened by the player's radius, at every level within its reach.</summary>
    private static IEnumerable<(Vector3 At, string Floor)> Spots(PhysicsSystem physics, Box box)
    {
        var (min, max) = box.Aabb();
        for (var x = min.X - Radius; x <= max.X + Radius; x += Grid)
        for (var z = min.Z - Radius; z <= max.Z + Radius; z += Grid)
        {
            var from = new Vector3(x, max.Y + 0.01f, z);
            var bottom = min.Y - StandingHeight;
            while (from.Y > bottom && physics.Raycast(from, -Vector3.UnitY, from.Y - bottom, Layers.DefaultRaycastMask, out var hit))
            {
                if (hit.Normal.Y > 0.7f && WalkableTags.Contains(hit.Tag)) yield return (hit.Point, hit.GameObject.Name);
                // Just inside what was hit: a ray skips the collider it starts in.
                from = hit.Point - new Vector3(0, 0.01f, 0);
            }
        }
    }

    /// <summary>True when the player's capsule of that height stands there clear of every solid.</summary>
    private static bool Fits(PhysicsSystem physics, Vector3 feet, float height)
    {
        var solids = new List<Collider>();
        for (var y = Radius + 0.05f; y <= height - Radius; y += 0.2f)
        {
            solids.Clear();
            if (physics.OverlapSphere(feet + new Vector3(0, y, 0), Radius - 0.05f, solids) > 0) return false;
        }
        return true;
    }

    private static string Round(Vector3 v) => $"({v.X:0.0}, {v.Y:0.0}, {v.Z:0.0})";

    /// <summary>A volume's oriented box in world space.</summary>
    private readonly record struct Box(Vector3 Centre, Vector3 Half, Quaternion Rotation)
    {
        public static Box Of(BoxCollider c)
        {
            var t = c.Transform;
            return new Box(t.TransformPoint(c.Center), c.Size * Vector3.Abs(t.LossyScale) * 0.5f, t.Rotation);
        }

        public float Lowest => Aabb().Min.Y;

        public (Vector3 Min, Vector3 Max) Aabb()
        {
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var sx in new[] { -1f, 1f })
            foreach (var sy in new[] { -1f, 1f })
            foreach (var sz in new[] { -1f, 1f })
            {
                var corner = Centre + Vector3.Transform(Half * new Vector3(sx, sy, sz), Rotation);
                min = Vector3.Min(min, corner);
                max = Vector3.Max(max, corner);
            }
            return (min, max);
        }

        /// <summary>True when a capsule round the segment a-b with this radius overlaps the box.</summary>
        public bool Reaches(Vector3 a, Vector3 b, float radius)
        {
            var inverse = Quaternion.Inverse(Rotation);
            const int steps = 28;
            for (var i = 0; i <= steps; i++)
            {
                var local = Vector3.Transform(Vector3.Lerp(a, b, i / (float)steps) - Centre, inverse);
                var outside = Vector3.Max(Vector3.Abs(local) - Half, Vector3.Zero);
                if (outside.Length() < radius) return true;
            }
            return false;
        }
    }
}
