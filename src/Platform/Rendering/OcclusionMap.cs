using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// A coarse depth picture of the view drawn from the solid boxes standing in it (walls, floors,
/// doors), for throwing out whatever lies wholly behind them: in the house most of what the view's
/// pyramid holds is the storeys above and below and the rooms beyond the walls.
/// <para>
/// It only ever errs on the side of drawing. A cell of the picture takes a box face's depth only where
/// the face covers the whole cell, and then the face's farthest depth within it; faces reaching in
/// front of the near plane, or turned away from the eye (the drawing skips those), are left out.
/// Something is hidden only when every cell its bounds' outline touches holds a face nearer than the
/// nearest point of the bounds. Whatever is nearest in a cell is itself drawn (nothing can be nearer
/// than it there), so a hidden thing is behind geometry that is really drawn.
/// </para>
/// </summary>
internal sealed class OcclusionMap
{
    /// <summary>Cells across the view; the rows follow the view's shape.</summary>
    public const int Columns = 128;

    /// <summary>How far (metres) something must lie behind a face to be hidden by it: far more than depth precision.</summary>
    private const float DepthMargin = 0.01f;

    /// <summary>How far (cells) outlines are widened and faces shrunk, far more than GL's rounding of vertices to its pixel grid.</summary>
    private const float EdgeMargin = 0.02f;

    /// <summary>Boxes smaller than this on their largest face (square metres) hide too little to be worth drawing here.</summary>
    public const float LeastFaceArea = 0.5f;

    // The box's faces by corner (bit 0: high x, bit 1: high y, bit 2: high z), each going round the face.
    private static readonly int[] Faces =
    [
        0, 2, 6, 4, // low x
        1, 5, 7, 3, // high x
        0, 4, 5, 1, // low y
        2, 3, 7, 6, // high y
        0, 1, 3, 2, // low z
        4, 6, 7, 5, // high z
    ];

    /// <summary>Whether a mesh drawn in this mode where the transform puts it can hide things: a large closed box, drawn solid.</summary>
    public static bool Hiding(Mesh mesh, RenderMode mode, in Matrix4x4 world)
    {
        if (mode is not (RenderMode.Opaque or RenderMode.Unlit) || !BoxShape.Is(mesh)) return false;
        var size = mesh.Bounds.Size;
        var x = new Vector3(world.M11, world.M12, world.M13).Length() * size.X;
        var y = new Vector3(world.M21, world.M22, world.M23).Length() * size.Y;
        var z = new Vector3(world.M31, world.M32, world.M33).Length() * size.Z;
        return MathF.Max(x * y, MathF.Max(y * z, x * z)) >= LeastFaceArea;
    }

    private float[] depth = [];
    private int rows;
    private Matrix4x4 view;
    private float near, tanX, tanY;
    private readonly Vector3[] corners = new Vector3[8];

    public int Rows => rows;

    /// <summary>Starts an empty picture for the frame's camera.</summary>
    public void Begin(RenderFrame frame)
    {
        rows = Math.Clamp((int)MathF.Round(Columns / MathF.Max(frame.Aspect, 0.01f)), 8, 4 * Columns);
        if (depth.Length != rows * Columns) depth = new float[rows * Columns];
        Array.Fill(depth, float.PositiveInfinity);
        view = frame.View;
        near = frame.NearClip;
        tanY = MathF.Tan(frame.FieldOfView * 0.5f * MathF.PI / 180f);
        tanX = tanY * frame.Aspect;
    }

    /// <summary>Draws the faces of a closed box (its mesh's own bounds, placed by <paramref name="world"/>) that face the eye.</summary>
    public void AddBox(Bounds local, in Matrix4x4 world)
    {
        // A mirrored box is drawn inside out: its outer faces are the ones culled.
        if (world.GetDeterminant() <= 0f) return;
        var min = local.Min;
        var max = local.Max;
        var toView = world * view;
        for (var k = 0; k < 8; k++)
        {
            var c = new Vector3((k & 1) != 0 ? max.X : min.X, (k & 2) != 0 ? max.Y : min.Y, (k & 4) != 0 ? max.Z : min.Z);
            corners[k] = Vector3.Transform(c, toView);
        }
        var centre = (corners[0] + corners[7]) * 0.5f;
        for (var f = 0; f < 6; f++) AddFace(f * 4, centre);
    }

