using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// A coarse depth picture of the view drawn from the solid boxes standing in it (walls, floors,
/// doors), for throwing out whatever lies wholly behind them: in the house most of what the view's
/// pyramid holds is the storeys above and below and the rooms beyond the walls.
/// <para>
/// It only ever errs on the side of drawing. A cell of the picture takes a box face's depth only where
/// the face covers the whole cell, and then the face's farthest depth within it; only the part of a
/// face beyond the near plane counts, and faces turned away from the eye (the drawing skips those) not
/// at all. Bounds are hidden only when every cell that any of their faces in view touches holds a face
/// nearer than the nearest point of that face in view. Whatever is nearest in a cell is itself drawn
/// (nothing can be nearer than it there), so a hidden thing is behind geometry that is really drawn.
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

    // Per cell, one over the depth of the nearest face covering all of it (0: none does); kept as
    // one over depth because that is what is linear across a face.
    private float[] nearness = [];
    private int rows;
    private Matrix4x4 view;
    private Vector3 eye;
    private float near, tanX, tanY;
    private readonly Vector3[] corners = new Vector3[8];

    // A polygon being cut and walked: its corners in view space, on the view in cells, its edges.
    private Vector3[] polygon = new Vector3[16];
    private Vector3[] cutPolygon = new Vector3[16];
    private readonly Vector2[] onScreen = new Vector2[16];
    private readonly Vector3[] edges = new Vector3[16];
    private int edgeCount, firstRow, lastRow;

    public int Rows => rows;

    /// <summary>Starts an empty picture for the frame's camera.</summary>
    public void Begin(RenderFrame frame)
    {
        rows = Math.Clamp((int)MathF.Round(Columns / MathF.Max(frame.Aspect, 0.01f)), 8, 4 * Columns);
        if (nearness.Length != rows * Columns) nearness = new float[rows * Columns];
        Array.Clear(nearness);
        view = frame.View;
        eye = frame.CameraPosition;
        near = frame.NearClip;
        tanY = MathF.Tan(frame.FieldOfView * 0.5f * MathF.PI / 180f);
        tanX = tanY * frame.Aspect;
    }

    /// <summary>Draws the faces of a closed box that face the eye.</summary>
    public void AddBox(in SolidBox box)
    {
        var centre = Vector3.Transform(box.Centre, view);
        var x = Vector3.TransformNormal(box.X, view);
        var y = Vector3.TransformNormal(box.Y, view);
        var z = Vector3.TransformNormal(box.Z, view);
        for (var k = 0; k < 8; k++) corners[k] = centre + ((k & 1) != 0 ? x : -x) + ((k & 2) != 0 ? y : -y) + ((k & 4) != 0 ? z : -z);
        for (var f = 0; f < 6; f++)
        {
            if (!FacesEye(f * 4, centre, out var normal, out var plane)) continue;
            // Only the part of the face beyond the near plane is drawn (a floor reaching under the eye):
            // it is cut a hair further out than the drawing cuts it.
            var count = Cut(f * 4, near * 1.001f + 1e-4f, sides: false);
            if (count >= 3 && Walk(count, whole: true)) Draw(normal, plane);
        }
    }

    /// <summary>Whether the bounds lie wholly behind the boxes drawn so far (or wholly off the view).</summary>
    public bool Hides(Bounds bounds)
    {
        if (bounds.Contains(eye)) return false;
        // A hair larger, so flat bounds still have a side facing the eye.
        var min = bounds.Min - new Vector3(0.001f);
        var max = bounds.Max + new Vector3(0.001f);
        for (var k = 0; k < 8; k++)
        {
            corners[k] = Vector3.Transform(new Vector3((k & 1) != 0 ? max.X : min.X, (k & 2) != 0 ? max.Y : min.Y, (k & 4) != 0 ? max.Z : min.Z), view);
        }
        if (CutByNearPlaneInView()) return false;
        var centre = (corners[0] + corners[7]) * 0.5f;
        // Every way from the eye into the bounds goes in through a face turned to the eye: each of those
        // faces, cut down to the view's pyramid, must lie behind what is drawn wherever it touches.
        for (var f = 0; f < 6; f++)
        {
            if (!FacesEye(f * 4, centre, out _, out _)) continue;
            var count = Cut(f * 4, near, sides: true);
            if (count < 3) continue;
            var nearest = float.MaxValue;
            for (var i = 0; i < count; i++) nearest = MathF.Min(nearest, polygon[i].Z);
            var behind = nearest - DepthMargin;
            if (behind <= near) return false;
            if (!Walk(count, whole: false)) continue;
            var nearer = 1f / behind;
            for (var y = firstRow; y <= lastRow; y++)
            {
                if (!Span(y, out var x0, out var x1)) continue;
                var row = y * Columns;
                for (var x = x0; x <= x1; x++)
                {
                    if (!(nearness[row + x] > nearer)) return false;
                }
            }
        }
        return true;
    }

    /// <summary>
    /// Whether the near plane cuts through the box where the view is: the drawing then shows the box's
    /// inside from the near plane on, wherever its faces turned to the eye are cut away.
    /// </summary>
    private bool CutByNearPlaneInView()
    {
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        for (var k = 0; k < 8; k++)
        {
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                if ((k & bit) != 0) continue;
                var p = corners[k];
                var q = corners[k | bit];
                if ((p.Z >= near) == (q.Z >= near)) continue;
                var c = Vector3.Lerp(p, q, (near - p.Z) / (q.Z - p.Z));
                (minX, maxX, minY, maxY) = (MathF.Min(minX, c.X), MathF.Max(maxX, c.X), MathF.Min(minY, c.Y), MathF.Max(maxY, c.Y));
            }
        }
        var halfX = near * tanX * Widen;
        var halfY = near * tanY * Widen;
        return minX <= halfX && maxX >= -halfX && minY <= halfY && maxY >= -halfY;
    }

    /// <summary>The plane of a box face (its outward normal and normal . point) and whether the eye, at the origin of view space, is on its outer side.</summary>
    private bool FacesEye(int first, Vector3 centre, out Vector3 normal, out float plane)
    {
        var p0 = corners[Faces[first]];
        normal = Vector3.Cross(corners[Faces[first + 1]] - p0, corners[Faces[first + 3]] - p0);
        if (Vector3.Dot(normal, (p0 + corners[Faces[first + 2]]) * 0.5f - centre) < 0f) normal = -normal;
        plane = Vector3.Dot(normal, p0);
        return plane < 0f;
    }

    // The pyramid is taken a little wider than the view, so rounding never cuts off a sliver that shows.
    private const float Widen = 1.001f;

    /// <summary>How far a view-space point is inside one side of the (slightly widened) view pyramid: 0 the near plane at <paramref name="nearAt"/>, 1-4 left, right, bottom, top.</summary>
    private float Side(Vector3 p, int side, float nearAt) => side switch
    {
        0 => p.Z - nearAt,
        1 => p.X + p.Z * tanX * Widen,
        2 => p.Z * tanX * Widen - p.X,
        3 => p.Y + p.Z * tanY * Widen,
        _ => p.Z * tanY * Widen - p.Y,
    };

    /// <summary>A box face cut by the near plane at <paramref name="nearAt"/> (and the sides of the pyramid too, when asked) into <see cref="polygon"/>; its corner count.</summary>
    private int Cut(int first, float nearAt, bool sides)
    {
        for (var i = 0; i < 4; i++) polygon[i] = corners[Faces[first + i]];
        var count = 4;
        for (var side = 0; side < (sides ? 5 : 1) && count > 0; side++)
        {
            var n = 0;
            for (var i = 0; i < count; i++)
            {
                var p = polygon[i];
                var q = polygon[(i + 1) % count];
                var sp = Side(p, side, nearAt);
                var sq = Side(q, side, nearAt);
                if (sp >= 0f) cutPolygon[n++] = p;
                if ((sp >= 0f) != (sq >= 0f)) cutPolygon[n++] = Vector3.Lerp(p, q, sp / (sp - sq));
            }
            (polygon, cutPolygon, count) = (cutPolygon, polygon, n);
        }
        return count;
    }

    /// <summary>
    /// Readies the rows of the cut polygon (all in front of the eye) for walking: the cells it covers
    /// whole, or those it touches at all. False when there are none.
    /// </summary>
    private bool Walk(int count, bool whole)
    {
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue, area = 0f;
        for (var i = 0; i < count; i++)
        {
            // A corner cut onto the near plane is still in front of the eye, rounding aside.
            var c = onScreen[i] = ToCells(polygon[i] with { Z = MathF.Max(polygon[i].Z, near) });
            (minX, maxX, minY, maxY) = (MathF.Min(minX, c.X), MathF.Max(maxX, c.X), MathF.Min(minY, c.Y), MathF.Max(maxY, c.Y));
        }
        for (var i = 0; i < count; i++)
        {
            var a = onScreen[i];
            var b = onScreen[(i + 1) % count];
            area += a.X * b.Y - b.X * a.Y;
        }
        if (whole)
        {
            // Too small, or too far off the view, to cover a whole cell.
            var across = MathF.Floor(MathF.Min(maxX, Columns)) - MathF.Ceiling(MathF.Max(minX, 0f));
            var down = MathF.Floor(MathF.Min(maxY, rows)) - MathF.Ceiling(MathF.Max(minY, 0f));
            if (across < 1f || down < 1f || MathF.Abs(area) < 1e-6f) return false;
        }
        (firstRow, lastRow) = (Math.Max(0, (int)MathF.Floor(minY - 1f)), Math.Min(rows - 1, (int)MathF.Floor(maxY + 1f)));
        // Edge lines a*x + b*y + c >= 0 inside, with (a, b) of unit length, so c is a distance in cells.
        // A whole cell lies inside an edge when its centre is half the cell's reach along the normal
        // further in; it touches the inside when its centre is no further out than that.
        edgeCount = 0;
        // An outline seen edge on touches the cells of its bounding box, to be safe.
        edges[edgeCount++] = new Vector3(1f, 0f, minX - 0.5f - EdgeMargin);
        edges[edgeCount++] = new Vector3(-1f, 0f, maxX + 0.5f + EdgeMargin);
        if (MathF.Abs(area) < 1e-6f) return firstRow <= lastRow;
        var turn = area > 0f ? 1f : -1f;
        for (var i = 0; i < count; i++)
        {
            var a = onScreen[i];
            var d = (onScreen[(i + 1) % count] - a) * turn;
            var length = d.Length();
            // A cut can leave two corners at one point: that edge bounds nothing.
            if (length < 1e-6f) continue;
            var n = new Vector2(-d.Y, d.X) / length;
            var reach = 0.5f * (MathF.Abs(n.X) + MathF.Abs(n.Y)) + EdgeMargin;
            var c = -Vector2.Dot(n, a) + (whole ? -reach : reach);
            // As a bound on the centres' x along a row, k * y + m: from below (1), from above (-1), or on the row itself (0).
            edges[edgeCount++] = MathF.Abs(n.X) < 1e-6f ? new Vector3(0f, n.Y, c) : new Vector3(n.X > 0f ? 1f : -1f, -n.Y / n.X, -c / n.X);
        }
        return firstRow <= lastRow;
    }

    /// <summary>The cells of a row that the walked polygon covers whole or touches (see <see cref="Walk"/>).</summary>
    private bool Span(int y, out int x0, out int x1)
    {
        var cy = y + 0.5f;
        float lo = float.MinValue, hi = float.MaxValue;
        var empty = false;
        for (var i = 0; i < edgeCount; i++)
        {
            var e = edges[i];
            var bound = e.Y * cy + e.Z;
            if (e.X == 0f)
            {
                empty |= bound < 0f;
            }
            else if (e.X > 0f)
            {
                lo = MathF.Max(lo, bound);
            }
            else
            {
                hi = MathF.Min(hi, bound);
            }
        }
        x0 = Math.Max(0, (int)MathF.Ceiling(lo - 0.5f));
        x1 = Math.Min(Columns - 1, (int)MathF.Floor(hi - 0.5f));
        return !empty && x0 <= x1;
    }

    /// <summary>Writes the walked face's farthest depth within each cell it covers whole, where that is nearer than what the cell holds.</summary>
    private void Draw(Vector3 normal, float plane)
    {
        // One over depth is linear across the screen: along the ray through cell point (x, y) a point is
        // t * (ray), and the face's plane n.p = plane gives 1/t = n.ray / plane; least at a corner of the cell.
        var sx = 2f * tanX / Columns;
        var sy = 2f * tanY / rows;
        var ia = normal.X * sx / plane;
        var ib = normal.Y * sy / plane;
        var ic = (normal.Z - normal.X * tanX - normal.Y * tanY) / plane;
        var slack = 0.5f * (MathF.Abs(ia) + MathF.Abs(ib));
        for (var y = firstRow; y <= lastRow; y++)
        {
            if (!Span(y, out var x0, out var x1)) continue;
            var row = y * Columns;
            var inverse = ia * (x0 + 0.5f) + ib * (y + 0.5f) + ic - slack;
            for (var x = x0; x <= x1; x++, inverse += ia)
            {
                if (inverse > nearness[row + x]) nearness[row + x] = inverse;
            }
        }
    }

    /// <summary>A view-space point (in front of the eye) in cell units: x right, y up, (0, 0) at the view's lower left.</summary>
    private Vector2 ToCells(Vector3 p) =>
        new((p.X / (p.Z * tanX) * 0.5f + 0.5f) * Columns, (p.Y / (p.Z * tanY) * 0.5f + 0.5f) * rows);
}
