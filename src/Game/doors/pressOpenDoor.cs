using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Doors;

/// <summary>The open button: a click asks the player's door interaction to act on what he looks at, once more.</summary>
public sealed class pressOpenDoor : Behaviour
{
    public GameObject? doorScriptHolder;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(Click);

    private void Click()
    {
        if (doorScriptHolder?.GetComponent<openDoors>() is not { } doors) return;
        doors.openTheDoor = true;
        doors.playSound = false;
    }
}
