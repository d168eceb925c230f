using FiveDays.Platform.Objects;
namespace FiveDays.Platform.Rendering;

/// <summary>
/// Static renderers of one cell of the house and one material, merged into as few meshes as the
/// renderer's 16-bit indices allow.
/// </summary>
public sealed class StaticBatch
{
    internal readonly List<StaticBatchMember> members = new();
    internal readonly List<Mesh> meshes = new();

    internal StaticBatch(Material material, (int X, int Y, int Z) cell)
    {
        Material = material;
        Cell = cell;
    }

    public Material Material { get; }
    public (int X, int Y, int Z) Cell { get; }
    public IEnumerable<MeshRenderer> Members => members.Select(m => m.Renderer);
    public int MemberCount => members.Count;
    public IReadOnlyList<Mesh> Meshes => meshes;
    public Bounds Bounds { get; internal set; }
    internal bool Dirty;
}
