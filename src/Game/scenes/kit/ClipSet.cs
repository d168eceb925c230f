/*
 * Keeps the clip names for each kind of moving part together, so that a part is handed one ClipSet
 * instead of loose strings that could be mismatched.
 */
namespace FiveDays.Game.Scenes.Kit;

/// <summary>The names of a moving part's clips: open, close and (for doors that can be locked) the rattle.</summary>
public sealed record ClipSet(string Open, string Close, string? Locked = null)
{
    /// <summary>
    /// These strings are the clips' identifiers, so spelling and capitals must match the clips
    /// themselves.
    /// </summary>
    public static readonly ClipSet InnerDoor = new("InnerdoorOpen", "InnerdoorClose", "InnerdoorLocked");
    public static readonly ClipSet BackDoor = new("BackDoorOpen", "BackDoorClose", "BackDoorLocked");
    public static readonly ClipSet SmallDoor = new("SmallDoorOpen", "SmallDoorClose", "SmallDoorLocked");
    /// <summary>
    /// With no third name Locked stays null, which marks a part that has no rattle; code that plays
    /// Locked has to allow for that.
    /// </summary>
    public static readonly ClipSet Wardrobe = new("Garde1Open", "Garde1Close");
    public static readonly ClipSet Drawer1 = new("Loda1Open", "Loda1Close");
    public static readonly ClipSet Drawer2 = new("Loda2Open", "Loda2Close");
    public static readonly ClipSet Fridge = new("KylOpen", "KylClose");
    public static readonly ClipSet WallCupboard = new("KitchenDoor1Open", "KitchenDoor1Close");
    public static readonly ClipSet BaseCupboard = new("KitchenDoor2Open", "KitchenDoor2Close");
    public static readonly ClipSet CabinetLivingLeft = new("VitrindoorVRLOpen", "VitrindoorVRLClose");
    public static readonly ClipSet CabinetLivingRight = new("VitrindoorVRROpen", "VitrindoorVRRClose");
    public static readonly ClipSet CabinetHallLeft = new("VitrindoorHallLOpen", "VitrindoorHallLClose");
    /// <summary>
    /// The right-hand hall door has no R in its clip names, unlike VitrindoorVRROpen, so names
    /// cannot be derived from side and room.
    /// </summary>
    public static readonly ClipSet CabinetHallRight = new("VitrindoorHallOpen", "VitrindoorHallClose");
    public static readonly ClipSet Trunk = new("bakluckaOpen", "bakluckaClose");
    public static readonly ClipSet Hood = new("motorhuvOpen", "motorhuvClose");
    public static readonly ClipSet PrisonDoor = new("prisondoorOpen", "prisondoorClose", "prisondoorLocked");
}
