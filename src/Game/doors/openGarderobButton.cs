using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Doors;

/// <summary>The button shown while the player is shut in the wardrobe: it pushes door V open (door H follows).</summary>
public sealed class openGarderobButton : Behaviour
{
    public GameObject? doorV;

    protected override void Start() => GameObject.GetComponent<Button>()?.OnClick.AddListener(Open);

    private void Open() => DoorParts.Play(doorV, "VgarderobDoorOpen");
}
