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

    public void Build(House house) => house.Kit.Group("WalkableMesh").AddComponent<Baker>();

    private sealed class Baker : Behaviour
    {
        protected override void Awake()
        {
            var surfaces = new List<Collider>();
            foreach (var tag in WalkableTags)
            {
                foreach (var go in World.FindAllWithTag(tag)) go.GetComponents(surfaces);
            }
            // Vorna never leaves the house and its fenced backyard: the front of the house, the road
            // and the ravine are not baked.
            var baker = new NavMeshBaker(World.GetSystem<PhysicsSystem>()) { Region = (-7f, -41f, 35f, 16.5f) };
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var mesh = baker.Bake(surfaces);
            World.GetSystem<NavigationSystem>().Mesh = mesh;
            Log.Info($"walkable mesh: {baker.CellCount} cells in {mesh.PolygonCount} pieces, baked in {clock.ElapsedMilliseconds} ms");
        }
    }
}