    private void AddFace(int first, Vector3 boxCentre)
    {
        var p0 = corners[Faces[first]];
        var p1 = corners[Faces[first + 1]];
        var p2 = corners[Faces[first + 2]];
        var p3 = corners[Faces[first + 3]];
        var normal = Vector3.Cross(p1 - p0, p3 - p0);
        if (Vector3.Dot(normal, (p0 + p2) * 0.5f - boxCentre) < 0f) normal = -normal;
        // The eye is at the origin of view space: a face is drawn only when the eye is on its outer side.
        var plane = Vector3.Dot(normal, p0);
        if (plane >= 0f) return;
        // Only the part of the face beyond the near plane is drawn (a floor reaching under the eye):
        // it is cut a hair further out than the drawing cuts it.
        Span<Vector3> face = stackalloc Vector3[4] { p0, p1, p2, p3 };
        Span<Vector3> cut = stackalloc Vector3[8];
        var count = 0;
        var cutAt = near * 1.001f + 1e-4f;
        for (var i = 0; i < 4; i++)
        {
            var p = face[i];
            var q = face[(i + 1) & 3];
            if (p.Z >= cutAt) cut[count++] = p;
            if ((p.Z >= cutAt) != (q.Z >= cutAt)) cut[count++] = Vector3.Lerp(p, q, (cutAt - p.Z) / (q.Z - p.Z));
        }
        if (count < 3) return;
        Span<Vector2> q2 = stackalloc Vector2[8];
        for (var i = 0; i < count; i++) q2[i] = ToCells(cut[i]);
        var corners2 = q2[..count];
        // Edge lines a*x + b*y + c >= 0 inside, with (a, b) of unit length, so c is a distance in cells.
        var area = 0f;
        for (var i = 0; i < count; i++)
        {
            var a = corners2[i];
            var b = corners2[(i + 1) % count];
            area += a.X * b.Y - b.X * a.Y;
        }
        if (MathF.Abs(area) < 1e-6f) return;
        var turn = area > 0f ? 1f : -1f;
        Span<Vector3> edges = stackalloc Vector3[8];
        var edgeCount = 0;
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        for (var i = 0; i < count; i++)
        {
            var a = corners2[i];
            var b = corners2[(i + 1) % count];
            (minX, maxX, minY, maxY) = (MathF.Min(minX, a.X), MathF.Max(maxX, a.X), MathF.Min(minY, a.Y), MathF.Max(maxY, a.Y));
            var d = (b - a) * turn;
            var length = d.Length();
            // A cut can leave two corners at one point: that edge bounds nothing.
            if (length < 1e-6f) continue;
            var n = new Vector2(-d.Y, d.X) / length;
            // A whole cell lies inside an edge when its centre is half its projection on the normal further in.
            var reach = EdgeMargin + 0.5f * (MathF.Abs(n.X) + MathF.Abs(n.Y));
            edges[edgeCount++] = new Vector3(n.X, n.Y, -Vector2.Dot(n, a) - reach);
        }
        if (edgeCount < 3) return;
        // One over depth is linear across the screen: along the ray through cell point (x, y) a point is
        // t * (ray), and the face's plane n.p = plane gives 1/t = n.ray / plane.
        var sx = 2f * tanX / Columns;
        var sy = 2f * tanY / rows;
        var ia = normal.X * sx / plane;
        var ib = normal.Y * sy / plane;
        var ic = (normal.Z - normal.X * tanX - normal.Y * tanY) / plane;
        var slack = 0.5f * (MathF.Abs(ia) + MathF.Abs(ib));
        var y0 = Math.Max(0, (int)MathF.Floor(minY));
        var y1 = Math.Min(rows - 1, (int)MathF.Ceiling(maxY));
        for (var y = y0; y <= y1; y++)
        {
            var cy = y + 0.5f;
            // The row's cells whose centre lies inside every edge.
            float lo = minX - 1f, hi = maxX + 1f;
            var empty = false;
            for (var i = 0; i < edgeCount; i++)
            {
                var e = edges[i];
                var rest = e.Y * cy + e.Z;
                if (MathF.Abs(e.X) < 1e-6f)
                {
                    if (rest < 0f) empty = true;
                }
                else if (e.X > 0f)
                {
                    lo = MathF.Max(lo, -rest / e.X);
                }
                else
                {
                    hi = MathF.Min(hi, -rest / e.X);
                }
            }
            if (empty || hi < lo) continue;
            var x0 = Math.Max(0, (int)MathF.Ceiling(lo - 0.5f));
            var x1 = Math.Min(Columns - 1, (int)MathF.Floor(hi - 0.5f));
            var row = y * Columns;
            for (var x = x0; x <= x1; x++)
            {
                var inverse = ia * (x + 0.5f) + ib * cy + ic - slack;
                if (inverse <= 0f) continue;
                var d = 1f / inverse;
                if (d < depth[row + x]) depth[row + x] = d;
            }
        }
    }

