using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Weapons;

/// <summary>The crossbow's arrow button: a press asks the bow to shoot.</summary>
public sealed class shootArrowButton : Behaviour
{
    public GameObject? shootHolder;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(TaskOnClick);

    private void TaskOnClick()
    {
        if (shootHolder?.GetComponent<ShootArrow>() is { } bow) bow.shooting = true;
    }
}
