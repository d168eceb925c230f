using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.CellarLevel;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The crypt (C5, x 0-8, z 4.5-9): the house coffin on its stand, a hiding place whose hide button
/// shows beside it; the skull that drops off its shelf and the bats its fall sends up; the wooden box that falls when knocked; and
/// the small cupboard that holds a code note and group 4's crank.
/// </summary>
public static class Crypt
{
    private const float StandTop = Floor + 0.8f;

    /// <summary>Builds the crypt and hands back the coffin to hide in, the cupboard's door the evening shuts, and the place of the fourth code note in it.</summary>
    public static CryptParts Build(House house)
    {
        var kit = house.Kit;
        var room = kit.Group("Crypt", house.Area("Cellar").Transform).Transform;

        var coffin = BuildCoffin(house, room);
        var skull = BuildSkull(house, room);
        var (cupboard, codeNote) = BuildCupboard(house, room);

        kit.Solid("box plinth", room, new Vector3(6.9f, Floor + 0.45f, 5.2f), new Vector3(1.2f, 0.9f, 1f), Palette.Stone);
        WoodenBox(house).Place(room, new Vector3(6.9f, Floor + 0.9f, 5.2f), 10f);
        kit.Point("Nav14", room, new Vector3(2.6f, Floor, 7.7f));
        return new CryptParts(coffin, skull, cupboard, codeNote);
    }

    /// <summary>
    /// The coffin lies along x on a long stone stand against the south wall. Leaving it faces the
    /// player north (+z), toward the arch into the guillotine room.
    /// </summary>
    private static CoffinHiding BuildCoffin(House house, Transform room)
    {
        var kit = house.Kit;
        kit.Solid("coffin stand", room, new Vector3(3.4f, Floor + 0.4f, 5.45f), new Vector3(4.6f, 0.8f, 1.3f), Palette.Stone);
        var coffin = kit.Group("house coffin", room, new Vector3(2.7f, StandTop, 5.45f));
        kit.Solid("coffin bottom", coffin.Transform, new Vector3(0, 0.05f, 0), new Vector3(2.9f, 0.1f, 0.9f), Palette.DarkWood);
        foreach (var z in new[] { -0.42f, 0.42f })
            kit.Solid("coffin side", coffin.Transform, new Vector3(0, 0.4f, z), new Vector3(2.9f, 0.7f, 0.06f), Palette.DarkWood);
        foreach (var x in new[] { -1.42f, 1.42f })
            kit.Solid("coffin end", coffin.Transform, new Vector3(x, 0.4f, 0), new Vector3(0.06f, 0.7f, 0.9f), Palette.DarkWood);

        var lid = kit.Solid("coffinLock", coffin.Transform, new Vector3(0, 0.79f, 0), new Vector3(3f, 0.08f, 1f), Palette.DarkWood, isStatic: false);
        SceneKit.Kinematic(lid);
        lid.AddComponent<AudioSource>().SpatialBlend = 1f;
        kit.Decor("lid cross", lid.Transform, new Vector3(-0.6f, 0.045f, 0), new Vector3(0.9f, 0.01f, 0.12f), Palette.Brass, isStatic: false);
        kit.Decor("lid cross", lid.Transform, new Vector3(-0.75f, 0.045f, 0), new Vector3(0.12f, 0.01f, 0.5f), Palette.Brass, isStatic: false);

        // Lying inside, the view looks up past the lid's foot end, where it sits a crack open.
        var head = kit.Group("coffinHead1", coffin.Transform, new Vector3(-1.05f, 0.35f, 0), 90f);
        head.Transform.LocalRotation = Maths.Euler(-25f, 90f, 0);
        head.AddComponent<Camera>().FarClipPlane = 18f;
        head.SetActive(false);

        kit.Volume("bedTrigger", room, new Vector3(2.7f, Floor + 1.2f, 6.9f), new Vector3(3.2f, 2.4f, 1.6f));
        kit.Point("playerPosition", room, new Vector3(2.7f, Floor, 6.9f), 0f);
        var pulledOutAt = kit.Point("PlayerCoffinPos", room, new Vector3(5.4f, Floor, 7.2f), 0f);
        var vornaSpot = kit.Point("coffintargetTemp4", room, new Vector3(3.8f, Floor, 7.3f));
        new CellarItems(kit).Lay("hammare", house.Places.Spot("OP3", "OP3").Transform, new Vector3(5f, StandTop, 5.45f), 75f);
        return new CoffinHiding(head, lid, pulledOutAt, vornaSpot);
    }

