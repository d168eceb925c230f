using FiveDays.Game.Car;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Hazards;
using FiveDays.Game.Items;
using FiveDays.Game.Player;
using FiveDays.Game.Publisher;
using FiveDays.Game.Weapons;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// "GameController" and the behaviours it carries, for the wiring steps to fill: the day's round
/// (morning, evening, the evening under a bed, the evening reset and its furniture clean-up), the
/// inventory with the exit-door and car checks, the harm overlays, Vorna's return, the spray can's
/// count, the freeze, the game over and the pause panel's ads.
/// </summary>
public sealed record GameControllerParts(
    GameObject Root,
    startNewDay Day,
    playerDead Dead,
    CheckExitDoor ExitDoor,
    checkTheCar Car,
    InventoryController Inventory,
    playerInBeartrap Harm,
    playerCaughtUnderBed UnderBed,
    furnitureControlls Furniture,
    vornaRestart VornaReturn,
    checkSprayCounter SprayCan,
    resetDay Reset,
    PlayerFreeze Freeze,
    endDay Evening,
    FetchAds Ads);
