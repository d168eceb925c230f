using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Doors;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.Annex;

/// <summary>
/// The annex's moving parts: three old doors on the corridor (room A's shut, room D's shut and
/// left-hinged, room B's standing open), the lockers of room B, and the hiding wardrobe in room D
/// with its two doors open, the volume inside them and the button that lets the player out.
/// </summary>
public static class AnnexDoors
{
    /// <summary>The wardrobe's doors, its inside volume and button, and room D's door (its opening is a scare's cue).</summary>
    public sealed record Parts(GameObject DoorV, GameObject DoorH, GameObject Inside, GameObject Button, GameObject RoomDDoor);

    private static readonly Vector3 leaf = new(1.6f, 3.05f, 0.08f);

    public static Parts Build(House.House house, Transform root)
    {
        OldDoor<OpenCloseOldDoor>(house, root, "oldDoorA", new Vector3(AnnexShell.DoorA, 0, AnnexShell.CorridorNorth), 0,
            ClipSet.InnerDoor, "doorClosed", -100f, false);
        OldDoor<OpenCloseOldDoor>(house, root, "oldDoorB", new Vector3(AnnexShell.DoorB, 0, AnnexShell.CorridorNorth), 0,
            ClipSet.InnerDoor, "doorOpen", -100f, true);
        // Room D's door hangs on its east post, its leaf running west.
        var roomD = OldDoor<OpenCloseLeftOldDoor>(house, root, "oldDoorD", new Vector3(AnnexShell.DoorD + 1.6f, 0, AnnexShell.CorridorSouth), 180,
            new ClipSet("InnerdoorLeftOpen", "InnerdoorLeftClose"), "doorLeftClosed", -100f, false);
        Lockers(house, root);
        return Wardrobe(house, root, roomD);
    }

    private static GameObject OldDoor<T>(House.House house, Transform root, string name, Vector3 hinge, float yaw, ClipSet clips,
        string tag, float openAngle, bool open) where T : Doors.OldDoor, new()
    {
        var door = house.Movers.Hinged(name, root, hinge, yaw, leaf, Palette.DarkWood, clips, tag, openAngle, 1.2f, open);
        var component = door.AddComponent<T>();
        component.DoorOpen = open;
        // The door stop marks where the open leaf stands; its cut follows the door.
        var stop = house.Kit.Point(name + " stop", root, hinge);
        stop.Transform.LocalRotation = Maths.Euler(0, yaw + openAngle, 0);
        var obstacle = stop.AddComponent<NavMeshObstacle>();
        obstacle.Center = new Vector3(0.8f, 1.5f, 0);
        obstacle.Size = new Vector3(1.6f, 3f, 0.2f);
        obstacle.Carving = open;
        stop.AddComponent<enableDisableCarve>().doorOpenCarve = open;
        component.doorStop = stop;
        return door;
    }

    /// <summary>Three metal lockers against room B's north wall, shut.</summary>
    private static void Lockers(House.House house, Transform root)
    {
        var clips = new ClipSet("LockerDoorOpen", "LockerDoorClose");
        for (var i = 0; i < 3; i++)
        {
            var x = 16.5f + i * 0.9f;
            house.Kit.Solid("locker", root, new Vector3(x + 0.4f, 1.1f, 13.5f), new Vector3(0.8f, 2.2f, 0.7f), Palette.Metal);
            var door = house.Movers.Hinged("lockerDoor" + (i + 1), root, new Vector3(x, 0.05f, 13.12f), 0,
                new Vector3(0.8f, 2.1f, 0.05f), Palette.Rust, clips, "lockerDoor", -100f, 0.6f);
            door.AddComponent<lockerdoorscript>();
        }
    }

    /// <summary>The wardrobe against room D's south wall, 1.8 wide and 1.4 deep, both doors open.</summary>
    private static Parts Wardrobe(House.House house, Transform root, GameObject roomDDoor)
    {
        var kit = house.Kit;
        const float x0 = 1.5f, x1 = 3.3f, back = 0.125f, front = 1.525f, top = 3.1f;
        var mid = (x0 + x1) / 2;
        kit.Solid("wardrobe back", root, new Vector3(mid, top / 2, back + 0.04f), new Vector3(x1 - x0, top, 0.08f), Palette.DarkWood);
        kit.Solid("wardrobe side", root, new Vector3(x0 + 0.04f, top / 2, (back + front) / 2), new Vector3(0.08f, top, front - back), Palette.DarkWood);
        kit.Solid("wardrobe side", root, new Vector3(x1 - 0.04f, top / 2, (back + front) / 2), new Vector3(0.08f, top, front - back), Palette.DarkWood);
        kit.Solid("wardrobe top", root, new Vector3(mid, top + 0.05f, (back + front) / 2), new Vector3(x1 - x0, 0.1f, front - back), Palette.DarkWood);
        var half = new Vector3((x1 - x0) / 2, top - 0.1f, 0.06f);
        var doorV = house.Movers.Hinged("garderobDoorV", root, new Vector3(x0, 0.05f, front), 0, half, Palette.Wood,
            new ClipSet("VgarderobDoorOpen", "VgarderobDoorClose"), Tags.Untagged, -100f, 0.5f, startOpen: true);
        var doorH = house.Movers.Hinged("garderobDoorH", root, new Vector3(x1, 0.05f, front), 180, half, Palette.Wood,
            new ClipSet("HgarderobDoorOpen", "HgarderobDoorClose"), Tags.Untagged, 100f, 0.5f, startOpen: true);
        // Deep inside, so the doors shut only once the player is all the way in.
        var inside = kit.Volume("triggerCloseGarderobdoor", root, new Vector3(mid, 1.4f, 0.4f), new Vector3(0.6f, 2f, 0.2f));
        var hud = House.HudKit.Of(house);
        var button = hud.Button("garderobDoorButton", null, 1040, 300, 200, 64, "Leave", Platform.Input.KeyBindings.Hide).GameObject;
        button.SetActive(false);
        return new Parts(doorV, doorH, inside, button, roomDDoor);
    }

    /// <summary>Connects the wardrobe's volume, watchers and button to the maniac and the player.</summary>
    public static void Wire(Parts parts, GameObject maniac, GameObject player)
    {
        var sounds = SharedContent.Sounds;
        var shut = parts.Inside.AddComponent<triggerCloseGarderobdoor>();
        (shut.doorV, shut.doorH, shut.doorButton, shut.nos, shut.player) = (parts.DoorV, parts.DoorH, parts.Button, maniac, player);
        shut.gardeDoorsClose = sounds.Get(SoundNames.GardeDoorsClose);
        var v = parts.DoorV.AddComponent<IfgarderobDoorOpens>();
        (v.gardeDoorH, v.doorButton, v.nos, v.doorV, v.doorH, v.player) = (parts.DoorH, parts.Button, maniac, parts.DoorV, parts.DoorH, player);
        v.gardeDoorsOpen = sounds.Get(SoundNames.GardeDoorsOpen);
        var h = parts.DoorH.AddComponent<IfHgarderobDoorOpens>();
        (h.gardeDoorV, h.doorButton, h.nos, h.doorV, h.doorH, h.player) = (parts.DoorV, parts.Button, maniac, parts.DoorV, parts.DoorH, player);
        parts.Button.AddComponent<openGarderobButton>().doorV = parts.DoorV;
    }
}
