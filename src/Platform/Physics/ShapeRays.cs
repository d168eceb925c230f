/*
 * Clips a ray against the three slabs of a box, or solves a quadratic for a sphere, and gives
 * lambda in lengths of d, with a start inside reported as a hit at lambda 0 with a zero normal.
 */
using Jitter2.LinearMath;

namespace FiveDays.Platform.Physics;

/// <summary>Exact ray tests against a box and a sphere centred at the origin (a ray from inside hits at once).</summary>
internal static class ShapeRays
{
    public static bool Box(in JVector half, in JVector o, in JVector d, out JVector normal, out float lambda)
    {
        normal = JVector.Zero;
        lambda = 0;
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var axis = -1;
        for (var i = 0; i < 3; i++)
        {
            var oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            var di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            var hi = i == 0 ? half.X : i == 1 ? half.Y : half.Z;
            // A ray parallel to this slab can't be divided by di; it misses unless it starts
            // between the two faces.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -hi || oi > hi) return false;
                continue;
            }
            var t1 = (-hi - oi) / di;
            var t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            // The last slab entered is where the ray meets the box, so its axis gives the normal:
            // with hi 1, oi -3 and di 2, t1 is 1 and t2 is 2.
            if (t1 > enter)
            {
                enter = t1;
                axis = i;
            }
            exit = MathF.Min(exit, t2);
            if (enter > exit || exit < 0) return false;
        }
        if (enter <= 0 || axis < 0) return true;
        lambda = enter;
        var sign = (axis == 0 ? d.X : axis == 1 ? d.Y : d.Z) > 0 ? -1f : 1f;
        normal = axis == 0 ? new JVector(sign, 0, 0) : axis == 1 ? new JVector(0, sign, 0) : new JVector(0, 0, sign);
        return true;
    }

    public static bool Sphere(float radius, in JVector o, in JVector d, out JVector normal, out float lambda)
    {
        normal = JVector.Zero;
        lambda = 0;
        var a = d.LengthSquared();
        var b = JVector.Dot(o, d);
        var c = o.LengthSquared() - radius * radius;
        if (c <= 0) return true;
        var disc = b * b - a * c;
        // The origin is outside by now, so a positive b means the ray heads away and both roots
        // lie behind it.
        if (disc < 0 || b > 0) return false;
        lambda = (-b - MathF.Sqrt(disc)) / a;
        normal = JVector.Normalize(o + d * lambda);
        return true;
    }
}
