using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Player;

/// <summary>
/// The house marks where the player stands by floor points (start, hiding exits, the window), while
/// his object sits in the middle of his capsule: this puts him on such a point.
/// </summary>
public static class PlayerFeet
{
    public static Vector3 StandingOn(GameObject player, Vector3 floor) =>
        player.GetComponent<CharacterController>() is { } capsule ? floor + new Vector3(0, capsule.Height / 2 - capsule.Center.Y + capsule.SkinWidth, 0) : floor;

    /// <summary>Stands him on the point, turned as the point is.</summary>
    public static void PutOn(GameObject player, Transform point) =>
        player.Transform.SetPositionAndRotation(StandingOn(player, point.Position), point.Rotation);
}