    /// <summary>Whether the bounds lie wholly behind the boxes drawn so far (or wholly off the view).</summary>
    public bool Hides(Bounds bounds)
    {
        var min = bounds.Min;
        var max = bounds.Max;
        var inside = true;
        for (var k = 0; k < 8; k++)
        {
            var c = Vector3.Transform(new Vector3((k & 1) != 0 ? max.X : min.X, (k & 2) != 0 ? max.Y : min.Y, (k & 4) != 0 ? max.Z : min.Z), view);
            corners[k] = c;
            inside &= Within(c);
        }
        // What of the bounds the view holds: the box itself, or the box cut down to the view's pyramid
        // (a room's bounds reach behind the eye, or far below it, where nothing of them shows).
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue, nearest = float.MaxValue;
        if (inside)
        {
            for (var k = 0; k < 8; k++) Take(corners[k], ref minX, ref maxX, ref minY, ref maxY, ref nearest);
        }
        else
        {
            Span<Vector3> a = stackalloc Vector3[12];
            Span<Vector3> b = stackalloc Vector3[12];
            for (var f = 0; f < 6; f++)
            {
                for (var i = 0; i < 4; i++) a[i] = corners[Faces[f * 4 + i]];
                var n = 4;
                for (var plane = 0; plane < 5 && n > 0; plane++)
                {
                    n = Clip(a[..n], b, plane);
                    b[..n].CopyTo(a);
                }
                for (var i = 0; i < n; i++) Take(a[i], ref minX, ref maxX, ref minY, ref maxY, ref nearest);
            }
            if (nearest == float.MaxValue) return true;
        }
        var x0 = Math.Max(0, (int)MathF.Floor(minX - EdgeMargin));
        var x1 = Math.Min(Columns - 1, (int)MathF.Floor(maxX + EdgeMargin));
        var y0 = Math.Max(0, (int)MathF.Floor(minY - EdgeMargin));
        var y1 = Math.Min(rows - 1, (int)MathF.Floor(maxY + EdgeMargin));
        var behind = nearest - DepthMargin;
        for (var y = y0; y <= y1; y++)
        {
            var row = y * Columns;
            for (var x = x0; x <= x1; x++)
            {
                if (!(depth[row + x] < behind)) return false;
            }
        }
        return true;
    }

    // The pyramid is taken a little wider than the view, so rounding never cuts off a sliver that shows.
    private const float Widen = 1.001f;

    /// <summary>How far a view-space point is inside one side of the (slightly widened) view pyramid: 0 near, 1-4 left, right, bottom, top.</summary>
    private float Side(Vector3 p, int plane) => plane switch
    {
        0 => p.Z - near,
        1 => p.X + p.Z * tanX * Widen,
        2 => p.Z * tanX * Widen - p.X,
        3 => p.Y + p.Z * tanY * Widen,
        _ => p.Z * tanY * Widen - p.Y,
    };

    private bool Within(Vector3 p) => Side(p, 0) > 0f && Side(p, 1) >= 0f && Side(p, 2) >= 0f && Side(p, 3) >= 0f && Side(p, 4) >= 0f;

    /// <summary>Cuts a convex polygon by one side of the pyramid, keeping what is inside.</summary>
    private int Clip(ReadOnlySpan<Vector3> polygon, Span<Vector3> into, int plane)
    {
        var n = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Length];
            var sp = Side(p, plane);
            var sq = Side(q, plane);
            if (sp >= 0f) into[n++] = p;
            if ((sp >= 0f) != (sq >= 0f)) into[n++] = Vector3.Lerp(p, q, sp / (sp - sq));
        }
        return n;
    }

    private void Take(Vector3 p, ref float minX, ref float maxX, ref float minY, ref float maxY, ref float nearest)
    {
        // A point cut onto the near plane still lies in front of the eye (rounding aside).
        var c = ToCells(p with { Z = MathF.Max(p.Z, near) });
        (minX, maxX, minY, maxY, nearest) = (MathF.Min(minX, c.X), MathF.Max(maxX, c.X), MathF.Min(minY, c.Y), MathF.Max(maxY, c.Y), MathF.Min(nearest, p.Z));
    }

    /// <summary>A view-space point (in front of the eye) in cell units: x right, y up, (0, 0) at the view's lower left.</summary>
    private Vector2 ToCells(Vector3 p) =>
        new((p.X / (p.Z * tanX) * 0.5f + 0.5f) * Columns, (p.Y / (p.Z * tanY) * 0.5f + 0.5f) * rows);
}
