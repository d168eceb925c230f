using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// A view into the scene, looking along the object's forward (+Z) with Y up. Of the enabled cameras
/// on active objects the one with the highest depth draws; on a tie the one shown last wins. The
/// projection maths works for any camera, even a disabled one that never draws (an enemy's eye).
/// Screen and viewport points have their origin at the bottom left.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";
    public const string MainCameraName = "Main Camera";

    internal long ShownOrder;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;

    /// <summary>Nothing beyond this distance is drawn.</summary>
    public float FarClipPlane { get; set; } = 1000f;

    public float Depth { get; set; }

    /// <summary>Clear colour when fog is off (with fog on the view clears to the fog colour).</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Width over height of the window the view fills.</summary>
    public float Aspect => World.GetSystem<RenderSystem>().ScreenAspect;

    public int PixelWidth => World.GetSystem<RenderSystem>().ScreenWidth;
    public int PixelHeight => World.GetSystem<RenderSystem>().ScreenHeight;

    /// <summary>The camera on the object tagged "MainCamera" (else named "Main Camera"), if it is enabled and shown.</summary>
    public static Camera? GetMain(World world)
    {
        var cam = world.FindWithTag(MainCameraTag)?.GetComponent<Camera>();
        if (cam == null || !cam.IsLive) cam = world.Find(MainCameraName)?.GetComponent<Camera>();
        return cam != null && cam.IsLive ? cam : null;
    }

    /// <summary>Where a world point lies in this view: x and y 0..1 from the bottom left, z its distance in front.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Maths.Rotate(Quaternion.Inverse(Transform.Rotation), world - Transform.Position);
        var tan = MathF.Tan(FieldOfView * 0.5f * Maths.Deg2Rad);
        if (MathF.Abs(local.Z) < 1e-6f) return new Vector3(0.5f, 0.5f, local.Z);
        var x = local.X / (local.Z * tan * Aspect);
        var y = local.Y / (local.Z * tan);
        return new Vector3(0.5f + 0.5f * x, 0.5f + 0.5f * y, local.Z);
    }

    /// <summary>A world point in pixels from the bottom left, z its distance in front.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * PixelWidth, v.Y * PixelHeight, v.Z);
    }

    /// <summary>The ray from the near plane through a viewport point (0..1, bottom left).</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var tan = MathF.Tan(FieldOfView * 0.5f * Maths.Deg2Rad);
        var local = new Vector3((viewport.X * 2f - 1f) * tan * Aspect, (viewport.Y * 2f - 1f) * tan, 1f);
        var rotation = Transform.Rotation;
        var origin = Transform.Position + Maths.Rotate(rotation, local * NearClipPlane);
        return new Ray(origin, Maths.Rotate(rotation, local));
    }

    /// <summary>The ray through a screen point in pixels from the bottom left (as touches report).</summary>
    public Ray ScreenPointToRay(Vector2 screen) =>
        ViewportPointToRay(new Vector2(screen.X / PixelWidth, screen.Y / PixelHeight));

    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(new Vector2(screen.X, screen.Y));

    protected internal override void OnEnable() => World.GetSystem<RenderSystem>().Add(this);

    protected internal override void OnDisable() => World.GetSystem<RenderSystem>().Remove(this);
}
