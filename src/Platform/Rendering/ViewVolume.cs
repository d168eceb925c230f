using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>The camera's view pyramid between the clip planes, for throwing out what cannot be seen.</summary>
internal readonly struct ViewVolume
{
    private readonly Matrix4x4 view;
    private readonly float near, far, cosX, sinX, cosY, sinY;

    public ViewVolume(RenderFrame frame)
    {
        view = frame.View;
        near = frame.NearClip;
        far = frame.FarClip;
        var halfY = MathF.Atan(MathF.Tan(frame.FieldOfView * 0.5f * MathF.PI / 180f));
        var halfX = MathF.Atan(MathF.Tan(halfY) * frame.Aspect);
        (sinX, cosX) = MathF.SinCos(halfX);
        (sinY, cosY) = MathF.SinCos(halfY);
    }

    /// <summary>False only when the sphere round the bounds lies wholly outside the view.</summary>
    public bool Sees(Bounds bounds) => Sees(bounds.Center, bounds.Radius);

    /// <summary>False only when the sphere lies wholly outside the view.</summary>
    public bool Sees(Vector3 centre, float r)
    {
        var c = Vector3.Transform(centre, view);
        if (c.Z + r < near || c.Z - r > far) return false;
        if (c.X * cosX - c.Z * sinX > r || -c.X * cosX - c.Z * sinX > r) return false;
        if (c.Y * cosY - c.Z * sinY > r || -c.Y * cosY - c.Z * sinY > r) return false;
        return true;
    }
}
