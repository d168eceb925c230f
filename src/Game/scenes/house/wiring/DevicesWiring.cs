using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Doors;
using FiveDays.Game.Enemy;
using FiveDays.Game.Hazards;
using FiveDays.Game.Items;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The puzzle devices of the house get their components and the parts they work on: the screwed
/// plates, the attic cell with its camera trap and alarm lamp, the well's crank, the sliding-tile board, the painting the pieces hang in, the floor that falls in and its plank, the cellar's target plate and sliding door, the closet's remote lock, the secret door, the tunnel's lock and the sauna's bar and steam.
/// </summary>
public sealed class DevicesWiring(PlayerParts player, VornaParts vorna, GameControllerParts controller, HudButtons buttons) : IHouseArea
{
    public void Build(House house)
    {
        var parts = new Parts(house, player, vorna, controller, buttons);
        ScrewPlates(parts);
        Prison(parts);
        Well(parts);
        TileBoard(parts);
        Painting(parts);
        FloorHole(parts);
        CellarDoors(parts);
        Closet(parts);
        Passages(parts);
    }

    private static AudioClip Clip(string name) => SharedContent.Sounds.Get(name);

    private static void ScrewPlates(Parts p)
    {
        var inside = p.Add<skruvplatta>("skruvPlatta");
        (inside.Screw1, inside.Screw2) = (p.Need("screw1"), p.Need("screw2"));
        inside.fallAway = new Vector3(0.6f, 0, 0);
        var outside = p.Add<skruvplattaOutside>("skruvPlattaOutside");
        (outside.Screw1, outside.Screw2, outside.Screw3, outside.Screw4) = (p.Need("screwout1"), p.Need("screwout2"), p.Need("screwout3"), p.Need("screwout4"));
        outside.fallAway = new Vector3(0, 0, -0.6f);
    }

    private static void Prison(Parts p)
    {
        var vorna = p.Vorna.Root;
        var lampObject = p.Need("Kameralampa");
        var lamp = lampObject.AddComponent<camLampBlink>();
        (lamp.red, lamp.grey, lamp.pipljud) = (p.Child(lampObject, "red"), p.Child(lampObject, "grey"), Clip(SoundNames.Pipljud));
        lamp.audioSource = p.Child(lampObject, "pipljud").GetComponent<AudioSource>();

        var cell = p.Need("prisonDoorTrigger");
        var camera = p.Need("cameraSeeTrigger");
        var door = p.Add<prisonDoorOpenClose>("prisonDoor");
        (door.DoorOpen, door.doorOpen, door.doorClose) = (true, Clip(SoundNames.PrisonDoorOpen), Clip(SoundNames.PrisonDoorClose));
        (door.galler, door.gallerColliders, door.doorTrigger, door.camSeeTrigger, door.vorna) = (p.Need("galler"), p.Need("gallerColliders"), cell, camera, vorna);
        door.fallAway = new Vector3(1f, 0, 0);

        var trap = camera.AddComponent<cameraSeeTrigger>();
        (trap.noiceObject1, trap.noiceObject2, trap.noiceObject3, trap.noiceObject4) = (p.Need("noiceObject1"), p.Need("noiceObject2"), p.Need("noiceObject3"), p.Need("noiceObject4"));
        (trap.Vorna, trap.player, trap.doorTrigger, trap.cameraAlarm, trap.prisonDoor) = (vorna, p.Player.PickUpHolder, cell, lampObject, door.GameObject);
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
        var button = p.Buttons.Crank;
        var crank = p.Player.CrankHolder.AddComponent<playerVevar>();
        (crank.brunnsVevButton, crank.doorRay, crank.rope, crank.winch, crank.brunnsLjud) = (button, p.Player.SeeRay, p.Need("rope"), p.Need("winch"), sound);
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
        var (controller, inventory) = (p.Controller.Root, p.Controller.Inventory);
        var tavla = p.Need("tavla");
        var hang = p.Child(tavla, "tavelbitTrigger").AddComponent<tavelbitTrigger>();
        (hang.gameController, hang.dropObjectButton, hang.mittenRing, hang.soundHolder) = (controller, inventory.dropObjectButton, inventory.mittenRing, p.Need("SoundEffects"));
        (hang.tb1Ram, hang.tb2Ram, hang.tb3Ram, hang.tb4Ram) = (p.Child(tavla, "tb1Ram"), p.Child(tavla, "tb2Ram"), p.Child(tavla, "tb3Ram"), p.Child(tavla, "tb4Ram"));
        (hang.tb1Hand, hang.tb2Hand, hang.tb3Hand, hang.tb4Hand) = (inventory.tb1, inventory.tb2, inventory.tb3, inventory.tb4);
    }

    /// <summary>The weak attic floor, the rim where the plank goes across, and the place button that lays it.</summary>
    private static void FloorHole(Parts p)
    {
        var (controller, inventory) = (p.Controller.Root, p.Controller.Inventory);
        var rim = p.Need("placePlanka");
        var hole = rim.AddComponent<placePlanka>();
        (hole.gameController, hole.highlightPlanka, hole.PlaceButton) = (controller, p.Need("highlightPlanka"), inventory.placeObjectButton);
        (inventory.highlightedPlanka, inventory.highlightedPlankaTrigger, inventory.plankaHole) = (hole.highlightPlanka, rim, p.Need("plankaHole"));
        var floor = p.Need("triggerFallFloor").AddComponent<triggerFallFloor>();
        (floor.bit1, floor.bit2, floor.bit3, floor.bit4) = (p.Need("bit1"), p.Need("bit2"), p.Need("bit3"), p.Need("bit4"));
        (floor.soundHolder, floor.placePlankTrigger) = (p.Need("SoundEffects"), rim);
        p.Need("plankaHitSpot").AddComponent<plankaHitSpot>();
        var button = inventory.placeObjectButton ?? throw new InvalidOperationException("devices: the inventory has no place button");
        var place = button.AddComponent<placePlankaHole>();
        (place.gameController, place.btn1) = (controller, button.GetComponent<Button>());
    }

