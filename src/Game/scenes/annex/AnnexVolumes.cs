using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Hazards;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.Annex;

/// <summary>
/// The annex's volumes: the bats over the corridor outside room B (and a second flight farther
/// west, armed by the first), the three that move the maniac, and the way out at the corridor's
/// west end.
/// </summary>
public static class AnnexVolumes
{
    private const float CorridorMid = (AnnexShell.CorridorSouth + AnnexShell.CorridorNorth) / 2;
    private static readonly Vector3 across = new(1f, 3f, AnnexShell.CorridorNorth - AnnexShell.CorridorSouth - 0.3f);

    public static void Build(House.House house, Transform root, GameObject maniac, GameObject player)
    {
        var kit = house.Kit;
        // A dozen bats under the corridor ceiling, hidden until something lets them out.
        var bats = BatFlight.Build(kit, "bats", root, new Vector3(15f, 2.25f, CorridorMid), 12, new Vector3(1.4f, 0.3f, 0.7f));
        var second = kit.Volume("batsTrigger2", root, new Vector3(8f, 1.5f, CorridorMid), across);
        Trigger(second, maniac, null, bats);
        second.SetActive(false);
        Trigger(kit.Volume("batsTrigger", root, new Vector3(16.5f, 1.5f, CorridorMid), across), maniac, second, bats);
        bats.AddComponent<destroyBats>().bats = bats;

        // Out of room E the first time, the maniac is put back behind room A's door.
        var monster = kit.Volume("TeleportMonster", root, new Vector3(AnnexShell.DoorE + 0.8f, 1.5f, AnnexShell.CorridorSouth - 0.6f),
            new Vector3(1.6f, 3f, 0.6f)).AddComponent<TeleportMonster>();
        (monster.monster, monster.teleportPoint) = (maniac, kit.Point("teleportPointMonster", root, new Vector3(3f, 0, 12.5f), 180).Transform);
        // Into room D while he is not chasing, he is sent to room C.
        var mom = kit.Volume("MomTeleport", root, new Vector3(AnnexShell.DoorD + 0.8f, 1.5f, AnnexShell.CorridorSouth - 0.6f),
            new Vector3(1.6f, 3f, 0.6f)).AddComponent<MomTeleport>();
        (mom.mom, mom.teleportPoint) = (maniac, kit.Point("momTeleportPoint", root, new Vector3(27f, 0, 11.5f), 270).Transform);
        // The corridor's dead east end is not his: walking into it puts him in room A.
        var away = kit.Volume("teleportAwayTrigger", root, new Vector3(29.2f, 1.5f, CorridorMid), across).AddComponent<teleportAwayTrigger>();
        (away.NOS, away.teleportPointNOS) = (maniac, kit.Point("teleportPointNOS", root, new Vector3(5f, 0, 12.5f), 180).Transform);

        WayOut(kit, root);
    }

    private static void Trigger(GameObject volume, GameObject maniac, GameObject? next, GameObject bats)
    {
        var trigger = volume.AddComponent<batsTrigger>();
        (trigger.NOS, trigger.nextTrigger, trigger.bats) = (maniac, next, bats);
    }

    /// <summary>A green-lit door frame at the corridor's west end; stepping into it goes back to the menu.</summary>
    private static void WayOut(SceneKit kit, Transform root)
    {
        kit.Decor("exit frame", root, new Vector3(0.15f, 1.6f, AnnexShell.CorridorSouth + 0.4f), new Vector3(0.1f, 3.2f, 0.12f), Palette.DarkWood);
        kit.Decor("exit frame", root, new Vector3(0.15f, 1.6f, AnnexShell.CorridorNorth - 0.4f), new Vector3(0.1f, 3.2f, 0.12f), Palette.DarkWood);
        kit.Decor("exit door", root, new Vector3(0.14f, 1.5f, CorridorMid), new Vector3(0.04f, 3f, 2.1f), Palette.Green);
        kit.Volume("leaveAnnex", root, new Vector3(0.7f, 1.5f, CorridorMid), across).AddComponent<leaveAnnex>();
    }
}
