using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// Draws a mesh with a material at the object's place. Renderers standing when the scene loads are
/// merged with their neighbours of the same material (those marked Static apart from the rest); if one
/// moves, changes material or is hidden it leaves its batch for good and is drawn on its own. No
/// renderer casts shadows.
/// </summary>
public sealed class MeshRenderer : Component
{
    private Material? material;
    private bool ownsInstance;

    internal StaticBatch? Batch;

    /// <summary>Set when a static renderer left its batch: it is not merged again.</summary>
    internal bool LeftBatch;

    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            Changed();
        }
    }

    private Mesh? mesh;

    /// <summary>Tells the batch this renderer is merged into to look at it again.</summary>
    private void Changed()
    {
        if (Batch != null) Batch.Changed.Raised = true;
    }

    /// <summary>Promise that this object stays put, so it is merged with the room's fixed geometry rather than with the props that may move.</summary>
    public bool Static { get; set; }

    /// <summary>The material as shared with other renderers; writing it drops this renderer's own copy.</summary>
    public Material? SharedMaterial
    {
        get => material;
        set
        {
            material = value;
            ownsInstance = false;
            Changed();
        }
    }

    /// <summary>This renderer's own copy of its material, made on first use, so recolouring it changes only this object.</summary>
    [CopiesOnRead]
    public Material Material
    {
        get
        {
            if (!ownsInstance)
            {
                material = material == null ? new Material("Default", Color.White) : new Material(material);
                ownsInstance = true;
                Changed();
            }
            return material!;
        }
        set
        {
            material = value;
            ownsInstance = true;
            Changed();
        }
    }

    /// <summary>True while it is drawn as part of a merged static batch.</summary>
    public bool IsBatched => Batch != null;

    public Bounds WorldBounds => Mesh == null ? new Bounds(Transform.Position, default) : Mesh.Bounds.Transformed(Transform.LocalToWorldMatrix);

    protected internal override void OnEnable() => World.GetSystem<RenderSystem>().Add(this);

    protected internal override void OnDisable() => World.GetSystem<RenderSystem>().Remove(this);
}
