using System.Collections;
using FiveDays.Game.Audio;
using FiveDays.Game.Flow;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>
/// Her knock-outs: the onset in her brain step, the lifeless copy that takes her place with the
/// "gone" caption of the difficulty, and the reset when she comes back. Her return itself is
/// <see cref="vornaRestart"/>'s, on the game controller.
/// </summary>
public sealed partial class EnemyAIVorna
{
    public const string VornaTag = "vorna";

    /// <summary>The lifeless body, the blown-back body and the frozen statue (template names).</summary>
    public string vornaRagdoll = "VornaRagdoll";
    public string vornaForceRagdoll = "vornaForceRagdoll";
    public string vornaFreezedoll = "vornaFreezedoll";

    /// <summary>Her visible body, hidden while a copy lies in her place.</summary>
    public GameObject? vornaDisaper;

    public GameObject? vornaGoneNormalText1, vornaGoneEasyText1, vornaGoneHardText1, vornaGoneExtremeText1;
    public GameObject? vornaGoneNormalShotText, vornaGoneEasyShotText, vornaGoneHardShotText, vornaGoneExtremeShotText;

    /// <summary>Step 6: the first knock-out flag set starts its knock-out, once; every step it keeps the hunt off.</summary>
    private void StunOnset()
    {
        if (!hitByArrow && !hitByGun && !hitByCar && !freeze) return;
        if (HuntMusic is { } music) music.vornaDead = true;
        huntPlayer = false;
        if (ragdollSpawn) return;
        ragdollSpawn = true;
        AgentSpeed(0);
        if (hitByArrow)
        {
            GameObject.Tag = Tags.Untagged;
            CrossFadeAt("arrowHit", 0.8f);
            StartRoutine(vornaHitByArrow());
        }
        else if (hitByGun) vornaHitByGun();
        else if (hitByCar)
        {
            GameObject.Tag = Tags.Untagged;
            vornaHitByCar();
        }
        else
        {
            GameObject.Tag = Tags.Untagged;
            CrossFadeAt("freezeTrap", 1f);
            StartRoutine(vornaFreeze());
        }
    }

    /// <summary>
    /// A dart, a blast or the car that reaches her once the capture is under way is forgotten: the
    /// day ends in the capture, and the next morning must not begin with her knocked out for it.
    /// </summary>
    private void KnockOutTooLate()
    {
        if (!ragdollSpawn) (hitByArrow, hitByGun, hitByCar, freeze) = (false, false, false, false);
    }

    /// <summary>Dropped by a dart (or overcome in the sauna): she sinks for three seconds, then lies lifeless.</summary>
    public IEnumerator vornaHitByArrow()
    {
        yield return new WaitSeconds(3f);
        KnockedOut(vornaRagdoll, shot: false);
    }

    public void vornaHitByCar() => KnockedOut(vornaRagdoll, shot: false);

    public void vornaHitByGun() => KnockedOut(vornaForceRagdoll, shot: true);

    /// <summary>Frozen mid-step: two and a half seconds later a statue stands where she was.</summary>
    public IEnumerator vornaFreeze()
    {
        yield return new WaitSeconds(2.5f);
        KnockedOut(vornaFreezedoll, shot: false);
    }

    /// <summary>Her copy takes her place and the caption tells the player she is gone, unless the game is already over.</summary>
    private void KnockedOut(string template, bool shot)
    {
        if (gameController?.GetComponent<playerDead>() is { endSceneRunning: true }) return;
        var copy = Instantiate(template, Transform.Position, Transform.Rotation);
        if (template != vornaFreezedoll) copy.Name = RagdollCopyName;
        if (shot) BlownBack(copy);
        vornaDisaper?.SetActive(false);
        // The copy is her body now: her own capsule would only shove it about.
        Solid(false);
        if (GoneText(shot)?.GetComponent<VornaGoneText>() is { } caption) caption.textOnOff = true;
    }

    /// <summary>Either body is found by this one name, so the game-over and escape clean-ups take whichever lies there.</summary>
    public const string RagdollCopyName = "VornaRagdoll(Clone)";

    /// <summary>The blast throws the body away from the player.</summary>
    private void BlownBack(GameObject copy)
    {
        if (player == null || copy.GetComponent<Rigidbody>() is not { } body) return;
        var away = Transform.Position - player.Position;
        away.Y = 0;
        if (away.LengthSquared() < 1e-6f) return;
        body.Velocity = System.Numerics.Vector3.Normalize(away) * 4f + new System.Numerics.Vector3(0, 2f, 0);
    }

    /// <summary>The caption of the difficulty (none in practise).</summary>
    private GameObject? GoneText(bool shot) => difficulty switch
    {
        GameModes.Normal => shot ? vornaGoneNormalShotText : vornaGoneNormalText1,
        GameModes.Easy => shot ? vornaGoneEasyShotText : vornaGoneEasyText1,
        GameModes.Hard => shot ? vornaGoneHardShotText : vornaGoneHardText1,
        GameModes.Extreme => shot ? vornaGoneExtremeShotText : vornaGoneExtremeText1,
        _ => null,
    };

    /// <summary>
    /// Back from a knock-out with a clean state: no stun, no sauna, no hunt, no blindness, and a wait
    /// where she stands. A carried teddy keeps her at chase speed, unless the spider was shot meanwhile.
    /// </summary>
    public void noArrow()
    {
        (hitByArrow, hitByGun, hitByCar, freeze, vornaStandBesideCar, bastuKilled, ragdollSpawn, vornaInBastu) =
            (false, false, false, false, false, false, false, false);
        (bastuTimer, bastuDoorTimer, bastuTimeOff) = (15f, 20f, false);
        (huntPlayer, vornaIsFollow, hitByPepperStart, vornaPepperReact, hitByPepper, seePlayer) = (false, false, false, false, false, false);
        waypointStop = true;
        GameObject.Tag = VornaTag;
        Solid(true);
        // Knocked out while blinded, she wakes with her eye back.
        Sight(true);
        vornaCloseTrigger?.SetActive(false);
        if (!playerHaveTeddy) spiderIsDead = false;
        else if (spiderIsDead) (spiderIsDead, playerHaveTeddy) = (false, false);
        else
        {
            AgentSpeed(vornasVarSpeed);
            WalkClipSpeed(vornasAnimSpeed);
        }
    }

    /// <summary>Her own capsule, which the blindness and a knock-out take away and her return gives back.</summary>
    private void Solid(bool on)
    {
        if (GameObject.GetComponent<Collider>() is { } capsule) capsule.Enabled = on;
    }

    private void CrossFadeAt(string clip, float clipSpeed)
    {
        if (Anim is not { } anim) return;
        anim[clip].Speed = clipSpeed;
        anim.CrossFade(clip);
    }
}
