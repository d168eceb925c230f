using FiveDays.Platform.Audio;

namespace FiveDays.Game.Doors;

/// <summary>A kitchen base-cupboard door: low enough that nobody walks into its swing, so it cuts no walkable mesh.</summary>
public sealed class OpenCloseKitchenDoor2 : FurnitureDoor
{
    public AudioClip? doorLjud;

    protected override string OpenClip => "KitchenDoor2Open";
    protected override string CloseClip => "KitchenDoor2Close";
    protected override string ClosedTag => "kitchenDoor2Closed";
    protected override string OpenTag => "kitchenDoor2Open";
    protected override AudioClip? OpenSound => doorLjud;
    protected override AudioClip? CloseSound => doorLjud;
}
