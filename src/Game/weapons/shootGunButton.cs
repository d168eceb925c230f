using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Weapons;

/// <summary>The shotgun's fire button: a press asks the gun to fire next frame.</summary>
public sealed class shootGunButton : Behaviour
{
    public GameObject? shootHolder;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(TaskOnClick);

    private void TaskOnClick()
    {
        if (shootHolder?.GetComponent<shootGun>() is { } gun) gun.shooting = true;
    }
}
