using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Car;

/// <summary>The start button: a press asks the car check to start the engine.</summary>
public sealed class startTheCar : Behaviour
{
    public GameObject? gameController;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(() => gameController?.GetComponent<checkTheCar>()?.startCar());
}
