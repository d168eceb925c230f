/*
 * Builds a small world around an empty scene and offers helpers that place boxes, trigger volumes,
 * bodies and a player in it. A test places its objects first, then calls Step to run frames, and
 * queries Physics or reads components in between. Sizes go on the colliders and not on the
 * transforms, so a child's local offset is not scaled by its parent's size.
 */
using System.Numerics;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Storage;

namespace FiveDays.Platform.Tests.Physics;

/// <summary>A tiny world for physics tests: objects are made live at once, frames step 0.02 s.</summary>
internal sealed class PhysicsScene
{
    public PhysicsScene()
    {
        World = new World(new MemoryPreferenceStore(), new Log(), seed: 1);
        // The scene's setup does nothing, so the world holds only what a test adds.
        World.Scenes.Register("T", _ => { });
        World.LoadSceneNow("T");
        Physics = World.GetSystem<PhysicsSystem>();
    }

    public World World { get; }
    public PhysicsSystem Physics { get; }

    public GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false, Transform? parent = null)
    {
        var go = World.CreateObject(name, parent);
        // Set after parenting and in world space, so a child's position is not an offset from its
        // parent.
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    }

    /// <summary>
    /// The box is 1 m thick and centred half a metre below y, which puts its top surface at y. It
    /// gets no Rigidbody.
    /// </summary>
    public GameObject Floor(float y = 0f) => Box("Golv", new Vector3(0, y - 0.5f, 0), new Vector3(40, 1, 40));

    public GameObject Volume(string name, Vector3 position, Vector3 size) => Box(name, position, size, trigger: true);

    public Rigidbody Body(GameObject go, bool kinematic = false)
    {
        var rb = go.AddComponent<Rigidbody>();
        rb.IsKinematic = kinematic;
        return rb;
    }

    public CharacterController Player(Vector3 feet, float height = 2f, float radius = 0.4f)
    {
        var go = World.CreateObject("Player");
        go.Tag = "Player";
        go.Transform.Position = feet;
        var cc = go.AddComponent<CharacterController>();
        cc.Radius = radius;
        cc.Height = height;
        // Lifts the capsule by half its height so that the object's position is at the feet.
        cc.Center = new Vector3(0, height / 2, 0);
        return cc;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Frame(0.02f);
    }
}
