using System.Numerics;
using FiveDays.Platform.Objects;
namespace FiveDays.Platform.Rendering;

/// <summary>
/// Static renderers of one cell of the house and one look (a picture and drawing mode, or a whole
/// material), merged into as few meshes as the renderer's 16-bit indices allow.
/// </summary>
public sealed class StaticBatch
{
    internal readonly List<StaticBatchMember> members = new();
    internal readonly List<Mesh> meshes = new();

    /// <summary>The members that are large closed boxes drawn solid (walls, floors, doors): their own bounds and where they stand.</summary>
    internal SolidBox[] solids = [];

    /// <summary>Each member's own bounds, mesh by mesh (a mesh's members end where <see cref="meshEnds"/> says): what a merged mesh covers, more closely than its one box.</summary>
    internal readonly List<Bounds> partBounds = new();
    internal readonly List<int> meshEnds = new();

    internal StaticBatch(Material material, bool baked, (int X, int Y, int Z) cell)
    {
        Material = material;
        Baked = baked;
        Cell = cell;
    }

    /// <summary>What the merged meshes draw with: white with the shared picture when the members' colours are in the vertices.</summary>
    public Material Material { get; }

    /// <summary>The members' colours and texture placement are written into the merged vertices.</summary>
    public bool Baked { get; }

    /// <summary>Bumped each time the batch is merged again.</summary>
    public int Version { get; internal set; }
    public (int X, int Y, int Z) Cell { get; }
    public IEnumerable<MeshRenderer> Members => members.Select(m => m.Renderer);
    public int MemberCount => members.Count;
    public IReadOnlyList<Mesh> Meshes => meshes;
    public Bounds Bounds { get; internal set; }
    internal bool Dirty;

    /// <summary>Raised when a member's renderer, or the transform of a member or of anything above one, changed.</summary>
    internal readonly ChangeFlag Changed = new();

    // The members' materials as they were last merged: a new version means one may draw differently.
    private readonly List<(Material Material, int Version)> looks = new();

    internal bool LooksChanged()
    {
        foreach (var (material, version) in looks)
        {
            if (material.Version != version) return true;
        }
        return false;
    }

    internal void RememberLooks()
    {
        looks.Clear();
        foreach (var m in members)
        {
            if (!Remembers(m.Material)) looks.Add((m.Material, m.Material.Version));
        }
    }

    private bool Remembers(Material material)
    {
        foreach (var look in looks)
        {
            if (look.Material == material) return true;
        }
        return false;
    }

    // The frame's lights (by index) that reach the batch, kept while the lights stand as they did.
    internal readonly List<int> lampCandidates = new();
    internal int lampStamp;
    internal int lampVersion = -1;
}
