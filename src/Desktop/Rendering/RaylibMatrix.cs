using System.Numerics;

namespace FiveDays.Desktop.Rendering;

/// <summary>
/// Raylib's own matrix products and inverse, term for term and in the same order, on matrices in
/// Raylib's layout (a <see cref="Matrix4x4"/> whose fields hold Raylib's m0, m4, m8, m12, m1, ...).
/// The world's draws work out their matrices here instead of in Raylib's mesh call, and must get the
/// very same floats it did, or a lit pixel could come out one step different.
/// </summary>
public static class RaylibMatrix
{
    /// <summary>Raylib's MatrixMultiply(left, right): left applied first.</summary>
    public static Matrix4x4 Multiply(in Matrix4x4 left, in Matrix4x4 right)
    {
        // In Raylib's names: a = left, b = right; m0 = M11, m1 = M21, m2 = M31, m3 = M41, m4 = M12, ...
        Matrix4x4 r;
        r.M11 = left.M11 * right.M11 + left.M21 * right.M12 + left.M31 * right.M13 + left.M41 * right.M14;
        r.M21 = left.M11 * right.M21 + left.M21 * right.M22 + left.M31 * right.M23 + left.M41 * right.M24;
        r.M31 = left.M11 * right.M31 + left.M21 * right.M32 + left.M31 * right.M33 + left.M41 * right.M34;
        r.M41 = left.M11 * right.M41 + left.M21 * right.M42 + left.M31 * right.M43 + left.M41 * right.M44;
        r.M12 = left.M12 * right.M11 + left.M22 * right.M12 + left.M32 * right.M13 + left.M42 * right.M14;
        r.M22 = left.M12 * right.M21 + left.M22 * right.M22 + left.M32 * right.M23 + left.M42 * right.M24;
        r.M32 = left.M12 * right.M31 + left.M22 * right.M32 + left.M32 * right.M33 + left.M42 * right.M34;
        r.M42 = left.M12 * right.M41 + left.M22 * right.M42 + left.M32 * right.M43 + left.M42 * right.M44;
        r.M13 = left.M13 * right.M11 + left.M23 * right.M12 + left.M33 * right.M13 + left.M43 * right.M14;
        r.M23 = left.M13 * right.M21 + left.M23 * right.M22 + left.M33 * right.M23 + left.M43 * right.M24;
        r.M33 = left.M13 * right.M31 + left.M23 * right.M32 + left.M33 * right.M33 + left.M43 * right.M34;
        r.M43 = left.M13 * right.M41 + left.M23 * right.M42 + left.M33 * right.M43 + left.M43 * right.M44;
        r.M14 = left.M14 * right.M11 + left.M24 * right.M12 + left.M34 * right.M13 + left.M44 * right.M14;
        r.M24 = left.M14 * right.M21 + left.M24 * right.M22 + left.M34 * right.M23 + left.M44 * right.M24;
        r.M34 = left.M14 * right.M31 + left.M24 * right.M32 + left.M34 * right.M33 + left.M44 * right.M34;
        r.M44 = left.M14 * right.M41 + left.M24 * right.M42 + left.M34 * right.M43 + left.M44 * right.M44;
        return r;
    }

    /// <summary>Raylib's MatrixTranspose(MatrixInvert(m)): what its mesh call sends as the normal matrix.</summary>
    public static Matrix4x4 InverseTranspose(in Matrix4x4 m)
    {
        float a00 = m.M11, a01 = m.M21, a02 = m.M31, a03 = m.M41;
        float a10 = m.M12, a11 = m.M22, a12 = m.M32, a13 = m.M42;
        float a20 = m.M13, a21 = m.M23, a22 = m.M33, a23 = m.M43;
        float a30 = m.M14, a31 = m.M24, a32 = m.M34, a33 = m.M44;

        var b00 = a00 * a11 - a01 * a10;
        var b01 = a00 * a12 - a02 * a10;
        var b02 = a00 * a13 - a03 * a10;
        var b03 = a01 * a12 - a02 * a11;
        var b04 = a01 * a13 - a03 * a11;
        var b05 = a02 * a13 - a03 * a12;
        var b06 = a20 * a31 - a21 * a30;
        var b07 = a20 * a32 - a22 * a30;
        var b08 = a20 * a33 - a23 * a30;
        var b09 = a21 * a32 - a22 * a31;
        var b10 = a21 * a33 - a23 * a31;
        var b11 = a22 * a33 - a23 * a32;

        var invDet = 1.0f / (b00 * b11 - b01 * b10 + b02 * b09 + b03 * b08 - b04 * b07 + b05 * b06);

        // The inverse's m0..m15, each stored at the transposed place.
        Matrix4x4 r;
        r.M11 = (a11 * b11 - a12 * b10 + a13 * b09) * invDet;
        r.M12 = (-a01 * b11 + a02 * b10 - a03 * b09) * invDet;
        r.M13 = (a31 * b05 - a32 * b04 + a33 * b03) * invDet;
        r.M14 = (-a21 * b05 + a22 * b04 - a23 * b03) * invDet;
        r.M21 = (-a10 * b11 + a12 * b08 - a13 * b07) * invDet;
        r.M22 = (a00 * b11 - a02 * b08 + a03 * b07) * invDet;
        r.M23 = (-a30 * b05 + a32 * b02 - a33 * b01) * invDet;
        r.M24 = (a20 * b05 - a22 * b02 + a23 * b01) * invDet;
        r.M31 = (a10 * b10 - a11 * b08 + a13 * b06) * invDet;
        r.M32 = (-a00 * b10 + a01 * b08 - a03 * b06) * invDet;
        r.M33 = (a30 * b04 - a31 * b02 + a33 * b00) * invDet;
        r.M34 = (-a20 * b04 + a21 * b02 - a23 * b00) * invDet;
        r.M41 = (-a10 * b09 + a11 * b07 - a12 * b06) * invDet;
        r.M42 = (a00 * b09 - a01 * b07 + a02 * b06) * invDet;
        r.M43 = (-a30 * b03 + a31 * b01 - a32 * b00) * invDet;
        r.M44 = (a20 * b03 - a21 * b01 + a22 * b00) * invDet;
        return r;
    }
}
