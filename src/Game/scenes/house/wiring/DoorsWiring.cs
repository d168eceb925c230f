/*
 * Finds doors by their animation clips instead of by a list: Build walks all objects of the world,
 * and Attach picks the component from the first clip name that matches. Lockable, Cabinet and Lid
 * then set what their kinds have in common, and each path ends in Sounding, which makes sure there
 * is an audio source. Obstacle and PassVolume fill in a missing cut or volume and leave existing
 * ones alone. Objects and their clips must therefore be complete before Build runs, and a new kind
 * of door needs a new test in Attach.
 */
using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Doors;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Every door, drawer, cupboard, cabinet door and car lid of the house gets the door component its
/// clips call for, with its sounds and its walkable-mesh cut. A room door or lid that came without
/// its audio source, cut or pass volume gets one here, sized from its leaf.
/// </summary>
public sealed class DoorsWiring : IHouseArea
{
    public void Build(House house)
    {
        var count = 0;
        // A snapshot is walked because Attach adds components and may ask for new volumes, which
        // must not disturb the enumeration.
        foreach (var go in house.World.AllObjects.ToArray())
        {
            // Objects without an Animation, and animated ones whose clips match no door, are
            // skipped and not counted.
            if (go.GetComponent<Animation>() is not { } anim || Attach(house, go, anim) == null) continue;
            count++;
        }
        house.World.Log.Info($"doors: {count} door components");
    }

    /// <summary>The component a door's clips call for, set up; null for anything that is no door.</summary>
    private static Component? Attach(House house, GameObject go, Animation anim)
    {
        // The tests below run in order and the first hit returns, so an object with clips of two
        // kinds gets only the earlier kind's component.
        bool Has(string clip) => anim.GetClip(clip) != null;
        if (Has("BackDoorOpen")) return Lockable(house, go, go.AddComponent<OpenCloseBackdoor>(), unlock: true);
        // Attic and room doors share this clip, so only the object's name tells them apart;
        // renaming "DoorVind" would turn it into an ordinary OpenCloseDoors.
        if (Has("InnerdoorOpen"))
            return go.Name == "DoorVind"
                ? Lockable(house, go, go.AddComponent<OpenCloseDoorVind>(), unlock: true)
                : Lockable(house, go, go.AddComponent<OpenCloseDoors>(), unlock: true);
        // Small doors have no unlock sound, hence unlock is false.
        if (Has("SmallDoorOpen")) return Lockable(house, go, go.AddComponent<OpenCloseSmallDoors>(), unlock: false);
        if (Has("Garde1Open"))
        {
            // Obstacle creates a cut if there is none, whereas the fridge and the first kitchen
            // door below take only an existing one and may be left with null.
            var d = go.AddComponent<OpenCloseGarde1>();
            (d.Innerdoor, d.doorLjud, d.doorLjud2) = (Obstacle(go), Clip(SoundNames.DoorLjud), Clip(SoundNames.DoorLjud2));
            return Sounding(d);
        }
        if (Has("KylOpen"))
        {
            var d = go.AddComponent<OpenCloseKyl>();
            (d.Innerdoor, d.doorLjud) = (go.GetComponent<NavMeshObstacle>(), Clip(SoundNames.KylDoorLjud));
            return Sounding(d);
        }
        if (Has("KitchenDoor1Open"))
        {
            var d = go.AddComponent<OpenCloseKitchenDoor1>();
            (d.Innerdoor, d.doorLjud) = (go.GetComponent<NavMeshObstacle>(), Clip(SoundNames.DoorLjud));
            return Sounding(d);
        }
        if (Has("KitchenDoor2Open")) return Sounding(Set(go.AddComponent<OpenCloseKitchenDoor2>(), d => d.doorLjud = Clip(SoundNames.DoorLjud)));
        // Drawers use one clip for both directions, out and in.
        if (Has("Loda1Open")) return Sounding(Set(go.AddComponent<OpenCloseLoda1>(), d => (d.LodaUt, d.LodaIn) = (Clip(SoundNames.DrawerLjud), Clip(SoundNames.DrawerLjud))));
        if (Has("Loda2Open")) return Sounding(Set(go.AddComponent<OpenCloseLoda2>(), d => (d.LodaUt, d.LodaIn) = (Clip(SoundNames.DrawerLjud), Clip(SoundNames.DrawerLjud))));
        // The cabinet types are set through a lambda because Cabinet knows its door only as a
        // Component and cannot reach these fields itself.
        if (Has("VitrindoorHallLOpen")) return Cabinet(go, go.AddComponent<openCloseVitrindoorL>(), (d, o, c) => (d.Innerdoor, d.doorLjud) = (o, c));
        if (Has("VitrindoorHallOpen")) return Cabinet(go, go.AddComponent<openCloseVitrindoorR>(), (d, o, c) => (d.Innerdoor, d.doorLjud) = (o, c));
        if (Has("VitrindoorVRLOpen")) return Cabinet(go, go.AddComponent<openCloseVitrindoorVRL>(), (d, o, c) => (d.Innerdoor, d.doorLjud) = (o, c));
        if (Has("VitrindoorVRROpen")) return Cabinet(go, go.AddComponent<openCloseVitrindoorVRR>(), (d, o, c) => (d.Innerdoor, d.doorLjud) = (o, c));
        if (Has("bakluckaOpen")) return Lid(house, go, go.AddComponent<openCloseBaklucka>());
        if (Has("motorhuvOpen")) return Lid(house, go, go.AddComponent<openCloseMotorhuv>());
        return null;
    }

