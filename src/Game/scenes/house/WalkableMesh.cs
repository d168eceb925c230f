using FiveDays.Platform.Loop;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The house's walkable mesh, baked from the very floors, stairs and walls the areas built, once
/// they are all in the physics world (the baker wakes last, after every collider).
/// </summary>
public sealed class WalkableMesh : IHouseArea
{
    /// <summary>Surfaces Vorna walks on: floors, stairs, gravel paths and lawns (not the pond).</summary>
    public static readonly string[] WalkableTags = ["golv", "grus", "Terrain"];

    /// <summary>Vorna never leaves the house and its fenced backyard: the front of the house, the road and the ravine are not baked.</summary>
    public static readonly (float MinX, float MinZ, float MaxX, float MaxZ) Region = (-7f, -41f, 35f, 16.5f);

    public void Build(House house) => house.Kit.Group("WalkableMesh").AddComponent<Baker>();

    /// <summary>The walkable surfaces of a built house, baked on that many cores.</summary>
    public static (NavMesh Mesh, int Cells) Bake(World world, int cores)
    {
        var surfaces = new List<Collider>();
        foreach (var tag in WalkableTags)
        {
            foreach (var go in world.FindAllWithTag(tag)) go.GetComponents(surfaces);
        }
        var baker = new NavMeshBaker(world.GetSystem<PhysicsSystem>()) { Region = Region, Cores = cores };
        return (baker.Bake(surfaces), baker.CellCount);
    }

    private sealed class Baker : Behaviour
    {
        protected override void Awake()
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var (mesh, cells) = WalkableMesh.Bake(World, Environment.ProcessorCount);
            World.GetSystem<NavigationSystem>().Mesh = mesh;
            Log.Info($"walkable mesh: {cells} cells in {mesh.PolygonCount} pieces, baked in {clock.ElapsedMilliseconds} ms");
        }
    }
}