    /// <summary>The steel door's target plate and the sliding door with its two pressure plates.</summary>
    private static void CellarDoors(Parts p)
    {
        var target = p.Add<SkjutplattaDoor>("Skjutplatta");
        (target.steelDoor, target.lockDel1, target.lockDel2, target.unlockLjud) = (p.Need("DoorSteel"), p.Need("lockDel1"), p.Need("lockDel2"), Clip(SoundNames.UnlockLjud));
        var slide = p.Need("doorSlide");
        slide.AddComponent<doorSlide>();
        var rumble = slide.GetComponent<AudioSource>()!;
        (rumble.Clip, rumble.Loop) = (Clip(SoundNames.GaragePortSound), true);
        foreach (var go in p.All("tryckplatta"))
        {
            var plate = go.AddComponent<tryckplatta>();
            (plate.slideDoor, plate.soundHolder, plate.tryckplattaLjud) = (slide, slide, Clip(SoundNames.TryckplattaLjud));
        }
    }

    /// <summary>The closet under the stairs, locked by a motor lock that the remote opens from near by.</summary>
    private static void Closet(Parts p)
    {
        var inventory = p.Controller.Inventory;
        var closet = p.Need("UnderStairCloset");
        var near = p.Child(closet, "remoteLocktrigger");
        near.AddComponent<remoteLocktrigger>();
        var hint = p.Need("needToGetCloserText");
        hint.AddComponent<remoteTextScript>().needToGetCloserText = hint;
        var sound = p.Child(closet, "lockSound");
        var source = sound.GetComponent<AudioSource>()!;
        (source.Clip, source.PlayOnAwake) = (Clip(SoundNames.LockSound), true);
        sound.SetActive(false);
        var button = inventory.useRemoteButton ?? throw new InvalidOperationException("devices: the inventory has no remote button");
        var remote = button.AddComponent<UseRemote>();
        (remote.doorLock, remote.lamp, remote.doorLockCollider, remote.lockSound) = (near, p.Child(closet, "lamp").GetComponent<MeshRenderer>(), p.Child(closet, "doorLockCollider"), sound);
        (remote.door, remote.doorLockOpen, remote.doorLockClosed, remote.soundHolder) = (p.Need("DoorUnderStairs"), p.Child(closet, "doorLockOpen"), p.Child(closet, "doorLockClosed"), p.Need("SoundEffects"));
        // The hint keeps its own time.
        (remote.needToGetCloserText, remote.remoteTextHolder, remote.btn1) = (hint, hint, button.GetComponent<Button>());
    }

    /// <summary>The secret door's opening, the tunnel's lock at the well, the sauna bar and the sauna's steam volumes.</summary>
    private static void Passages(Parts p)
    {
        var opener = p.Need("openSecretDoorTrigger");
        var secret = opener.AddComponent<openSecretDoorTrigger>();
        var door = p.Need("secretDoor");
        var creak = p.Child(door, "doorljud");
        var source = creak.GetComponent<AudioSource>()!;
        (source.Clip, source.PlayOnAwake) = (Clip(SoundNames.BokhyllaLjud), true);
        (secret.door, secret.doorljud, secret.doorTrigger) = (door, creak, opener);

        var tunnel = p.Need("moveTunnellock").AddComponent<moveTunnellock>();
        (tunnel.tunnelLock, tunnel.ObjectLjud) = (p.Child(tunnel.GameObject, "TunnelLock"), Clip(SoundNames.DoorLjud2));

        var bar = p.Need("bastuBom");
        var breaks = p.Child(bar, "bomDestroyTrigger").AddComponent<bomDestroyTrigger>();
        (breaks.bar, breaks.vorna, breaks.taBortPlanka) = (bar, p.Vorna.Root, Clip(SoundNames.TaBortPlanka));
        var steam = p.Need("bastuSteam");
        p.Need("TriggerBastuOn").AddComponent<TriggerBastuOn>().bastuSteam = steam;
        p.Need("TriggerBastuOff").AddComponent<TriggerBastuOff>().bastuSteam = steam;
    }

    /// <summary>The rigs' parts, and the house's objects by name; a part a device needs and the house lacks is a fault of the house.</summary>
    private sealed class Parts(House house, PlayerParts player, VornaParts vorna, GameControllerParts controller, HudButtons buttons)
    {
        public HudButtons Buttons => buttons;
        public PlayerParts Player => player;
        public VornaParts Vorna => vorna;
        public GameControllerParts Controller => controller;

        public GameObject Need(string name) => house.Need("devices", name);

        public GameObject Child(GameObject parent, string name) =>
            parent.Transform.Find(name)?.GameObject ?? throw new InvalidOperationException($"devices: '{parent.Name}' has no '{name}'");

        public IEnumerable<GameObject> All(string name)
        {
            var found = house.World.AllObjects.Where(o => o.Name == name).ToList();
            return found.Count > 0 ? found : throw new InvalidOperationException($"devices: the house has no '{name}'");
        }

        public T Add<T>(string name) where T : Component, new() => Need(name).AddComponent<T>();
    }
}
