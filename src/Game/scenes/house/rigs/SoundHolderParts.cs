using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The sound holders the house's behaviours play on: the central effects holder, the player-in-bed
/// holder and his getting-out sound, the four music holders, the ambience group with its outdoor,
/// indoor and cellar sounds, the forest, the spider's voice, the ice break and the extra lock.
/// </summary>
public sealed record SoundHolderParts(
    GameObject Effects,
    GameObject PlayerInBed,
    GameObject KliverUrBed,
    GameObject Music,
    GameObject MusicNightmare,
    GameObject TeddyMusic,
    GameObject VornaHuntMusic,
    GameObject Ambience,
    GameObject Outdoor,
    GameObject Indoor,
    GameObject Cellar,
    GameObject Forest,
    GameObject Spider,
    GameObject IceBreak,
    GameObject ExtraLockPlace);
