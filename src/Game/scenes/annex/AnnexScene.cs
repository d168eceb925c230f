using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.Annex;

/// <summary>
/// "Annex", the maniac's house: a corridor with three rooms to the north and two to the south, old
/// doors, lockers, a hiding wardrobe, the bats in the corridor, a flying head and a face in a
/// doorway, and the maniac on his rounds. The player starts in the south-east room; the corridor's
/// west end leads back to the menu.
/// </summary>
public static class AnnexScene
{
    public const string Name = "Annex";

    public static void Build(World world)
    {
        var settings = RenderSettings.Of(world);
        settings.Fog = true;
        settings.FogColor = new Color(0.04f, 0.045f, 0.06f);
        settings.FogStartDistance = 3f;
        settings.FogEndDistance = 22f;
        settings.AmbientLight = new Color(0.12f, 0.11f, 0.12f);

        var house = new House.House(world, SharedContent.Palette);
        var area = house.Area("Annex");
        AnnexShell.Build(house, area.Transform);
        var doors = AnnexDoors.Build(house, area.Transform);
        var maniac = ManiacRig.Build(house, area.Transform);
        var player = AnnexPlayer.Build(house, area.Transform);
        AnnexDoors.Wire(doors, maniac, player);
        AnnexVolumes.Build(house, area.Transform, maniac, player);
        AnnexScares.Build(house, area.Transform, doors.RoomDDoor);
        new WalkableMesh().Build(house);
    }
}
