using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.Support;

/// <summary>
/// The house ("Scene") built once for a test class, as a headless run builds it, and stepped one
/// frame so that every created and start hook has run. For checks that look at the built house
/// (what lies where, what a ray meets, how the screen is laid out); a test that plays through the
/// day starts a run of its own.
/// </summary>
public sealed class HouseFixture : IDisposable
{
    public HouseFixture()
    {
        Run = GameRun.Start("Scene");
        Run.Frames(1);
    }

    public GameRun Run { get; }
    public World World => Run.World;
    public PhysicsSystem Physics => World.GetSystem<PhysicsSystem>();

    /// <summary>Every object of the house, shown or hidden, that has not been destroyed.</summary>
    public IEnumerable<GameObject> Objects => World.AllObjects.Where(o => EngineObject.Alive(o));

    public IEnumerable<GameObject> All(string name) => Objects.Where(o => o.Name == name);

    public IEnumerable<GameObject> Tagged(string tag) => Objects.Where(o => o.Tag == tag);

    /// <summary>The one object of that name; fails the test when there is none or more than one.</summary>
    public GameObject One(string name) => Assert.Single(All(name));

    /// <summary>What a ray from that point meets first; fails the test when it meets nothing.</summary>
    public RaycastHit Ray(Vector3 from, Vector3 direction, float distance = 10f)
    {
        Assert.True(Physics.Raycast(from, direction, distance, Layers.DefaultRaycastMask, out var hit), $"nothing from {from} toward {direction}");
        return hit;
    }

    /// <summary>The surface straight under (x, z), looking down from a height; fails the test when there is none.</summary>
    public RaycastHit Down(float x, float z, float fromY = 7.5f, float distance = 20f)
    {
        Assert.True(Physics.Raycast(new Vector3(x, fromY, z), -Vector3.UnitY, distance, Layers.DefaultRaycastMask, out var hit), $"nothing under ({x}, {z})");
        return hit;
    }

    public void Dispose() => Run.Dispose();
}
