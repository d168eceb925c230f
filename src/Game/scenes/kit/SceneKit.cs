using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// The building blocks the scene builders use: groups, solid boxes (drawn and collided), trigger
/// volumes, empty marker points and lamps. Static boxes are flagged for merging per room.
/// </summary>
public sealed class SceneKit
{
    public SceneKit(World world, Palette palette)
    {
        World = world;
        Palette = palette;
    }

    public World World { get; }
    public Palette Palette { get; }

    /// <summary>The falling pieces placed in the scene so far, in the order they were placed, for the wiring that makes them heard and knocked.</summary>
    public IReadOnlyList<PlacedPiece> FallingPieces => fallingPieces;

    private readonly List<PlacedPiece> fallingPieces = [];

    /// <summary>The trigger volumes made so far, in the order they were made, for the wiring that gives each the behaviour it is named after.</summary>
    public IReadOnlyList<GameObject> Volumes => volumes;

    private readonly List<GameObject> volumes = [];

    internal void Placed(PlacedPiece piece) => fallingPieces.Add(piece);

    private readonly Dictionary<string, Transform> homes = new(StringComparer.Ordinal);

    internal void Homed(string piece, Transform home)
    {
        if (!homes.TryAdd(piece, home)) throw new InvalidOperationException($"falling pieces: '{piece}' is placed twice");
    }

    /// <summary>The home marker of the falling piece placed under that name (its template's name, which a clean-up copies it back by); the build stops if none was placed.</summary>
    public Transform HomeOf(string piece) =>
        homes.TryGetValue(piece, out var home) ? home : throw new InvalidOperationException($"falling pieces: nothing placed '{piece}'");

    /// <summary>An empty object to hold others (a room, a rig, a set).</summary>
    public GameObject Group(string name, Transform? parent = null, Vector3 position = default, float yaw = 0f)
    {
        var go = World.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalRotation = Maths.Euler(0, yaw, 0);
        return go;
    }

    /// <summary>An empty transform that marks a place (a patrol point, a start position, a spawn point).</summary>
    public GameObject Point(string name, Transform? parent, Vector3 position, float yaw = 0f) => Group(name, parent, position, yaw);

    /// <summary>
    /// A box that is drawn and that blocks: walls, floors, furniture parts. Position is the centre, in
    /// the parent's space.
    /// </summary>
    public GameObject Solid(string name, Transform? parent, Vector3 center, Vector3 size, string material,
        string tag = Tags.Untagged, float yaw = 0f, bool isStatic = true)
    {
        var go = Group(name, parent, center, yaw);
        go.Tag = tag;
        AddLook(go, size, material, isStatic);
        var collider = go.AddComponent<BoxCollider>();
        collider.Size = size;
        return go;
    }

    /// <summary>A box that is only drawn (trim, glow, things behind glass).</summary>
    public GameObject Decor(string name, Transform? parent, Vector3 center, Vector3 size, string material,
        float yaw = 0f, bool isStatic = true)
    {
        var go = Group(name, parent, center, yaw);
        AddLook(go, size, material, isStatic);
        return go;
    }

    /// <summary>Adds a box's look to an existing object.</summary>
    public MeshRenderer AddLook(GameObject go, Vector3 size, string material, bool isStatic = true)
    {
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = KitMeshes.Box(size);
        renderer.SharedMaterial = Palette[material];
        renderer.Static = isStatic;
        return renderer;
    }

    /// <summary>A box trigger volume; a ray-target volume is one that the few rays reading its tag may hit.</summary>
    public GameObject Volume(string name, Transform? parent, Vector3 center, Vector3 size, string tag = Tags.Untagged,
        bool rayTarget = false)
    {
        var go = Group(name, parent, center);
        go.Tag = tag;
        var collider = go.AddComponent<BoxCollider>();
        collider.Size = size;
        collider.IsTrigger = true;
        collider.RayTarget = rayTarget;
        if (!rayTarget) go.Layer = Layers.IgnoreRaycast;
        volumes.Add(go);
        return go;
    }

    /// <summary>A lamp: a point light with a small glowing bulb.</summary>
    public GameObject Lamp(string name, Transform? parent, Vector3 position, Color color, float intensity = 1.2f,
        float range = 9f, bool bulb = true)
    {
        var go = Group(name, parent, position);
        var light = go.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = color;
        light.Intensity = intensity;
        light.Range = range;
        if (bulb) Decor(name + " bulb", go.Transform, Vector3.Zero, new Vector3(0.25f, 0.3f, 0.25f), Palette.LampGlow);
        return go;
    }

    /// <summary>
    /// Makes a collider that code or a clip moves carry a kinematic body, so triggers see it move.
    /// Gravity stays on: the kinematic switch alone holds it still, so a lock or plank the player
    /// frees drops the moment the switch is cleared.
    /// </summary>
    public static Rigidbody Kinematic(GameObject go)
    {
        var body = go.GetComponent<Rigidbody>() ?? go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        return body;
    }
}
