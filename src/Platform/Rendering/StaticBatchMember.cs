using System.Numerics;

namespace FiveDays.Platform.Rendering;

/// <summary>A renderer in a batch and what it looked like when merged, to notice when it changes.</summary>
internal readonly record struct StaticBatchMember(MeshRenderer Renderer, long Stamp, Mesh Mesh, int MeshVersion, Material Material,
    TextureData? Texture, RenderMode Mode, Color Color, Vector2 TextureScale, Vector2 TextureOffset)
{
    public static StaticBatchMember Of(MeshRenderer r)
    {
        var m = r.SharedMaterial!;
        return new StaticBatchMember(r, r.Transform.ChangeStamp, r.Mesh!, r.Mesh!.Version, m, m.MainTexture, m.Mode, m.Color,
            m.TextureScale, m.TextureOffset);
    }

    /// <summary>Still the same renderer, place, mesh, material, picture and drawing mode as when merged.</summary>
    public bool StillMatches =>
        Renderer.IsLive && Renderer.Transform.ChangeStamp == Stamp && ReferenceEquals(Renderer.Mesh, Mesh) &&
        Mesh.Version == MeshVersion && ReferenceEquals(Renderer.SharedMaterial, Material) &&
        ReferenceEquals(Material.MainTexture, Texture) && Material.Mode == Mode;

    /// <summary>The material's colour and texture placement are as they were merged.</summary>
    public bool LookMatches => Material.Color == Color && Material.TextureScale == TextureScale && Material.TextureOffset == TextureOffset;
}
