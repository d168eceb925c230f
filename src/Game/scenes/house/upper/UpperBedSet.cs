using System.Numerics;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// A bed the player hides under, with what the hiding needs round it: the proximity volume that
/// shows its hide button, the under-bed camera (hidden until used), the exit point whose yaw the
/// game sets on leaving, the spot Vorna walks to when she checks the bed, and the bed's sound holder.
/// </summary>
internal static class UpperBedSet
{
    /// <param name="number">1..3: names "BedCam1", "bedtargetTemp1", "soundHolder1"...</param>
    /// <param name="bedCentre">Floor point under the middle of the bed.</param>
    /// <param name="headYaw">Yaw that turns the bed's head (local +z) against its wall.</param>
    /// <param name="exit">Where the player stands up, facing <paramref name="exitYaw"/>.</param>
    /// <param name="vornaSpot">Where Vorna stands to look under the bed.</param>
    public static BedHiding Build(House house, Transform room, int number, Vector3 bedCentre, float headYaw, Vector3 exit,
        float exitYaw, Vector3 vornaSpot, float length = 3f, float width = 2f)
    {
        var kit = house.Kit;
        var bed = house.Furniture.Bed("bed" + number, room, bedCentre, headYaw, width, length);

        // Round the exit point at the bed's foot, a little wider than the bed, so standing there shows the button.
        kit.Volume("bedTrigger", room, exit + new Vector3(0, 1.4f, 0), Abs(Maths.Rotate(Maths.Euler(0, exitYaw, 0),
            new Vector3(width + 1f, 2.8f, 2.2f))));

        // Lying under the bed, looking out over the floor toward the exit side.
        // The hide button turns the camera to -90 on its rig: the rig is turned so that looks out toward the exit.
        var holder = kit.Group($"bedCam{number}Holder", room, bedCentre + new Vector3(0, 0.35f, 0), exitYaw + 90);
        var cam = kit.Group("BedCam" + number, holder.Transform);
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 70f;
        camera.NearClipPlane = 0.05f;
        holder.SetActive(false);

        kit.Point("playerPosition", room, exit, exitYaw);
        var target = kit.Point("bedtargetTemp" + number, room, vornaSpot);
        var sound = kit.Group("soundHolder" + number, room, bedCentre + new Vector3(0, 1f, 0));
        sound.AddComponent<AudioSource>().SpatialBlend = 1f;
        return new BedHiding(bed, holder, cam, target, sound);
    }

    private static Vector3 Abs(Vector3 v) => new(MathF.Round(MathF.Abs(v.X), 3), MathF.Abs(v.Y), MathF.Round(MathF.Abs(v.Z), 3));
}
