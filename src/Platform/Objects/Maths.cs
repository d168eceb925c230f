using System.Numerics;

namespace FiveDays.Platform.Objects;

/// <summary>
/// The game's maths conventions: left-handed, Y up, Z forward, X right; Euler angles in degrees
/// applied Z first, then X, then Y, and read back in [0, 360). Positive yaw turns forward toward +X,
/// a negative X angle pitches the view up. Quaternions are System.Numerics ones (a * b applies b first).
/// </summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static readonly Vector3 Forward = new(0, 0, 1);
    public static readonly Vector3 Back = new(0, 0, -1);
    public static readonly Vector3 Right = new(1, 0, 0);
    public static readonly Vector3 Left = new(-1, 0, 0);
    public static readonly Vector3 Up = new(0, 1, 0);
    public static readonly Vector3 Down = new(0, -1, 0);

    /// <summary>The rotation of Euler angles in degrees (Z, then X, then Y).</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Deg2Rad, x * Deg2Rad, z * Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Euler angles in degrees, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = NormalizeOrIdentity(q);
        var r02 = 2 * (q.X * q.Z + q.W * q.Y);
        var r10 = 2 * (q.X * q.Y + q.W * q.Z);
        var r11 = 1 - 2 * (q.X * q.X + q.Z * q.Z);
        var r12 = 2 * (q.Y * q.Z - q.W * q.X);
        var r22 = 1 - 2 * (q.X * q.X + q.Y * q.Y);
        float x, y, z;
        if (MathF.Abs(r12) < 0.99999f)
        {
            x = MathF.Asin(Math.Clamp(-r12, -1f, 1f));
            y = MathF.Atan2(r02, r22);
            z = MathF.Atan2(r10, r11);
        }
        else
        {
            // Looking straight up or down: roll and yaw are the same axis, put it all in yaw.
            var r00 = 1 - 2 * (q.Y * q.Y + q.Z * q.Z);
            var r20 = 2 * (q.X * q.Z - q.W * q.Y);
            x = r12 < 0 ? MathF.PI / 2 : -MathF.PI / 2;
            y = MathF.Atan2(-r20, r00);
            z = 0;
        }
        return new Vector3(WrapAngle(x * Rad2Deg), WrapAngle(y * Rad2Deg), WrapAngle(z * Rad2Deg));
    }

    /// <summary>An angle in degrees brought into [0, 360).</summary>
    public static float WrapAngle(float degrees)
    {
        var a = degrees % 360f;
        if (a < 0) a += 360f;
        // Rounding can land exactly on 360 for tiny negative inputs.
        return a >= 360f ? 0f : a;
    }

    /// <summary>The shortest signed difference from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        var d = WrapAngle(target - current);
        return d > 180f ? d - 360f : d;
    }

    public static Quaternion NormalizeOrIdentity(Quaternion q)
    {
        var len = q.Length();
        if (len < 1e-12f || float.IsNaN(len)) return Quaternion.Identity;
        return Quaternion.Multiply(q, 1f / len);
    }

    /// <summary>The unit vector of v, or zero for a zero vector (never NaN).</summary>
    public static Vector3 Normalize(Vector3 v)
    {
        var len = v.Length();
        return len > 1e-12f ? v / len : Vector3.Zero;
    }

    public static Vector2 Normalize(Vector2 v)
    {
        var len = v.Length();
        return len > 1e-12f ? v / len : Vector2.Zero;
    }

    public static Vector3 Rotate(Quaternion q, Vector3 v) => Vector3.Transform(v, q);

    /// <summary>The rotation whose forward (+Z) points along forward and whose up is as close to up as it can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = Normalize(forward);
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Normalize(Vector3.Cross(up, z));
        if (x == Vector3.Zero)
        {
            // Forward is parallel to up: any right vector perpendicular to forward will do.
            x = Normalize(Vector3.Cross(MathF.Abs(z.X) < 0.9f ? Right : Forward, z));
        }
        var y = Vector3.Cross(z, x);
        return FromBasis(x, y, z);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Up);

    private static Quaternion FromBasis(Vector3 x, Vector3 y, Vector3 z)
    {
        float m00 = x.X, m01 = y.X, m02 = z.X;
        float m10 = x.Y, m11 = y.Y, m12 = z.Y;
        float m20 = x.Z, m21 = y.Z, m22 = z.Z;
        var trace = m00 + m11 + m22;
        Quaternion q;
        if (trace > 0)
        {
            var s = MathF.Sqrt(trace + 1f) * 2f;
            q = new Quaternion((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            var s = MathF.Sqrt(1f + m00 - m11 - m22) * 2f;
            q = new Quaternion(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            var s = MathF.Sqrt(1f + m11 - m00 - m22) * 2f;
            q = new Quaternion((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            var s = MathF.Sqrt(1f + m22 - m00 - m11) * 2f;
            q = new Quaternion((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }
        return NormalizeOrIdentity(q);
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(Normalize(axis), degrees * Deg2Rad);

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(NormalizeOrIdentity(a), NormalizeOrIdentity(b))), 1f);
        return dot > 0.999999f ? 0f : 2f * MathF.Acos(dot) * Rad2Deg;
    }

    /// <summary>The angle in degrees between two directions.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var denom = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (denom < 1e-15f) return 0f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / denom, -1f, 1f)) * Rad2Deg;
    }

    /// <summary>Rotates from toward to by at most maxDegrees.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        if (angle == 0f) return NormalizeOrIdentity(to);
        return Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    /// <summary>Spherical interpolation, t clamped to 0..1, along the shorter arc.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        NormalizeOrIdentity(Quaternion.Slerp(NormalizeOrIdentity(a), NormalizeOrIdentity(b), Math.Clamp(t, 0f, 1f)));

    /// <summary>
    /// Turns the direction current toward target by at most maxRadians, and moves its length toward the
    /// target's by at most maxMagnitudeDelta. It never overshoots.
    /// </summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians, float maxMagnitudeDelta)
    {
        var curLen = current.Length();
        var tgtLen = target.Length();
        var newLen = MoveTowards(curLen, tgtLen, maxMagnitudeDelta);
        if (curLen < 1e-9f || tgtLen < 1e-9f) return MoveTowards(current, target, maxMagnitudeDelta);
        var from = current / curLen;
        var to = target / tgtLen;
        var dot = Math.Clamp(Vector3.Dot(from, to), -1f, 1f);
        var angle = MathF.Acos(dot);
        if (angle <= maxRadians || angle < 1e-7f) return to * newLen;
        var axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() < 1e-12f)
        {
            // Opposite directions: turn about any axis perpendicular to the current one.
            axis = Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Up : Right);
        }
        var turn = Quaternion.CreateFromAxisAngle(Normalize(axis), maxRadians);
        return Normalize(Vector3.Transform(from, turn)) * newLen;
    }

    public static float MoveTowards(float current, float target, float maxDelta)
    {
        if (MathF.Abs(target - current) <= maxDelta) return target;
        return current + MathF.Sign(target - current) * maxDelta;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var d = target - current;
        var len = d.Length();
        if (len <= maxDistance || len < 1e-9f) return target;
        return current + d / len * maxDistance;
    }

    public static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;

    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Clamp01((v - a) / (b - a));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-6f);
}
