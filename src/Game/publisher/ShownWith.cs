using FiveDays.Platform.Objects;

namespace FiveDays.Game.Publisher;

/// <summary>
/// Shows a button only while another one is shown: the x-ray button comes and goes with the pause
/// button, so it is gone through the wake-up, the pause, a capture, a game over and the drive out,
/// and back as soon as play resumes. It sits on an object that stays shown, as a hidden one gets no frames.
/// </summary>
public sealed class ShownWith : Behaviour
{
    public GameObject? leader;
    public GameObject? follower;

    protected override void Update()
    {
        if (leader == null || follower == null) return;
        if (follower.ActiveSelf != leader.ActiveSelf) follower.SetActive(leader.ActiveSelf);
    }
}
