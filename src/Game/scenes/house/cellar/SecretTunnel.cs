using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Physics;
using static FiveDays.Game.Scenes.House.CellarLevel;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The secret door in the hall's south wall (x 10-11.6): a stone slab that looks like the wall,
/// opened a crack by a loose brick beside it and the rest of the way when the player walks up to it;
/// and the painting piece half-way up the tunnel behind it.
/// </summary>
public static class SecretTunnel
{
    public static SecretDoorParts Build(House house)
    {
        var kit = house.Kit;
        var parent = kit.Group("SecretTunnel", house.Area("Cellar").Transform).Transform;

        // Hinged on its west edge, it swings into the tunnel chamber.
        var door = kit.Group("secretDoor", parent, new Vector3(10f, Floor, 0f));
        var leaf = new Vector3(1.6f, 2.1f, 0.2f);
        var collider = door.AddComponent<BoxCollider>();
        collider.Center = new Vector3(leaf.X / 2, leaf.Y / 2, 0);
        collider.Size = leaf;
        SceneKit.Kinematic(door);
        door.AddComponent<AudioSource>().SpatialBlend = 1f;
        kit.Decor("secret door slab", door.Transform, collider.Center, leaf, Palette.Stone, isStatic: false);
        kit.Decor("secret door crack", door.Transform, new Vector3(leaf.X - 0.02f, leaf.Y / 2, 0.105f), new Vector3(0.02f, leaf.Y, 0.01f), Palette.Black, isStatic: false);
        var anim = door.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(AnimationClip.Build("SecretDoorOpenLittle", 0.8f).Smooth().Rotate("", Vector3.Zero, new Vector3(0, 12f, 0)));
        anim.AddClip(AnimationClip.Build("SecretDoorOpen", 1.6f).Smooth().Rotate("", new Vector3(0, 12f, 0), new Vector3(0, 95f, 0)));

        // The loose brick that works it, at hand height east of the door.
        kit.Solid("secretDoorButton", parent, new Vector3(12.4f, Floor + 1.5f, Shell.WallThickness / 2 + 0.04f),
            new Vector3(0.34f, 0.18f, 0.08f), Palette.Brick, "secretdoorbutton");

        // In front of the door on the hall side: walking up to the open crack pushes it fully open.
        var opener = kit.Volume("openSecretDoorTrigger", parent, new Vector3(10.8f, Floor + 1f, 0.9f), new Vector3(1.6f, 2f, 1.2f));
        opener.SetActive(false);
        // The creak of the door swinging wide: it sounds when shown.
        var doorljud = kit.Group("doorljud", door.Transform);
        doorljud.AddComponent<AudioSource>().SpatialBlend = 1f;
        doorljud.SetActive(false);

        var place3 = house.Places.Parent("tavelBitPlace3").Transform;
        new CellarItems(kit).Lay("tb4", place3, new Vector3(9.42f, -1.55f, -5.4f), 90f);
        return new SecretDoorParts(door, opener);
    }
}
