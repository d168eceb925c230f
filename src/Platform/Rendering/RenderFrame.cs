using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// What one frame draws, worked out without a window: the view of the drawing camera, the visible
/// meshes per pass (opaque near to far, transparent and x-ray far to near), the lights and emitters.
/// A backend only turns this into GPU calls.
/// </summary>
public sealed class RenderFrame
{
    public Camera? Camera { get; internal set; }
    public Vector3 CameraPosition { get; internal set; }
    public Quaternion CameraRotation { get; internal set; } = Quaternion.Identity;
    public float FieldOfView { get; internal set; } = 60f;
    public float NearClip { get; internal set; } = 0.3f;
    public float FarClip { get; internal set; } = 1000f;
    public float Aspect { get; internal set; } = 16f / 9f;

    /// <summary>The clear colour: the fog colour when fog is on, else the camera's background.</summary>
    public Color Background { get; internal set; } = Color.Black;

    public RenderSettings Settings { get; internal set; } = new();
    public int MaxLightsPerObject { get; internal set; } = 4;

    public List<DrawItem> Opaque { get; } = new();
    public List<DrawItem> Transparent { get; } = new();
    public List<DrawItem> XRay { get; } = new();
    public List<Light> Lights { get; } = new();
    public List<int> LightIndices { get; } = new();
    public List<ParticleEmitter> Emitters { get; } = new();

    /// <summary>The debug views' lines (<see cref="DebugDraw"/>), drawn last without depth test.</summary>
    public List<DebugLine> DebugLines { get; } = new();

    /// <summary>Meshes left out because they lie outside the view or beyond the far clip plane.</summary>
    public int Culled { get; internal set; }

    /// <summary>Meshes in the view left out because solid boxes nearer the eye hide them wholly.</summary>
    public int Hidden { get; internal set; }

    /// <summary>World to camera space, left-handed (+Z in front), row-vector layout.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-CameraPosition) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(CameraRotation));

    public Vector3 CameraForward => Maths.Rotate(CameraRotation, Maths.Forward);
    public Vector3 CameraRight => Maths.Rotate(CameraRotation, Maths.Right);
    public Vector3 CameraUp => Maths.Rotate(CameraRotation, Maths.Up);

    public int ItemCount => Opaque.Count + Transparent.Count + XRay.Count;

    internal void Reset()
    {
        Camera = null;
        Opaque.Clear();
        Transparent.Clear();
        XRay.Clear();
        Lights.Clear();
        LightIndices.Clear();
        Emitters.Clear();
        DebugLines.Clear();
        Culled = 0;
        Hidden = 0;
    }
}
