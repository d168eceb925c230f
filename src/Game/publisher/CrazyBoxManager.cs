using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Publisher;

/// <summary>Shows the tap box with an action to run when it is done; the box lives with the host's panels, over any scene.</summary>
public sealed class CrazyBoxManager : Behaviour
{
    public GameObject? carzyBoxPanel;

    public static CrazyBoxManager Instance(World world) =>
        ADManager.Instance(world).GameObject.GetComponent<CrazyBoxManager>()
        ?? throw new InvalidOperationException("the tap box comes with the desktop host's panels");

    public void ShowCarzyBox(Action action)
    {
        if (carzyBoxPanel?.GetComponent<CrazyBox>() is { } box) box.OnClickFinish += action;
        carzyBoxPanel?.SetActive(true);
    }
}
