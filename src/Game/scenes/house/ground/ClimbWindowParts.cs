using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The utility hall's climb window: the casement, the two cameras that carry the view through it, the
/// spots the player lands on inside and outside, the collider that blocks the hole, the ambience on
/// each side, and the volumes from which he can climb out and back in.
/// </summary>
public sealed record ClimbWindowParts(
    GameObject Window, GameObject CamIndoor, GameObject CamOutdoor, Transform PlayerInPos, Transform PlayerOutPos,
    GameObject HoleCollider, GameObject SoundIn, GameObject SoundOut, GameObject CanJumpOut, GameObject CanJumpIn);
