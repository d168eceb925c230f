namespace FiveDays.Game.Enemy;

/// <summary>
/// The pepper spray in her eyes: she stands and claws at her face, then walks blind, neither seeing
/// nor catching, until the 30 seconds run out or the player touches her.
/// </summary>
public sealed partial class EnemyAIVorna
{
    public const float BlindSeconds = 30f;

    /// <summary>Step 19: the sauna, the blindness, and the end of the pepper reaction.</summary>
    private void SaunaAndPepper(float dt, bool captured)
    {
        if (vornaInBastu) Sauna(dt);
        if (hitByPepper)
        {
            if (captured) SeeAgain(keepBlind: true);
            else Blind(dt);
        }
        PepperEnd();
    }

    private void Blind(float dt)
    {
        huntPlayer = false;
        if (nightmare && HuntMusic is { } music) music.startFade = false;
        vornaLock?.SetActive(true);
        (seePlayer, vornaIsFollow, playerNearVorna) = (false, false, false);
        Sight(false);
        blindTimer -= dt;
        if (blindTimer >= 0)
        {
            if (vornaPepperReact) return;
            vornaPepperReact = true;
            vornaHitByPepper();
            return;
        }
        SeeAgain(keepBlind: false);
    }

    /// <summary>Her eye and her capsule back; once the capture has begun the blindness flags stay for the day's end to clear.</summary>
    private void SeeAgain(bool keepBlind)
    {
        vornaLock?.SetActive(false);
        Sight(true);
        blindTimer = BlindSeconds;
        if (keepBlind) return;
        vornaCloseTrigger?.SetActive(false);
        (hitByPepper, vornaPepperReact) = (false, false);
    }

    /// <summary>The player walked into her while she was blind: she has him in sight again at once.</summary>
    public void TouchedWhileBlind()
    {
        Sight(true);
        hitByPepper = false;
    }

    /// <summary>
    /// Her eye on or off. Her capsule stays: it is what the shotgun, a dart and the spray strike, so
    /// a blinded Vorna can still be knocked out or sprayed again (which restarts her 30 seconds).
    /// </summary>
    private void Sight(bool on)
    {
        if (Eye is { } eye) eye.Enabled = on;
    }

    private void PepperEnd()
    {
        if (!hitByPepperStart || Anim?.IsPlaying("pepperHit") == true) return;
        hitByPepperStart = false;
        pepperAnimDone();
    }
}
