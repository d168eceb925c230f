using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// A lamp. Point and spot lights fade to nothing at their range; a directional light (moonlight)
/// shines along the object's forward everywhere. Lights cast no shadows.
/// </summary>
public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 10f;

    /// <summary>Full cone angle of a spot light in degrees.</summary>
    public float SpotAngle { get; set; } = 30f;

    protected internal override void OnEnable() => World.GetSystem<RenderSystem>().Lights.Add(this);

    protected internal override void OnDisable() => World.GetSystem<RenderSystem>().Lights.Remove(this);
}
