namespace FiveDays.Platform.Rendering;

/// <summary>A renderer in a batch and what it looked like when merged, to notice when it changes.</summary>
internal readonly record struct StaticBatchMember(MeshRenderer Renderer, long Stamp, Mesh Mesh, int MeshVersion, Material Material)
{
    public bool StillMatches =>
        Renderer.IsLive && Renderer.Transform.ChangeStamp == Stamp && ReferenceEquals(Renderer.Mesh, Mesh) &&
        Mesh.Version == MeshVersion && ReferenceEquals(Renderer.SharedMaterial, Material);
}
