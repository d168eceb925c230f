using FiveDays.Game.Enemy;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>The bats burst out as the player walks in, and the maniac they wake is set on him.</summary>
public sealed class batsTrigger : Behaviour
{
    public GameObject? NOS, nextTrigger, bats;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        if (NOS?.GetComponent<AIfollow>() is { } maniac) (maniac.seePlayer, maniac.FollowPlayer) = (true, true);
        bats?.SetActive(true);
        nextTrigger?.SetActive(true);
        GameObject.SetActive(false);
    }
}
