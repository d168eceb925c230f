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
        if (parent == null) return;
        // The can's picture is its own renderer and its parts', all but the fire's.
        var looks = new List<MeshRenderer>();
        parent.GetComponentsInChildren(looks);
        foreach (var look in looks)
            if (explosion == null || !look.Transform.IsChildOf(explosion.Transform)) look.Enabled = false;
    }
}
