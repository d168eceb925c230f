using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using static FiveDays.Game.Scenes.House.CellarLevel;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The boiler room (C2, x 16-22, z 9-16) behind the sliding door: the boiler and its pipes, the
/// fuse board whose blue cable feeds the exit door's second lamp, the generator hum, the freeze
/// trap, a painting piece, group 4's safe key, and the low hole into the space under the stairs.
/// </summary>
public static class BoilerRoom
{
    /// <summary>Builds the room and hands back the generator's hum holder, "generatorSound", and the fuse board's cable as it looks cut.</summary>
    public static BoilerRoomParts Build(House house)
    {
        var kit = house.Kit;
        var room = kit.Group("BoilerRoom", house.Area("Cellar").Transform).Transform;
        var items = new CellarItems(kit);

        // The boiler against the north wall, its flue up into the ceiling.
        Shapes.Cylinder(kit, "boiler", room, new Vector3(18.2f, Floor + 1.4f, 14.6f), 0.9f, 2.8f, kit.Palette[Palette.Rust], solid: true);
        Shapes.Cylinder(kit, "boiler flue", room, new Vector3(18.2f, Floor + 3.3f, 14.6f), 0.2f, 1.1f, kit.Palette[Palette.Metal]);
        kit.Decor("boiler pipe", room, new Vector3(19.6f, Floor + 3.2f, 15.7f), new Vector3(3.8f, 0.16f, 0.16f), Palette.Metal);
        kit.Decor("boiler gauge", room, new Vector3(18.2f, Floor + 1.9f, 13.68f), new Vector3(0.25f, 0.25f, 0.04f), Palette.White);
        var hum = kit.Group("generatorSound", room, new Vector3(18.2f, Floor + 1f, 14.6f)).AddComponent<AudioSource>();
        hum.Loop = true;
        hum.SpatialBlend = 1f;

        // The fuse board on the west wall, its blue cable a ray target for the wire cutters.
        kit.Solid("fuse board", room, new Vector3(16.2f, Floor + 1.9f, 12.5f), new Vector3(0.14f, 1.2f, 0.9f), Palette.Metal);
        kit.Decor("fuse row", room, new Vector3(16.28f, Floor + 2.1f, 12.5f), new Vector3(0.03f, 0.12f, 0.7f), Palette.Black);
        var blue = Shapes.Tint("cable blue", new Platform.Rendering.Color(0.1f, 0.25f, 0.85f));
        var cable = Shapes.Box(kit, "bluekabelcellar", room, new Vector3(16.33f, Floor + 1.65f, 12.5f), new Vector3(0.06f, 0.5f, 0.06f), blue, solid: true);
        cable.Tag = "bluekabelcellar";
        var cut = Shapes.Box(kit, "avklipptKabelCellar", room, new Vector3(16.33f, Floor + 1.5f, 12.5f), new Vector3(0.06f, 0.2f, 0.06f), blue);
        kit.Decor("cable stub", cut.Transform, new Vector3(0, 0.3f, 0), new Vector3(0.06f, 0.12f, 0.06f), Palette.Metal, isStatic: false);

        kit.Solid("work table", room, new Vector3(20.8f, Floor + 0.5f, 13.2f), new Vector3(1.2f, 1f, 0.8f), Palette.Wood);
        items.Lay("freezeTrap", room, new Vector3(20.6f, Floor + 1f, 13.2f), 20f);
        items.Lay("tb4", house.Places.Parent("tavelBitPlace1").Transform, new Vector3(21.1f, Floor + 1f, 13.3f), -15f);
        kit.Solid("old cabinet", room, new Vector3(20.9f, Floor + 0.6f, 15.4f), new Vector3(1.6f, 1.2f, 0.7f), Palette.DarkWood);
        items.Lay("safeKey", house.Places.Spot("OP4", "OP4_4", new Vector3(20.9f, Floor + 1.2f, 15.4f)).Transform, new Vector3(20.9f, Floor + 1.2f, 15.4f), 30f);

        cut.SetActive(false);
        return new BoilerRoomParts(hum.GameObject, cut);
    }
}
