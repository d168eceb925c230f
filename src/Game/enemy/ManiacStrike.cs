using System.Collections;
using FiveDays.Game.Player;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>
/// The maniac's blow landing: once his strike has come down on a player within reach and not shut
/// in the wardrobe, the player stops where he stands, the blow sounds, and the annex starts again.
/// </summary>
public sealed class ManiacStrike : Behaviour
{
    public const float RestartSeconds = 2f;

    public AIfollow? maniac;
    public ManiacArmSmash? arm;
    public GameObject? player;
    public bool playerStruck;

    protected override void Update()
    {
        if (playerStruck || maniac is not { startHittingPlayer: true, playerHiding: false } m || m.distance >= m.attackRange) return;
        playerStruck = true;
        if (player?.GetComponent<FPSControllerNEW>() is { } walker) (walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed) = (0, 0, 0);
        if (arm?.smashSound is { } smash) AudioSource.PlayClipAtPoint(World, smash, Transform.Position);
        Log.Info("the maniac struck the player: the annex starts again");
        StartRoutine(Restart());
    }

    private IEnumerator Restart()
    {
        yield return new WaitSeconds(RestartSeconds);
        World.LoadScene(World.CurrentScene ?? "Annex");
    }
}
