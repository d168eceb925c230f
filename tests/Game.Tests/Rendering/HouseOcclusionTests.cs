using System.Numerics;
using FiveDays.Desktop.Rendering;
using FiveDays.Game.Tests.Scenes;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Tests.Rendering;

/// <summary>
/// In the real house, from each of the draw tour's stops looking four ways, whatever the frame leaves
/// out as hidden really is: every sampled point of its surfaces that lies in the view is behind a
/// front face of something the frame does draw. And it does leave out a good share of what the view
/// holds (the storeys above and below, the rooms beyond the walls).
/// </summary>
public sealed class HouseOcclusionTests
{
    private static readonly Lazy<LoadedScene> House = new(() => LoadedScene.Load(HouseInventory.Scene));

    public static TheoryData<int> Stops()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < HouseTour.Stops.Length; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void What_is_left_out_as_hidden_cannot_be_seen(int stop)
    {
        var house = House.Value;
        house.RequireBuilt();
        var world = house.World;
        var system = RenderSystem.Of(world);
        var cam = world.CreateObject("Occlusion Test Camera");
        var camera = cam.AddComponent<Camera>();
        camera.Depth = 1000;
        camera.FarClipPlane = 35f;
        try
        {
            var hiddenInAll = 0;
            var inViewInAll = 0;
            for (var heading = 0f; heading < 360f; heading += 90f)
            {
                HouseTour.Look(cam.Transform, stop, heading);
                system.HideOccluded = false;
                var all = new RenderFrame();
                system.Collect(all);
                system.HideOccluded = true;
                var drawn = new RenderFrame();
                system.Collect(drawn);
                var kept = drawn.Opaque.Concat(drawn.Transparent).ToList();
                var solid = drawn.Opaque.Select(i => new Solid(i)).ToList();
                var hidden = all.Opaque.Concat(all.Transparent).Where(i => !kept.Any(k => Same(k, i))).ToList();
                Assert.Equal(hidden.Count, drawn.Hidden);
                hiddenInAll += hidden.Count;
                inViewInAll += all.Opaque.Count + all.Transparent.Count;
                var eye = drawn.CameraPosition;
                foreach (var item in hidden)
                {
                    foreach (var point in Samples(item))
                    {
                        if (!InView(drawn, point)) continue;
                        Assert.True(solid.Any(s => s.Blocks(eye, point)),
                            $"stop {HouseTour.Stops[stop].Room}, heading {heading}: {item.Mesh.Name} at {point} is left out but in sight");
                    }
                }
            }
            Assert.True(hiddenInAll * 4 >= inViewInAll, $"only {hiddenInAll} of {inViewInAll} draws in view were found hidden");
        }
        finally
        {
            world.Destroy(cam);
            world.Frame(1f / 60);
            system.HideOccluded = true;
        }
    }

    private static bool Same(DrawItem a, DrawItem b) => ReferenceEquals(a.Mesh, b.Mesh) && a.Transform == b.Transform;

    /// <summary>Points just inside each triangle of a mesh (a few dozen triangles at most, spread over it): its corners pulled a little towards the middle, and the middle.</summary>
    private static IEnumerable<Vector3> Samples(DrawItem item)
    {
        var mesh = item.Mesh;
        var step = Math.Max(1, mesh.TriangleCount / 48);
        for (var t = 0; t < mesh.TriangleCount; t += step)
        {
            var a = Vector3.Transform(mesh.Vertices[mesh.Triangles[t * 3]], item.Transform);
            var b = Vector3.Transform(mesh.Vertices[mesh.Triangles[t * 3 + 1]], item.Transform);
            var c = Vector3.Transform(mesh.Vertices[mesh.Triangles[t * 3 + 2]], item.Transform);
            var middle = (a + b + c) / 3f;
            yield return middle;
            yield return Vector3.Lerp(a, middle, 0.05f);
            yield return Vector3.Lerp(b, middle, 0.05f);
            yield return Vector3.Lerp(c, middle, 0.05f);
        }
    }

    private static bool InView(RenderFrame frame, Vector3 point)
    {
        var p = Vector3.Transform(point, frame.View);
        if (p.Z <= frame.NearClip || p.Z >= frame.FarClip) return false;
        var tanY = MathF.Tan(frame.FieldOfView * 0.5f * MathF.PI / 180f);
        return MathF.Abs(p.Y) <= p.Z * tanY && MathF.Abs(p.X) <= p.Z * tanY * frame.Aspect;
    }

    /// <summary>A drawn opaque mesh as world triangles, for asking whether it stands between the eye and a point.</summary>
    private sealed class Solid
    {
        private readonly Vector3[] corners;
        private readonly Bounds bounds;

        public Solid(DrawItem item)
        {
            var mesh = item.Mesh;
            corners = new Vector3[mesh.Triangles.Length];
            for (var i = 0; i < corners.Length; i++) corners[i] = Vector3.Transform(mesh.Vertices[mesh.Triangles[i]], item.Transform);
            bounds = item.WorldBounds;
        }

        /// <summary>Whether a front face (as the drawing culls: clockwise seen from the eye) crosses the way from the eye to just short of the point.</summary>
        public bool Blocks(Vector3 eye, Vector3 point)
        {
            var way = point - eye;
            var length = way.Length();
            var dir = way / length;
            if (!Crosses(bounds, eye, dir, length)) return false;
            for (var i = 0; i < corners.Length; i += 3)
            {
                var a = corners[i];
                var b = corners[i + 1];
                var c = corners[i + 2];
                if (Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) <= 0f) continue;
                if (Hit(eye, dir, a, b, c) is { } t && t < length - 0.02f) return true;
            }
            return false;
        }

        private static bool Crosses(Bounds box, Vector3 from, Vector3 dir, float length)
        {
            float near = 0f, far = length;
            for (var axis = 0; axis < 3; axis++)
            {
                var min = box.Min[axis] - 0.01f;
                var max = box.Max[axis] + 0.01f;
                if (MathF.Abs(dir[axis]) < 1e-8f)
                {
                    if (from[axis] < min || from[axis] > max) return false;
                    continue;
                }
                var t0 = (min - from[axis]) / dir[axis];
                var t1 = (max - from[axis]) / dir[axis];
                if (t0 > t1) (t0, t1) = (t1, t0);
                near = MathF.Max(near, t0);
                far = MathF.Min(far, t1);
                if (near > far) return false;
            }
            return true;
        }

        private static float? Hit(Vector3 from, Vector3 dir, Vector3 a, Vector3 b, Vector3 c)
        {
            var e1 = b - a;
            var e2 = c - a;
            var p = Vector3.Cross(dir, e2);
            var det = Vector3.Dot(e1, p);
            if (MathF.Abs(det) < 1e-9f) return null;
            var s = from - a;
            var u = Vector3.Dot(s, p) / det;
            if (u < 0f || u > 1f) return null;
            var q = Vector3.Cross(s, e1);
            var v = Vector3.Dot(dir, q) / det;
            if (v < 0f || u + v > 1f) return null;
            var t = Vector3.Dot(e2, q) / det;
            return t > 0f ? t : null;
        }
    }
}