    private static AudioClip Clip(string name) => SharedContent.Sounds.Get(name);

    /// <summary>
    /// Lets a door be configured and returned within one expression, so it can be passed straight
    /// on to Sounding.
    /// </summary>
    private static T Set<T>(T door, Action<T> set)
    {
        set(door);
        return door;
    }

    /// <summary>
    /// An existing source keeps its settings; only a newly added one is made fully positional.
    /// </summary>
    private static Component Sounding(Component door)
    {
        if (door.GameObject.GetComponent<AudioSource>() == null) door.GameObject.AddComponent<AudioSource>().SpatialBlend = 1f;
        return door;
    }

    private static Component Cabinet<T>(GameObject go, T door, Action<T, NavMeshObstacle?, AudioClip> set) where T : Component
    {
        set(door, go.GetComponent<NavMeshObstacle>(), Clip(SoundNames.VitrinDoorLjud));
        return Sounding(door);
    }

    /// <summary>
    /// Handles the fields that LockableDoor declares first, then the unlock sound, which is set per
    /// concrete type in the switch. OpenCloseSmallDoors matches no case and passes through
    /// unchanged.
    /// </summary>
    private static Component Lockable(House house, GameObject go, LockableDoor door, bool unlock)
    {
        (door.Innerdoor, door.doorOpen, door.doorClose, door.doorLockedLjud) =
            (Obstacle(go), Clip(SoundNames.DoorOpen), Clip(SoundNames.DoorClose), Clip(SoundNames.DoorLockedLjud));
        var unlocked = unlock ? Clip(SoundNames.DoorUnLockedLjud) : null;
        switch (door)
        {
            case OpenCloseDoors d: d.doorUnLockedLjud = unlocked; break;
            case OpenCloseDoorVind d: d.doorUnLockedLjud = unlocked; break;
            case OpenCloseBackdoor d: d.doorUnLockedLjud = unlocked; break;
        }
        // The volume is requested after the cut, and both are sized from the same box collider
        // when they have to be made.
        PassVolume(house, go);
        return Sounding(door);
    }

    /// <summary>
    /// Lids get the ordinary door sounds and a pass volume, but no walkable-mesh cut.
    /// </summary>
    private static Component Lid(House house, GameObject go, CarLid lid)
    {
        (lid.doorOpen, lid.doorClose) = (Clip(SoundNames.DoorOpen), Clip(SoundNames.DoorClose));
        PassVolume(house, go);
        return Sounding(lid);
    }

    /// <summary>The door's walkable-mesh cut, made over its leaf's collider when its area gave it none.</summary>
    private static NavMeshObstacle Obstacle(GameObject go)
    {
        // A cut that is already there is returned as it is. A new one copies the leaf's box, so a
        // leaf of size (1, 2, 0.1) gives a cut of the same size; without a box collider it keeps
        // its default measures.
        if (go.GetComponent<NavMeshObstacle>() is { } cut) return cut;
        var obstacle = go.AddComponent<NavMeshObstacle>();
        if (go.GetComponent<BoxCollider>() is { } leaf) (obstacle.Center, obstacle.Size) = (leaf.Center, leaf.Size);
        return obstacle;
    }

    /// <summary>The volume round a leaf that tells its component who walks into its swing.</summary>
    private static void PassVolume(House house, GameObject go)
    {
        // Nothing is made if the door already has a volume, which prevents a second one, or if it
        // has no box to measure.
        if (house.Movers.PassVolumes.ContainsKey(go) || go.GetComponent<BoxCollider>() is not { } leaf) return;
        house.Movers.PassVolume(go, leaf.Center, leaf.Size);
    }
}
