using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Doors;
using FiveDays.Game.Enemy;
using FiveDays.Game.Hazards;
using FiveDays.Game.Items;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The puzzle devices of the house get their components and the parts they work on: the screwed
/// plates, the attic cell with its camera trap and alarm lamp, the well's crank, the sliding-tile board, the painting the pieces hang in.
/// </summary>
public sealed class DevicesWiring : IHouseArea
{
    public int Order => 450;

    public void Build(House house)
    {
        var parts = new Parts(house);
        ScrewPlates(parts);
        Prison(parts);
        Well(parts);
        TileBoard(parts);
        Painting(parts);
    }

    private static AudioClip Clip(string name) => SharedContent.Sounds.Get(name);

    private static void ScrewPlates(Parts p)
    {
        var inside = p.Ensure<skruvplatta>("skruvPlatta");
        (inside.Screw1, inside.Screw2) = (p.Need("screw1"), p.Need("screw2"));
        inside.fallAway = new Vector3(0.6f, 0, 0);
        var outside = p.Ensure<skruvplattaOutside>("skruvPlattaOutside");
        (outside.Screw1, outside.Screw2, outside.Screw3, outside.Screw4) = (p.Need("screwout1"), p.Need("screwout2"), p.Need("screwout3"), p.Need("screwout4"));
        outside.fallAway = new Vector3(0, 0, -0.6f);
    }

    private static void Prison(Parts p)
    {
        var vorna = p.Need(VornaRig.RootName);
        var lampObject = p.Need("Kameralampa");
        var lamp = lampObject.AddComponent<camLampBlink>();
        (lamp.red, lamp.grey, lamp.pipljud) = (p.Child(lampObject, "red"), p.Child(lampObject, "grey"), Clip(SoundNames.Pipljud));
        lamp.audioSource = p.Child(lampObject, "pipljud").GetComponent<AudioSource>();

        var cell = p.Need("prisonDoorTrigger");
        var camera = p.Need("cameraSeeTrigger");
        var door = p.Ensure<prisonDoorOpenClose>("prisonDoor");
        (door.DoorOpen, door.doorOpen, door.doorClose) = (true, Clip(SoundNames.PrisonDoorOpen), Clip(SoundNames.PrisonDoorClose));
        (door.galler, door.gallerColliders, door.doorTrigger, door.camSeeTrigger, door.vorna) = (p.Need("galler"), p.Need("gallerColliders"), cell, camera, vorna);

        var trap = camera.AddComponent<cameraSeeTrigger>();
        (trap.noiceObject1, trap.noiceObject2, trap.noiceObject3, trap.noiceObject4) = (p.Need("noiceObject1"), p.Need("noiceObject2"), p.Need("noiceObject3"), p.Need("noiceObject4"));
        (trap.Vorna, trap.player, trap.doorTrigger, trap.cameraAlarm, trap.prisonDoor) = (vorna, p.Need("PickUpHolder"), cell, lampObject, door.GameObject);
        (trap.planka1, trap.planka2, trap.planka3) = (p.Need("PlankaVind"), p.Need("PlankaVind2"), p.Need("PlankaVind3"));
        (trap.galler, trap.gallerColliders) = (door.galler, door.gallerColliders);

        var outside = p.Need("vornaClosePrisondoor").AddComponent<vornaClosePrisondoor>();
        (outside.vorna, outside.noiceObjects, outside.camSound) = (vorna, p.Need("noiceObjects"), lampObject);
        p.Need("closePrisonDoorSimple").AddComponent<closePrisonDoorSimple>().vorna = vorna;
        foreach (var name in new[] { "noiceObject1", "noiceObject2", "noiceObject3", "noiceObject4" })
        {
            var prop = p.Need(name);
            var noise = p.Child(prop, "fallTrigger").AddComponent<noiceObjectFalls>();
            (noise.ParentObject, noise.ObjectLjud) = (prop, Clip(SoundNames.ObjectFallMetal));
        }
    }

    private static void Well(Parts p)
    {
        var sound = p.Need("vevarBrunnLjud");
        sound.AddComponent<vevarBrunnLjud>().vevLjud = Clip(SoundNames.VevLjud);
        var button = p.Need("brunnsVevButton");
        var crank = p.Ensure<playerVevar>("brunnsvevsHolder");
        (crank.brunnsVevButton, crank.doorRay, crank.rope, crank.winch, crank.brunnsLjud) = (button, p.Need("SeeRay"), p.Need("rope"), p.Need("winch"), sound);
        var hold = button.AddComponent<vevaBrunnsVev>();
        (hold.brunnsVevScriptHolder, hold.brunnsLjud) = (crank.GameObject, sound);
        var stop = p.Need("stopRopeTrigger").AddComponent<stopRopeTrigger>();
        (stop.vevaHolder, stop.vev, stop.vevButton, stop.brunnsLjud) = (crank.GameObject, p.Need("brunnsvevInPlace"), button, sound);
    }

    /// <summary>Each of the eight tiles with its four sensors; the board takes the taps.</summary>
    private static void TileBoard(Parts p)
    {
        var board = p.Need("slidingTileBoard");
        board.AddComponent<movePlatta>();
        for (var n = 1; n <= 8; n++)
        {
            var tile = p.Child(board, "platta" + n);
            tile.AddComponent<plattaflyttas>().flyttaPlatta = Clip(SoundNames.FlyttaPlatta);
            p.Child(tile, "TriggerU").AddComponent<TriggerU>().plattaU = tile;
            p.Child(tile, "TriggerH").AddComponent<TriggerH>().plattaH = tile;
            p.Child(tile, "TriggerN").AddComponent<TriggerN>().plattaN = tile;
            p.Child(tile, "TriggerV").AddComponent<TriggerV>().plattaV = tile;
        }
    }

    /// <summary>The pieces hang in the frame's four looks; the ones in the hand are the inventory's.</summary>
    private static void Painting(Parts p)
    {
        var controller = p.Need("GameController");
        var inventory = controller.GetComponent<InventoryController>() ?? throw new InvalidOperationException("devices: the game controller has no inventory");
        var tavla = p.Need("tavla");
        var hang = p.Child(tavla, "tavelbitTrigger").AddComponent<tavelbitTrigger>();
        (hang.gameController, hang.dropObjectButton, hang.mittenRing, hang.soundHolder) = (controller, inventory.dropObjectButton, inventory.mittenRing, p.Need("SoundEffects"));
        (hang.tb1Ram, hang.tb2Ram, hang.tb3Ram, hang.tb4Ram) = (p.Child(tavla, "tb1Ram"), p.Child(tavla, "tb2Ram"), p.Child(tavla, "tb3Ram"), p.Child(tavla, "tb4Ram"));
        (hang.tb1Hand, hang.tb2Hand, hang.tb3Hand, hang.tb4Hand) = (inventory.tb1, inventory.tb2, inventory.tb3, inventory.tb4);
    }

    /// <summary>The house's objects by name; a part a device needs and the house lacks is a fault of the house.</summary>
    private sealed class Parts(House house)
    {
        public GameObject Need(string name) => house.World.FindAny(name) ?? throw new InvalidOperationException($"devices: the house has no '{name}'");

        public GameObject Child(GameObject parent, string name) =>
            parent.Transform.Find(name)?.GameObject ?? throw new InvalidOperationException($"devices: '{parent.Name}' has no '{name}'");

        public T Ensure<T>(string name) where T : Component, new()
        {
            var go = Need(name);
            return go.GetComponent<T>() ?? go.AddComponent<T>();
        }
    }
}
