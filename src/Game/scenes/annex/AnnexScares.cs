using System.Numerics;
using FiveDays.Game.Hazards;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.Annex;

/// <summary>
/// The annex's two scares: five seconds in, a head flies across room E in front of the player and is
/// gone a second later; and the first time room D's door swings open, a face flashes in its doorway.
/// </summary>
public static class AnnexScares
{
    public const string FlyClip = "momFly";

    /// <summary>Where the head crosses room E: before the player's start, from the south wall toward the door, its face turned to him.</summary>
    private static readonly Vector3 flyFrom = new(24.8f, 2.9f, 0.8f), flyTo = new(21.2f, 2.3f, 5.0f);

    public static void Build(House.House house, Transform root, GameObject roomDDoor)
    {
        var kit = house.Kit;
        var flying = Head(kit, "momFly", root, flyFrom);
        flying.AddComponent<selfDestructMomFly>().head = flying;
        flying.AddComponent<Animation>().Clip = AnimationClip.Build(FlyClip, selfDestructMomFly.LifeSeconds)
            .Move("", flyFrom, flyTo).Rotate("", new Vector3(0, 70, 0), new Vector3(10, 115, -15));
        flying.SetActive(false);
        kit.Group("startMomHead", root).AddComponent<startMomHead>().head = flying;

        // A step inside room D, facing the doorway; the door's own opening raises it, halfway round.
        var face = Head(kit, "momFaceScare", root, new Vector3(AnnexShell.DoorD + 0.8f, 2.1f, AnnexShell.CorridorSouth - 1.1f));
        face.SetActive(false);
        var watcher = kit.Group("momHead", root).AddComponent<MomHead>();
        watcher.momFaceScare = face;
        var opening = roomDDoor.GetComponent<Animation>()?.GetClip("InnerdoorLeftOpen")
            ?? throw new InvalidOperationException("room D's door has no opening clip");
        opening.Event(opening.Length / 2, () => watcher.faceReady = true);
    }

    /// <summary>A pale head with dark hair, hollow eyes and a gaping mouth, facing along its +z.</summary>
    private static GameObject Head(SceneKit kit, string name, Transform root, Vector3 at)
    {
        var head = kit.Group(name, root, at);
        Shapes.Sphere(kit, "face", head.Transform, Vector3.Zero, 0.24f, kit.Palette[Palette.Paper], isStatic: false);
        Shapes.Box(kit, "hair", head.Transform, new Vector3(0, 0.08f, -0.1f), new Vector3(0.5f, 0.4f, 0.3f), kit.Palette[Palette.Black], isStatic: false);
        foreach (var x in new[] { -0.08f, 0.08f })
            Shapes.Sphere(kit, "eye", head.Transform, new Vector3(x, 0.04f, 0.2f), 0.055f, kit.Palette[Palette.Black], isStatic: false);
        Shapes.Box(kit, "mouth", head.Transform, new Vector3(0, -0.11f, 0.2f), new Vector3(0.09f, 0.11f, 0.06f), kit.Palette[Palette.Black], isStatic: false);
        return head;
    }
}
