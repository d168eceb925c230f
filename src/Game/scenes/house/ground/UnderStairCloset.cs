using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using static FiveDays.Game.Scenes.House.GroundPlan;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The closet under the main stairs: a low door only a crouched player passes, locked by a motor
/// lock that the remote control opens from the hall (its lock box, motor box, red lamp and the
/// volume where the remote works), and inside the wrench and one painting piece. Its floor is not
/// one of Vorna's (see <see cref="GroundShell"/>).
/// </summary>
public static class UnderStairCloset
{
    public static ClosetParts Build(House house)
    {
        var kit = house.Kit;
        var closet = house.Area("UnderStairCloset").Transform;
        const float wallFace = StairX0 - 2 * HalfWall;
        const float z0 = GroundStairs.ClosetDoorZ0, z1 = GroundStairs.ClosetDoorZ1;
        const float height = GroundStairs.ClosetDoorHeight;

        // Hinged at its south edge, swinging out into the hall.
        var door = GroundDoor.Room(house, "DoorUnderStairs", closet, new Vector3(StairX0 - HalfWall, 0, z0), -90,
            new Vector3(z1 - z0, height, 0.06f), Palette.PaleWood, ClipSet.SmallDoor, "smalldoorLocked", -100f);

        // The lock beside the door's free edge: the bolt (shut, and drawn back once the remote opens it), its catch.
        kit.Solid("doorLockCollider", closet, new Vector3(wallFace - 0.06f, 1.0f, z1 + 0.12f), new Vector3(0.12f, 0.25f, 0.14f), Palette.Metal, isStatic: false);
        kit.Decor("doorLockClosed", closet, new Vector3(wallFace - 0.05f, 1.0f, z1 - 0.06f), new Vector3(0.06f, 0.06f, 0.26f), Palette.Brass, isStatic: false);
        kit.Decor("doorLockOpen", closet, new Vector3(wallFace - 0.05f, 1.0f, z1 + 0.1f), new Vector3(0.06f, 0.06f, 0.12f), Palette.Brass, isStatic: false)
            .SetActive(false);
        kit.Solid("closet lock box", closet, new Vector3(wallFace - 0.1f, 1.35f, 12.15f), new Vector3(0.2f, 0.34f, 0.3f), Palette.Metal, "remoteLock");
        kit.Decor("lamp", closet, new Vector3(wallFace - 0.21f, 1.45f, 12.15f), new Vector3(0.03f, 0.08f, 0.08f), Palette.Red, isStatic: false);
        kit.Group("lockSound", closet, new Vector3(wallFace - 0.1f, 1.35f, 12.15f)).AddComponent<AudioSource>().SpatialBlend = 1f;
        kit.Solid("closet lock motor", closet, new Vector3(wallFace - 0.13f, 0.4f, 12.6f), new Vector3(0.26f, 0.5f, 0.45f), Palette.Rust, "lockmotor");
        kit.Volume("remoteLocktrigger", closet, new Vector3(wallFace - 1.5f, 1.5f, (z0 + z1) / 2 + 0.3f), new Vector3(3f, 3f, 2.6f));

        // Inside: a low crate with the wrench and a painting piece; the crouch button is hidden in here.
        const float inside = (StairX0 + StairX1) / 2;
        house.Furniture.Crate("closet crate", closet, new Vector3(inside, 0, 9.75f), 8f, 0.9f);
        var items = new GroundItems(kit);
        items.Lay("wrench", closet, new Vector3(inside, 0.9f, 9.75f), 70);
        items.Lay("tb1", house.Places.Parent("tavelBitPlace3").Transform, new Vector3(inside + 0.1f, 0.02f, 11.6f), 20);
        kit.Volume("hideCrouchButton", closet, new Vector3(inside, 0.9f, 10.9f), new Vector3(1.5f, 1.8f, 3.2f));
        kit.Lamp("closet lamp", closet, new Vector3(inside, 2.9f, 9.6f), WarmLight, 0.35f, 3.5f);
        return new ClosetParts(closet.GameObject, door);
    }
}
