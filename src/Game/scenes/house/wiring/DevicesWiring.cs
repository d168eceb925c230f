/*
 * Attaches the puzzle behaviours to objects that are already built and fills their fields with the
 * objects, clips and buttons they act on. Build bundles the constructor's arguments into one Parts
 * object and hands it to nine static steps, which share nothing but that bundle and what it refers
 * to. Painting, FloorHole and Closet read buttons and hand objects from the inventory, so its
 * fields must be set before Build; FloorHole also writes three fields back. Children are looked up
 * by name through Parts.Child, which throws when one is missing, so an incomplete device stops the
 * build instead of failing later in play.
 */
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
public sealed class DevicesWiring(DeviceParts devices, PlayerParts player, VornaParts vorna, GameControllerParts controller, HudButtons buttons, GameObject soundEffects,
    HudHintParts hints) : IHouseArea
{
    public void Build(House house)
    {
        var parts = new Parts(devices, player, vorna, controller, buttons, soundEffects, hints);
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

    /// <summary>
    /// Screws are taken by position, so the vent plate must list at least two and the electrical
    /// plate at least four; a shorter list throws here.
    /// </summary>
    private static void ScrewPlates(Parts p)
    {
        var vent = p.Devices.VentPlate;
        var inside = vent.Plate.AddComponent<skruvplatta>();
        (inside.Screw1, inside.Screw2) = (vent.Screws[0], vent.Screws[1]);
        // The two plates take vectors of equal length on different axes, 0.6 along positive X here
        // and 0.6 along negative Z for the outside plate, so the values cannot be swapped.
        inside.fallAway = new Vector3(0.6f, 0, 0);
        var box = p.Devices.ElectricalPlate;
        var outside = box.Plate.AddComponent<skruvplattaOutside>();
        (outside.Screw1, outside.Screw2, outside.Screw3, outside.Screw4) = (box.Screws[0], box.Screws[1], box.Screws[2], box.Screws[3]);
        outside.fallAway = new Vector3(0, 0, -0.6f);
    }

    /// <summary>
    /// Lamp, door and trap point at each other's objects, so the order matters: the door's bar
    /// fields are set first because the trap copies them from the door.
    /// </summary>
    private static void Prison(Parts p)
    {
        var (vorna, prison) = (p.Vorna.Root, p.Devices.Prison);
        var lampObject = prison.Lamp;
        var lamp = lampObject.AddComponent<camLampBlink>();
        (lamp.red, lamp.grey, lamp.pipljud) = (prison.LampRed, prison.LampGrey, Clip(SoundNames.Pipljud));
        // The beep comes from an object of its own, not from the lamp, so the lamp script is given
        // that object's source explicitly.
        lamp.audioSource = prison.LampBeep.GetComponent<AudioSource>();

        // The cell trigger and the camera trigger go to the door as plain objects; the trap script
        // is added to the camera trigger further down, and the reference stays valid because it is
        // to the object.
        var cell = prison.CellTrigger;
        var camera = prison.CameraTrigger;
        var door = prison.Door.AddComponent<prisonDoorOpenClose>();
        (door.DoorOpen, door.doorOpen, door.doorClose) = (true, Clip(SoundNames.PrisonDoorOpen), Clip(SoundNames.PrisonDoorClose));
        (door.galler, door.gallerColliders, door.doorTrigger, door.camSeeTrigger, door.vorna) = (prison.Bars, prison.BarColliders, cell, camera, vorna);
        door.fallAway = new Vector3(1f, 0, 0);

        // The trap works on the same lamp, door, cell trigger and bars as the door script. It
        // needs four noise props and three barricade planks, and its player is the pick-up holder,
        // not the player's root.
        var trap = camera.AddComponent<cameraSeeTrigger>();
        (trap.noiceObject1, trap.noiceObject2, trap.noiceObject3, trap.noiceObject4) = (prison.NoiseProps[0], prison.NoiseProps[1], prison.NoiseProps[2], prison.NoiseProps[3]);
        (trap.Vorna, trap.player, trap.doorTrigger, trap.cameraAlarm, trap.prisonDoor) = (vorna, p.Player.PickUpHolder, cell, lampObject, door.GameObject);
        (trap.planka1, trap.planka2, trap.planka3) = (p.Devices.Landing.Barricade[0], p.Devices.Landing.Barricade[1], p.Devices.Landing.Barricade[2]);
        (trap.galler, trap.gallerColliders) = (door.galler, door.gallerColliders);

        // The lamp object serves as camSound here and as cameraAlarm in the trap, so both scripts
        // act on one object.
        var outside = prison.VornaCloses.AddComponent<vornaClosePrisondoor>();
        (outside.vorna, outside.noiceObjects, outside.camSound) = (vorna, prison.NoiseGroup, lampObject);
        prison.CloseSimple.AddComponent<closePrisonDoorSimple>().vorna = vorna;
        // Props and fall objects are paired by position: the first prop goes with the first fall
        // object, and so on. Zip stops at the shorter list, so with four props and three fall
        // objects the fourth prop would get no falling sound.
        foreach (var (prop, fall) in prison.NoiseProps.Zip(prison.NoiseFalls))
        {
            var noise = fall.AddComponent<noiceObjectFalls>();
            (noise.ParentObject, noise.ObjectLjud) = (prop, Clip(SoundNames.ObjectFallMetal));
        }
    }

    /// <summary>
    /// One sound object is shared by the crank, the hold button and the rope stop, so all three
    /// steer the same noise. The playerVevar component has to be added before the other two, since
    /// they take their holder from crank.GameObject.
    /// </summary>
    private static void Well(Parts p)
    {
        var well = p.Devices.Well;
        var sound = well.CrankSound;
        sound.AddComponent<vevarBrunnLjud>().vevLjud = Clip(SoundNames.VevLjud);
        var button = p.Buttons.Crank;
        var crank = p.Player.CrankHolder.AddComponent<playerVevar>();
        (crank.brunnsVevButton, crank.doorRay, crank.rope, crank.winch, crank.brunnsLjud) = (button, p.Player.SeeRay, well.Rope, well.Winch, sound);
        var hold = button.AddComponent<vevaBrunnsVev>();
        (hold.brunnsVevScriptHolder, hold.brunnsLjud) = (crank.GameObject, sound);
        // The stop trigger gets the crank's holder, the crank in place and the button, the same
        // holder and button the hold script uses.
        var stop = well.StopRope.AddComponent<stopRopeTrigger>();
        (stop.vevaHolder, stop.vev, stop.vevButton, stop.brunnsLjud) = (crank.GameObject, well.CrankInPlace, button, sound);
    }

    /// <summary>Each of the eight tiles with its four sensors; the board takes the taps.</summary>
    private static void TileBoard(Parts p)
    {
        var board = p.Devices.TileBoard;
        board.AddComponent<movePlatta>();
        // Tiles are numbered from 1, so the names run from "platta1" to "platta8". Each pass makes
        // five lookups, the tile and its four triggers, 40 in all, and the first one missing ends
        // the build.
        for (var n = 1; n <= 8; n++)
        {
            var tile = p.Child(board, "platta" + n);
            tile.AddComponent<plattaflyttas>().flyttaPlatta = Clip(SoundNames.FlyttaPlatta);
            // Each sensor is told its own tile, because the trigger is only a child and the tile
            // is what the board moves.
            p.Child(tile, "TriggerU").AddComponent<TriggerU>().plattaU = tile;
            p.Child(tile, "TriggerH").AddComponent<TriggerH>().plattaH = tile;
            p.Child(tile, "TriggerN").AddComponent<TriggerN>().plattaN = tile;
            p.Child(tile, "TriggerV").AddComponent<TriggerV>().plattaV = tile;
        }
    }

    /// <summary>The pieces hang in the frame's four looks; the ones in the hand are the inventory's.</summary>
    private static void Painting(Parts p)
    {
        // The hand pieces, the drop button and the ring are copied from the inventory at this
        // moment; a field the inventory changes afterwards is not followed here.
        var (controller, inventory) = (p.Controller.Root, p.Controller.Inventory);
        var tavla = p.Devices.Painting;
        var hang = p.Child(tavla, "tavelbitTrigger").AddComponent<tavelbitTrigger>();
        (hang.gameController, hang.dropObjectButton, hang.mittenRing, hang.soundHolder) = (controller, inventory.dropObjectButton, inventory.mittenRing, p.SoundEffects);
        (hang.tb1Ram, hang.tb2Ram, hang.tb3Ram, hang.tb4Ram) = (p.Child(tavla, "tb1Ram"), p.Child(tavla, "tb2Ram"), p.Child(tavla, "tb3Ram"), p.Child(tavla, "tb4Ram"));
        (hang.tb1Hand, hang.tb2Hand, hang.tb3Hand, hang.tb4Hand) = (inventory.tb1, inventory.tb2, inventory.tb3, inventory.tb4);
    }

    /// <summary>The weak attic floor, the rim where the plank goes across, and the place button that lays it.</summary>
    private static void FloorHole(Parts p)
    {
        // The rim, the ghost plank and the place button are shared between the hole, the inventory
        // and the falling floor, so changing one of them means keeping all three in step.
        var (controller, inventory) = (p.Controller.Root, p.Controller.Inventory);
        var landing = p.Devices.Landing;
        var rim = landing.PlankRim;
        // The ghost is set on the hole first and then read back for the inventory, which makes
        // both refer to one object.
        var hole = rim.AddComponent<placePlanka>();
        (hole.gameController, hole.highlightPlanka, hole.PlaceButton) = (controller, landing.PlankGhost, inventory.placeObjectButton);
        (inventory.highlightedPlanka, inventory.highlightedPlankaTrigger, inventory.plankaHole) = (hole.highlightPlanka, rim, landing.PlankLaid);
        var floor = landing.FallFloor.AddComponent<triggerFallFloor>();
        (floor.bit1, floor.bit2, floor.bit3, floor.bit4) = (landing.Boards[0], landing.Boards[1], landing.Boards[2], landing.Boards[3]);
        (floor.soundHolder, floor.placePlankTrigger) = (p.SoundEffects, rim);
        landing.PlankHitSpot.AddComponent<plankaHitSpot>();
        // A missing place button is reported here by name, before a component is added to it;
        // without the check the failure would be a bare null reference.
        var button = inventory.placeObjectButton ?? throw new InvalidOperationException("devices: the inventory has no place button");
        var place = button.AddComponent<placePlankaHole>();
        (place.gameController, place.btn1) = (controller, button.GetComponent<Button>());
    }

    /// <summary>The steel door's target plate and the sliding door with its two pressure plates.</summary>
    private static void CellarDoors(Parts p)
    {
        var doors = p.Devices.CellarDoors;
        var target = doors.TargetPlate.AddComponent<SkjutplattaDoor>();
        (target.steelDoor, target.lockDel1, target.lockDel2, target.unlockLjud) = (doors.SteelDoor, doors.Bolt, doors.Latch, Clip(SoundNames.UnlockLjud));
        var slide = doors.SlideDoor;
        slide.AddComponent<doorSlide>();
        // The sliding door must carry an audio source by now: the exclamation mark only quiets the
        // compiler, and a null source would fail on the next line. Looping keeps the rumble going
        // until something stops it.
        var rumble = slide.GetComponent<AudioSource>()!;
        (rumble.Clip, rumble.Loop) = (Clip(SoundNames.GaragePortSound), true);
        // Both the door and the sound holder of each plate are the sliding door itself, so every
        // plate drives the same door.
        foreach (var go in doors.PressurePlates)
        {
            var plate = go.AddComponent<tryckplatta>();
            (plate.slideDoor, plate.soundHolder, plate.tryckplattaLjud) = (slide, slide, Clip(SoundNames.TryckplattaLjud));
        }
    }

    /// <summary>The closet under the stairs, locked by a motor lock that the remote opens from near by.</summary>
    private static void Closet(Parts p)
    {
        var inventory = p.Controller.Inventory;
        var closet = p.Devices.Closet.Closet;
        // This trigger object is also what UseRemote receives as doorLock, which is how the button
        // reaches the component that knows whether the player is near.
        var near = p.Child(closet, "remoteLocktrigger");
        near.AddComponent<remoteLocktrigger>();
        // The hint object carries its own script and is named as that script's text, so it can
        // handle itself once shown.
        var hint = p.Hints.needToGetCloserText;
        hint.AddComponent<remoteTextScript>().needToGetCloserText = hint;
        var sound = p.Child(closet, "lockSound");
        var source = sound.GetComponent<AudioSource>()!;
        (source.Clip, source.PlayOnAwake) = (Clip(SoundNames.LockSound), true);
        // Switched off only after the clip and play-on-awake are set, so that activating the
        // object later is what makes the lock sound play.
        sound.SetActive(false);
        // Checked like the place button in FloorHole, since the remote script is added to this
        // very object.
        var button = inventory.useRemoteButton ?? throw new InvalidOperationException("devices: the inventory has no remote button");
        var remote = button.AddComponent<UseRemote>();
        (remote.doorLock, remote.lamp, remote.doorLockCollider, remote.lockSound) = (near, p.Child(closet, "lamp").GetComponent<MeshRenderer>(), p.Child(closet, "doorLockCollider"), sound);
        (remote.door, remote.doorLockOpen, remote.doorLockClosed, remote.soundHolder) = (p.Devices.Closet.Door, p.Child(closet, "doorLockOpen"), p.Child(closet, "doorLockClosed"), p.SoundEffects);
        // The hint keeps its own time.
        (remote.needToGetCloserText, remote.remoteTextHolder, remote.btn1) = (hint, hint, button.GetComponent<Button>());
    }

    /// <summary>The secret door's opening, the tunnel's lock at the well, the sauna bar and the sauna's steam volumes.</summary>
    private static void Passages(Parts p)
    {
        // The opener is both the object that carries the script and the doorTrigger the script is
        // told about.
        var opener = p.Devices.SecretDoor.Opener;
        var secret = opener.AddComponent<openSecretDoorTrigger>();
        var door = p.Devices.SecretDoor.Door;
        var creak = p.Child(door, "doorljud");
        // The creak also plays on awake, but unlike the closet's lock sound its active state is
        // left untouched here.
        var source = creak.GetComponent<AudioSource>()!;
        (source.Clip, source.PlayOnAwake) = (Clip(SoundNames.BokhyllaLjud), true);
        (secret.door, secret.doorljud, secret.doorTrigger) = (door, creak, opener);

        // The component sits on the outer lock object, while the piece it is given as tunnelLock
        // is the child named "TunnelLock".
        var tunnel = p.Devices.Well.TunnelLock.AddComponent<moveTunnellock>();
        (tunnel.tunnelLock, tunnel.ObjectLjud) = (p.Child(tunnel.GameObject, "TunnelLock"), Clip(SoundNames.DoorLjud2));

        var sauna = p.Devices.Sauna;
        var bar = sauna.Bar;
        var breaks = p.Child(bar, "bomDestroyTrigger").AddComponent<bomDestroyTrigger>();
        (breaks.bar, breaks.vorna, breaks.taBortPlanka) = (bar, p.Vorna.Root, Clip(SoundNames.TaBortPlanka));
        // One steam object goes to both volumes, so the second undoes what the first does.
        var steam = sauna.Steam;
        sauna.SteamOn.AddComponent<TriggerBastuOn>().bastuSteam = steam;
        sauna.SteamOff.AddComponent<TriggerBastuOff>().bastuSteam = steam;
    }

    /// <summary>The areas', the rigs' and the HUD's parts; a child a device needs and its part lacks is a fault of the house.</summary>
    private sealed class Parts(DeviceParts devices, PlayerParts player, VornaParts vorna, GameControllerParts controller, HudButtons buttons, GameObject soundEffects, HudHintParts hints)
    {
        public DeviceParts Devices => devices;
        public GameObject SoundEffects => soundEffects;
        public HudButtons Buttons => buttons;
        public PlayerParts Player => player;
        public VornaParts Vorna => vorna;
        public GameControllerParts Controller => controller;
        public HudHintParts Hints => hints;

        /// <summary>
        /// Turns a failed lookup into an error that names parent and child: a board without its
        /// third tile reports that it has no 'platta3'. Callers can therefore use the result
        /// without a null check.
        /// </summary>
        public GameObject Child(GameObject parent, string name) =>
            parent.Transform.Find(name)?.GameObject ?? throw new InvalidOperationException($"devices: '{parent.Name}' has no '{name}'");
    }
}
