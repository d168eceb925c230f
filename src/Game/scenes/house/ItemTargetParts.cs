namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the areas built for the items in hand to work on, past the puzzle devices: the exit door's bar, lamps and extra locks,
/// the duct's fan and cable, the cut looks of the backyard's and the cellar's cables, the study's book and false panel,
/// the car's engine parts, and the playhouse's door, toy box and gear lock.
/// </summary>
public sealed record ItemTargetParts(
    ExitDoorLocks ExitDoor, VentDuctParts VentDuct, ElectricalBoxParts ElectricalBox, BoilerRoomParts BoilerRoom, StudyParts Study, CarLids Car,
    PlayhouseParts Playhouse);
