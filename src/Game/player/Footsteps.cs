using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>
/// The player's footfalls on the main camera: each footfall event of the head-bob clip plays one
/// step from the set the floor under him calls for (gravel, water, the nightmare's sticky floor or
/// plain boards). The touch pads start and stop the head bob.
/// </summary>
public sealed class Footsteps : Behaviour
{
    public AudioClip[] footstepConcrete = [];
    public AudioClip[] footstepConcreteSticky = [];
    public AudioClip[] footstepGrus = [];
    public AudioClip[] footstepWater = [];
    public bool isWalking = true;
    public bool walkGrus;
    public bool walkWater;
    public GameObject? headBob;
    public bool day2;
    public bool day3;

    public string HeadBobClip => day2 ? "HeadBobAnimation2" : day3 ? "HeadBobAnimation3" : "HeadBobAnimation";

    /// <summary>The set the next footfall draws from.</summary>
    public AudioClip[] CurrentSet =>
        walkGrus ? footstepGrus
        : walkWater ? footstepWater
        : World.Prefs.GetInt("NightMareOnOff", 0) == 1 ? footstepConcreteSticky
        : footstepConcrete;

    public void step()
    {
        if (!isWalking) return;
        var set = CurrentSet;
        if (set.Length == 0) return;
        GameObject.GetComponent<AudioSource>()?.PlayOneShot(set[Random.Range(0, set.Length)]);
    }

    public void walk()
    {
        if (Bob() is not { } anim || anim.IsPlaying("playerHurt")) return;
        if (isWalking) anim.Play(HeadBobClip);
        else anim.Stop(HeadBobClip);
    }

    public void stopwalk()
    {
        GameObject.GetComponent<AudioSource>()?.Stop();
        Bob()?.Stop(HeadBobClip);
    }

    private Platform.Animation.Animation? Bob() => headBob?.GetComponent<Platform.Animation.Animation>();
}
