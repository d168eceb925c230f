using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Hazards;

/// <summary>The petrol can: a shot sets off its blast and the can is gone in it.</summary>
public sealed class explode : Behaviour
{
    /// <summary>The blast (fire, smoke and the volume that knocks out whatever it reaches).</summary>
    public GameObject? explosion;

    /// <summary>The can whose picture goes in the blast.</summary>
    public GameObject? parent;

    public void explodeNow()
    {
        explosion?.SetActive(true);
        if (parent?.GetComponent<MeshRenderer>() is { } can) can.Enabled = false;
    }
}
