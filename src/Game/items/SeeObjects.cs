using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Items;

/// <summary>The take button: a press asks the pick-up ray to take or use whatever it rests on next frame.</summary>
public sealed class SeeObjects : Behaviour
{
    public GameObject? handHolder;

    protected override void Start() => GameObject.GetComponent<Button>()?.OnClick.AddListener(Press);

    private void Press()
    {
        if (handHolder?.GetComponent<PickUp>() is { } ray) ray.pickUp = true;
    }
}
