using System.Numerics;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// A small leaf that a lock or a puzzle swings open once with one named clip (a safe door, a
/// cabinet door, a grating). Like a door it sits on its hinge line, its leaf along local +x, its
/// collider, body and clip on the hinge object so the ray that reads its tag plays the clip on it.
/// </summary>
internal static class UpperLeaf
{
    public static GameObject Build(House house, string name, Transform parent, Vector3 hinge, Vector3 closedEuler, Vector3 openEuler,
        Vector3 leafSize, string material, string tag, string clip, float seconds = 1f, Vector3? leafCentre = null)
    {
        var part = house.Kit.Group(name, parent, hinge);
        part.Transform.LocalRotation = Maths.Euler(closedEuler);
        part.Tag = tag;
        var centre = leafCentre ?? new Vector3(leafSize.X / 2, leafSize.Y / 2, 0);
        var collider = part.AddComponent<BoxCollider>();
        collider.Center = centre;
        collider.Size = leafSize;
        house.Kit.Decor(name + " leaf", part.Transform, centre, leafSize, material, isStatic: false);
        house.Movers.TwoPose(part, clip, null, hinge, closedEuler, hinge, openEuler, seconds);
        part.AddComponent<AudioSource>().SpatialBlend = 1f;
        return part;
    }
}
