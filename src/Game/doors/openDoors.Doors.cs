using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>The doors, drawers, cabinets and lids: a tag at rest names the clip a press plays on the thing looked at.</summary>
public sealed partial class openDoors
{
    /// <summary>Resting tag to the clip a press plays; the locked ones rattle once per press.</summary>
    private static readonly Dictionary<string, string> DoorClips = new()
    {
        ["innerdoorClosed"] = "InnerdoorOpen",
        ["innerdoorOpen"] = "InnerdoorClose",
        ["smalldoorClosed"] = "SmallDoorOpen",
        ["smalldoorOpen"] = "SmallDoorClose",
        ["vitrindoorRclosed"] = "VitrindoorHallOpen",
        ["vitrindoorRopen"] = "VitrindoorHallClose",
        ["vitrindoorLclosed"] = "VitrindoorHallLOpen",
        ["vitrindoorLopen"] = "VitrindoorHallLClose",
        ["vitrindoorVRLclosed"] = "VitrindoorVRLOpen",
        ["vitrindoorVRLopen"] = "VitrindoorVRLClose",
        ["vitrindoorVRRclosed"] = "VitrindoorVRROpen",
        ["vitrindoorVRRopen"] = "VitrindoorVRRClose",
        ["kylClosed"] = "KylOpen",
        ["kylOpen"] = "KylClose",
        ["kitchenDoor1Closed"] = "KitchenDoor1Open",
        ["kitchenDoor1Open"] = "KitchenDoor1Close",
        ["kitchenDoor2Closed"] = "KitchenDoor2Open",
        ["kitchenDoor2Open"] = "KitchenDoor2Close",
        ["loda1Closed"] = "Loda1Open",
        ["loda1Open"] = "Loda1Close",
        ["loda2Closed"] = "Loda2Open",
        ["loda2Open"] = "Loda2Close",
        ["garde1Closed"] = "Garde1Open",
        ["garde1Open"] = "Garde1Close",
        ["bakluckaClosed"] = "bakluckaOpen",
        ["bakluckaOpen"] = "bakluckaClose",
        ["motorhuvClosed"] = "motorhuvOpen",
        ["motorhuvOpen"] = "motorhuvClose",
    };

    private static readonly Dictionary<string, string> Rattles = new()
    {
        ["innerdoorLocked"] = "InnerdoorLocked",
        ["steeldoorLocked"] = "InnerdoorLocked",
        ["smalldoorLocked"] = "SmallDoorLocked",
    };

    /// <summary>Runs the row of the hit tag; a tag of no row leaves the button and the press as they were.</summary>
    private void Act(RaycastHit hit)
    {
        var tag = hit.Tag;
        var target = hit.GameObject;
        if (DoorClips.TryGetValue(tag, out var clip))
        {
            Button(true);
            if (openTheDoor) DoorParts.Play(target, clip);
        }
        else if (Rattles.TryGetValue(tag, out var rattle))
        {
            Button(true);
            if (OncePerPress()) DoorParts.Play(target, rattle);
        }
        else if (tag == "bakluckaLocked") Trunk(target);
        else if (tag is "golv" or "Untagged" or "remoteLock") Finish();
        else Device(tag, hit);
    }

    /// <summary>The trunk opens the first time only with the car key in hand; without it, a message and the locked sound.</summary>
    private void Trunk(Platform.Objects.GameObject lid)
    {
        Button(true);
        if (!OncePerPress()) return;
        if (gameController?.GetComponent<Items.InventoryController>() is { havecarKey: true })
        {
            DoorParts.Play(lid, "bakluckaOpen");
            return;
        }
        Message(needCarkeyText);
        Sound(bakluckaLocked);
    }
}
