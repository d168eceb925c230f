using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>Game over 1, Vorna found him in bed: the two cameras, her figure stooping over the pillow, and the spot she stands at.</summary>
public sealed record BedroomGameOver(GameObject Cam1, GameObject Cam2, GameObject VornaOverPlayer, GameObject VornaEndPos);

/// <summary>The wake-up rig every day starts in: the rig the morning hides once he stands, the holder its clips move, and the view on it.</summary>
public sealed record InBedRig(GameObject Root, GameObject Animation, GameObject View);

/// <summary>
/// What bedroom 1 hands on: bed 1 to hide under, the wake-up rig every day starts in, the spot he stands up at, the first game-over set, the wardrobe's door
/// and the dresser's drawers the evening shuts, the place of the first code note, and the blood the fourth
/// morning shows on the bed.
/// </summary>
public sealed record Bedroom1Parts(
    BedHiding Bed, InBedRig InBed, GameObject PlayerStartPos, BedroomGameOver GameOver, GameObject Wardrobe, DrawerPair Dresser, GameObject CodeNote,
    GameObject BloodOnBed);
