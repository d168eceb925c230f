using System.Numerics;
using FiveDays.Platform.Animation;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The eye's clips: three head bobs (a calm first day, a heavier second, a tired third), each a loop
/// of two footfalls that call "step"; a short jolt when he is hurt; the shotgun's kick when he fires;
/// and the fall to the floor.
/// </summary>
public static class PlayerClips
{
    public static IEnumerable<AnimationClip> All()
    {
        yield return Bob("HeadBobAnimation", 0.9f, 0.05f, 0.025f);
        yield return Bob("HeadBobAnimation2", 1.0f, 0.07f, 0.035f);
        yield return Bob("HeadBobAnimation3", 1.1f, 0.06f, 0.05f);
        yield return AnimationClip.Build("playerHurt", 0.5f)
            .Rotate("", (0f, Vector3.Zero), (0.08f, new Vector3(-6, 3, 4)), (0.2f, new Vector3(3, -2, -3)), (0.5f, Vector3.Zero));
        // The stock punches the shoulder: the view snaps up and back, then settles.
        yield return AnimationClip.Build("shootGun", 0.45f).Smooth()
            .Move("", (0f, Vector3.Zero), (0.05f, new Vector3(0, 0.03f, -0.12f)), (0.45f, Vector3.Zero))
            .Rotate("", (0f, Vector3.Zero), (0.05f, new Vector3(-8, 1.5f, 0)), (0.45f, Vector3.Zero));
        yield return AnimationClip.Build("PlayerDie", 2f).Smooth()
            .Move("", (0f, Vector3.Zero), (1.2f, new Vector3(0.2f, -1.2f, 0)), (2f, new Vector3(0.4f, -1.85f, 0.2f)))
            .Rotate("", (0f, Vector3.Zero), (1.2f, new Vector3(-10, 0, 40)), (2f, new Vector3(-20, 10, 80)));
    }

    /// <summary>Down on each footfall, swaying to the side of the foot, back up between.</summary>
    private static AnimationClip Bob(string name, float cycle, float drop, float sway)
    {
        var half = cycle / 2;
        return AnimationClip.Build(name, cycle).Smooth().Looping()
            .Move("",
                (0f, Vector3.Zero),
                (half * 0.5f, new Vector3(sway, -drop, 0)),
                (half, Vector3.Zero),
                (half * 1.5f, new Vector3(-sway, -drop, 0)),
                (cycle, Vector3.Zero))
            .Event(half * 0.5f, "step")
            .Event(half * 1.5f, "step");
    }
}
