/*
 * Describes the Annex scene as data: the private tables below are gathered into one
 * SceneInventory, and nothing is checked here. Static initialisers run from top to bottom, so
 * patrol has to stay above Objects, and all the tables above Scene; otherwise a spread or an
 * assignment would meet null. The same names recur in several lists, so a renamed object must be
 * changed in each.
 */
using FiveDays.Platform.Objects;
using static FiveDays.Game.Tests.Scenes.Presence;

namespace FiveDays.Game.Tests.Scenes;

/// <summary>What "Annex", the maniac's house, must hold: his rig and patrol points, the old doors, lockers and wardrobe, the bats, his teleport volumes and the way out.</summary>
public static class AnnexInventory
{
    /// <summary>
    /// Feeds the object rows, the unique names, the reachable places and the patrol points, so a
    /// point added here joins all four.
    /// </summary>
    private static readonly string[] patrol = ["Nav1", "Nav2", "Nav3", "Nav4", "Nav5"];

    /// <summary>
    /// A row gives a name and its state at start, then a tag and a layer where they matter. The
    /// closing spread adds five active rows, Nav1 to Nav5.
    /// </summary>
    private static readonly RequiredObject[] Objects =
    [
        new("Player", Active, "Player"), new("Main Camera", Active, "MainCamera"), new("PlayerStartPos", Active),
        new("Maniac", Active, "Maniac", Layers.HiddenFromSight), new("yellowRay1", Active), new("yellowRay2", Active),
        new("maniacBreath", Active), new("maniacScream", Active),
        // The cleaver is shown only in a chase.
        new("maniacHandSmash", Hidden),
        new("oldDoorA", Active, "doorClosed"), new("oldDoorB", Active, "doorOpen"), new("oldDoorD", Active, "doorLeftClosed"),
        new("lockerDoor1", Active, "lockerDoor"), new("lockerDoor2", Active, "lockerDoor"), new("lockerDoor3", Active, "lockerDoor"),
        new("garderobDoorV", Active, Tags.Untagged), new("garderobDoorH", Active, Tags.Untagged),
        new("triggerCloseGarderobdoor", Active), new("garderobDoorButton", Hidden),
        new("bats", Hidden), new("batsTrigger", Active), new("batsTrigger2", Hidden),
        new("TeleportMonster", Active), new("teleportPointMonster", Active), new("MomTeleport", Active), new("momTeleportPoint", Active),
        new("teleportAwayTrigger", Active), new("teleportPointNOS", Active), new("leaveAnnex", Active),
        .. patrol.Select(n => new RequiredObject(n, Active)),
    ];

    /// <summary>
    /// The first value is an object name with Named but a tag with Tagged. The "lockerDoor" row
    /// therefore covers lockerDoor1, lockerDoor2 and lockerDoor3, each needing both clips. The
    /// wardrobe doors rest untagged, so they are found by name.
    /// </summary>
    private static readonly RequiredClips[] Clips =
    [
        new("ManiacBody", ClipHolder.Named, "Walk", "idle", "attack", "hurt"),
        new("Head", ClipHolder.Named, "ManiacHeadAnim"),
        new("doorClosed", ClipHolder.Tagged, "InnerdoorOpen", "InnerdoorClose"),
        new("doorLeftClosed", ClipHolder.Tagged, "InnerdoorLeftOpen", "InnerdoorLeftClose"),
        new("lockerDoor", ClipHolder.Tagged, "LockerDoorOpen", "LockerDoorClose"),
        new("garderobDoorV", ClipHolder.Named, "VgarderobDoorOpen", "VgarderobDoorClose"),
        new("garderobDoorH", ClipHolder.Named, "HgarderobDoorOpen", "HgarderobDoorClose"),
    ];

    /// <summary>
    /// Built once, when the class is initialised. Reachable comes to nine names: the five patrol
    /// points and four teleport or start places.
    /// </summary>
    public static SceneInventory Scene { get; } = new()
    {
        SceneName = "Annex",
        Objects = Objects,
        UniqueNames = ["Player", "Maniac", "bats", .. patrol],
        Tags = ["Player", "Maniac", "golv", "doorClosed", "doorOpen", "doorLeftClosed", "lockerDoor"],
        // His door ray reads the doors' tags (the wardrobe's while the player hides), his sight ray the player's.
        RayTags = ["doorClosed", "doorOpen", "doorLeftClosed", "lockerDoor", "Player"],
        Clips = Clips,
        Parents = [new("maniacHandSmash", "Maniac"), new("yellowRay1", "Maniac"), new("Main Camera", "Player")],
        KinematicObjects = ["Maniac", "oldDoorA", "oldDoorB", "oldDoorD", "garderobDoorV", "garderobDoorH"],
        WalkStart = "Maniac",
        Reachable = [.. patrol, "teleportPointMonster", "momTeleportPoint", "teleportPointNOS", "PlayerStartPos"],
        PatrolPoints = patrol,
        PatrolSpacing = 7.5f,
    };
}