    /// <summary>A skull on a bracket shelf on the west wall; walking up to it tips it off, and its fall wakes the vault's bats.</summary>
    private static SkullFall BuildSkull(House house, Transform room)
    {
        var kit = house.Kit;
        kit.Solid("skull shelf", room, new Vector3(0.35f, Floor + 1.9f, 7.6f), new Vector3(0.45f, 0.06f, 0.8f), Palette.DarkWood);
        var skull = kit.Group("skull", room, new Vector3(0.4f, Floor + 1.93f + 0.14f, 7.6f), 90f);
        skull.AddComponent<SphereCollider>().Radius = 0.14f;
        SceneKit.Kinematic(skull).Mass = 1f;
        skull.AddComponent<AudioSource>().SpatialBlend = 1f;
        Shapes.Sphere(kit, "skull bone", skull.Transform, Vector3.Zero, 0.14f, kit.Palette[Palette.Paper], isStatic: false);
        foreach (var x in new[] { -0.05f, 0.05f })
            Shapes.Sphere(kit, "skull eye", skull.Transform, new Vector3(x, 0.02f, -0.12f), 0.035f, kit.Palette[Palette.Black], isStatic: false);
        var trigger = kit.Volume("skullTrigger", room, new Vector3(1.2f, Floor + 1.2f, 7.6f), new Vector3(1.6f, 2.4f, 1.6f));
        // A little wider than the skull, so it meets the floor as the skull lands: the clatter
        // starts the bats hanging in the vault over the shelf.
        var landing = kit.Volume("skullLanding", skull.Transform, Vector3.Zero, new Vector3(0.4f, 0.4f, 0.4f));
        var bats = BatFlight.Build(kit, "cryptBats", room, new Vector3(1.4f, Floor + 2.5f, 7.4f), 9, new Vector3(0.9f, 0.3f, 1.1f));
        return new SkullFall(trigger, skull, landing, bats);
    }

    /// <summary>A small wall cupboard on the west wall: a code-note place on its shelf and group 4's crank below.</summary>
    private static (GameObject Door, GameObject CodeNote) BuildCupboard(House house, Transform room)
    {
        var kit = house.Kit;
        var size = new Vector3(1f, 1.2f, 0.5f);
        var body = house.Furniture.Cabinet("crypt cupboard", room, new Vector3(0.125f + size.Z / 2, Floor + 0.8f, 5.5f), -90f, size);
        kit.Solid("cupboard shelf", body.Transform, new Vector3(0, 0.68f, 0), new Vector3(size.X - 0.12f, 0.04f, size.Z - 0.08f), Palette.DarkWood);
        var leaf = new Vector3(size.X, size.Y - 0.02f, 0.05f);
        var door = house.Movers.Hinged("door10", room, new Vector3(0.125f + size.Z + 0.03f, Floor + 0.81f, 5f), -90f, leaf, Palette.DarkWood,
            ClipSet.SmallDoor, "smalldoorClosed", openAngle: 100f, seconds: 0.7f);
        CellarDoorFittings.Fit(house, door, leaf);

        var items = new CellarItems(kit);
        var floor = Floor + 0.8f + 0.16f;
        var crankAt = new Vector3(0.4f, floor, 5.55f);
        items.Lay("brunnsvev", house.Places.Spot("OP4", "OP4_7", crankAt).Transform, crankAt + new Vector3(-0.05f, 0, -0.05f), 0f);
        var codeNote = house.Places.Parent("padlockCodePL4");
        items.Lay("padlockCode", codeNote.Transform, new Vector3(0.38f, Floor + 0.8f + 0.7f, 5.5f), 90f);
        return (door, codeNote);
    }

    private static FallingPiece WoodenBox(House house) =>
        new(house.Kit, "WoodenBox", new Vector3(0.8f, 0.6f, 0.6f), PieceStance.Standing, (kit, t) =>
        {
            kit.Decor("box body", t, new Vector3(0, 0.3f, 0), new Vector3(0.8f, 0.6f, 0.6f), Palette.PaleWood, isStatic: false);
            foreach (var x in new[] { -0.3f, 0.3f })
                kit.Decor("box slat", t, new Vector3(x, 0.3f, -0.305f), new Vector3(0.08f, 0.6f, 0.01f), Palette.Wood, isStatic: false);
            kit.Decor("box lid", t, new Vector3(0, 0.605f, 0), new Vector3(0.82f, 0.03f, 0.62f), Palette.Wood, isStatic: false);
        });
}
