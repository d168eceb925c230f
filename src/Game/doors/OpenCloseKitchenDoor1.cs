/*
 * Describes one door to FurnitureDoor purely through overrides; the base class does the work with
 * these values.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;

namespace FiveDays.Game.Doors;

/// <summary>A kitchen wall-cupboard door.</summary>
public sealed class OpenCloseKitchenDoor1 : FurnitureDoor
{
    public NavMeshObstacle? Innerdoor;
    public AudioClip? doorLjud;

    protected override string OpenClip => "KitchenDoor1Open";
    protected override string CloseClip => "KitchenDoor1Close";
    protected override string ClosedTag => "kitchenDoor1Closed";
    protected override string OpenTag => "kitchenDoor1Open";
    protected override AudioClip? OpenSound => doorLjud;
    /// <summary>
    /// Opening and closing share the one clip in doorLjud, so assigning another sound there changes
    /// both.
    /// </summary>
    protected override AudioClip? CloseSound => doorLjud;
    protected override NavMeshObstacle? Obstacle => Innerdoor;
}
