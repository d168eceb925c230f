/*
 * Carries out a press on devices that are not plain doors. Act calls Device on every frame the ray
 * rests on a tag its own rows did not take, so a case usually shows the button again and waits for
 * openTheDoor. Since a press can outlive the frame, a case keeps from repeating through
 * OncePerPress, by changing the tag, or by a flag. A thing left Untagged makes the next frame's
 * Act call Finish, which drops the press. The sauna bar and the crow end their work in routines
 * that run on after the press.
 */
using System.Collections;
using FiveDays.Game.Car;
using FiveDays.Game.Enemy;
using FiveDays.Game.Hazards;
using FiveDays.Game.Player;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Doors;

/// <summary>The devices the open button works: garage door, microwave, cell door, fan, window, levers, sauna, car parts, crow, grating.</summary>
public sealed partial class openDoors
{
    public const float BastuTimerAfterSteam = 20f;
    public const float BarSeconds = 1f;
    public const float CrowRetrySeconds = 2f;

    /// <summary>
    /// Looked up afresh on each use and null when the object or its component is missing, so the
    /// sauna code tests it before writing.
    /// </summary>
    private EnemyAIVorna? Vorna => vorna?.GetComponent<EnemyAIVorna>();

    private void Device(string tag, RaycastHit hit)
    {
        var target = hit.GameObject;
        switch (tag)
        {
            case "garageport": GarageDoor(target); break;
            case "microdoor":
                Button(true);
                // No OncePerPress here: removing the tag below is what keeps the clip from
                // starting again on the next frame.
                if (!openTheDoor) break;
                DoorParts.Play(target, "MicroDoorOpen");
                target.Tag = Tags.Untagged;
                Sound(microDoor);
                microSparks?.SetActive(true);
                break;
            case "prisondoorlocked":
                Button(true);
                // The tag stays, so without this check the clip and sound would restart on each
                // frame the press lasts.
                if (!OncePerPress()) break;
                DoorParts.Play(target, "prisondoorLocked");
                Sound(doorLockedLjud);
                break;
            case "fanhurt": Fan(); break;
            case "window": Window(); break;
            case "giljotinspak":
                Button(true);
                if (!OncePerPress()) break;
                DoorParts.Play(giljotin, "giljotinOn");
                Sound(giljotinLjud);
                Button(false);
                target.Tag = Tags.Untagged;
                break;
            case "secretdoorbutton":
                Button(true);
                if (!OncePerPress()) break;
                DoorParts.Play(secretDoor, "SecretDoorOpenLittle");
                Sound(secretDoorButton);
                secretDoorTrigger?.SetActive(true);
                Button(false);
                target.Tag = Tags.Untagged;
                break;
            case "bastuspakOff" or "bastuspakOn": SaunaLever(target, on: tag == "bastuspakOff"); break;
            case "bastubomUppe": BarDown(target); break;
            case "bastubomNere": BarUp(target); break;
            case "brokencardoor": OneUse(target, brokenCarDoor, null, () =>
            {
                if (target.GetComponent<Rigidbody>() is { } body) body.IsKinematic = false;
            }, after: () =>
            {
                if (target.GetComponent<destroyCarDoor>() is { } broken) broken.destroyBrokenCardorr = true;
            }); break;
            case "handskfack": OneUse(target, secretDoorButton, "handskfackOpen"); break;
            case "playersteal": Steal(); break;
            case "tavelspak": OneUse(target, null, null, () =>
            {
                DoorParts.Play(tavelspak, "Tavelspak");
                DoorParts.Play(bokhylla, "BookShelfMove");
                // Played from the bookshelf's own AudioSource, where Sound would use the one on
                // this object.
                if (bokhyllaLjud != null) bokhylla?.GetComponent<Platform.Audio.AudioSource>()?.PlayOneShot(bokhyllaLjud);
            }); break;
            case "burdoor": OneUse(target, burDoor, "BurDoorOpen", () =>
            {
                if (Crow?.GetComponent<CrowControl>() is { } crow) crow.burdoorIsOpen = true;
            }); break;
            case "gallerhole": OneUse(target, moveGaller, "GallerHole"); break;
        }
    }

    /// <summary>A one-use device: once per press its clip on itself, its sound and its effect; then it is spent and the press is used up.</summary>
    private void OneUse(GameObject target, Platform.Audio.AudioClip? sound, string? clip, Action? effect = null, Action? after = null)
    {
        Button(true);
        if (!OncePerPress()) return;
        if (clip != null) DoorParts.Play(target, clip);
        effect?.Invoke();
        Sound(sound);
        target.Tag = Tags.Untagged;
        Finish();
        after?.Invoke();
    }

    private void GarageDoor(GameObject handle)
    {
        Button(true);
        // True means the padlock is off. Destroying the handle takes away the tag that leads here,
        // so this branch needs no once-per-press check.
        if (garageportLock)
        {
            if (!openTheDoor) return;
            DoorParts.Play(garageportAnimHolder, "garageportOpen");
            Sound(garagePortSound);
            Destroy(handle);
            if (carSensorFront?.GetComponent<carFrontSensor>() is { } sensor) sensor.garagedoorOpen = true;
            return;
        }
        if (!OncePerPress()) return;
        Message(garageportLockedText);
        Sound(brokenCarDoor);
    }

    /// <summary>The attic fan cuts the player's fingers once in the whole scene.</summary>
    private void Fan()
    {
        // Returns before touching the button, so a fan that has already cut no longer brings it
        // up.
        if (playerFanHurt) return;
        Button(true);
        if (!OncePerPress()) return;
        Hurt();
        playerFanHurt = true;
        Button(false);
        Sound(fingerFan);
    }

    private void Hurt()
    {
        DoorParts.Play(footstepScriptHolder, "playerHurt");
        bloodScreenHolder?.GetComponent<playerInBeartrap>()?.playerStuck();
    }

    /// <summary>The climb window: out from the inside zone, in from the outside one; never while crouched.</summary>
    private void Window()
    {
        if (checkPcrouch?.GetComponent<playerCrawl>() is { PlayerHukarSig: true }) return;
        var windows = winController?.GetComponent<PlayerWindowController>();
        // Out is tested first and wins if both flags are set. Each jump clears its own flag, so
        // the button stays hidden until a flag is set again.
        if (canJumpOut)
        {
            Button(true);
            if (!OncePerPress()) return;
            windows?.jumpOut();
            Button(false);
            canJumpOut = false;
            checkPcrouch?.SetActive(false);
        }
        else if (canJumpIn)
        {
            Button(true);
            if (!OncePerPress()) return;
            windows?.jumpIn();
            Button(false);
            canJumpIn = false;
            checkPcrouch?.SetActive(false);
        }
        else Button(false);
    }

    private void SaunaLever(GameObject lever, bool on)
    {
        Button(true);
        if (!OncePerPress()) return;
        DoorParts.Play(bastuSpak, on ? "BastuSpakOn" : "BastuSpakOff");
        Sound(switchOnOff);
        // A lever tagged bastuspakOff comes in with on true and leaves tagged bastuspakOn. The
        // next frame then arrives with on false while openTheDoor is still set; playSound, already
        // true, is what stops the same press from switching it straight back.
        lever.Tag = on ? "bastuspakOn" : "bastuspakOff";
        if (bastuSteam?.GetComponent<ParticleEmitter>() is { } steam) steam.EmissionEnabled = on;
        if (Vorna is not { } v) return;
        v.bastuswitchOn = on;
        // Switching off sets the timer to 20; switching on leaves it as it was.
        if (!on) v.bastuTimer = BastuTimerAfterSteam;
    }

    /// <summary>The bar goes down only across a shut sauna door; with Vorna inside it shuts her in.</summary>
    private void BarDown(GameObject bar)
    {
        // With the door open or already locked, even the button is left as it was.
        if (bastuDoor == null || bastuDoor.Tag != "innerdoorClosed") return;
        Button(true);
        if (!OncePerPress()) return;
        DoorParts.Play(bastuBom, "BastuBomNer");
        Sound(bastuBomNer);
        bar.Tag = Tags.Untagged;
        // No row or case takes this tag, so a press cannot open the door while the bar is down;
        // bastuBommenUppe puts the closed tag back.
        bastuDoor.Tag = "bastudoorLocked";
        if (Vorna is { vornaInBastu: true })
        {
            // The noise object is on only while the bar falls: bastuBommenNere switches it off
            // after BarSeconds.
            DoorParts.Carve(bastuDoorCarv, true);
            noiceObjectBastu?.SetActive(true);
        }
        StartRoutine(bastuBommenNere());
        if (Vorna is { } v) v.bastuBomNere = true;
        Finish();
    }

    private void BarUp(GameObject bar)
    {
        Button(true);
        if (!OncePerPress()) return;
        DoorParts.Play(bastuBom, "BastuBomUpp");
        bar.Tag = Tags.Untagged;
        DoorParts.Carve(bastuDoorCarv, false);
        StartRoutine(bastuBommenUppe());
        // Vorna's values are reset at once, though the door keeps its locked tag until the routine
        // ends a second later.
        if (Vorna is { } v) (v.bastuBomNere, v.bastuSafeTimer) = (false, 0);
        Finish();
    }

    /// <summary>Reaching for what the crow guards: it attacks, and another try is possible 2 s later.</summary>
    private void Steal()
    {
        // Holds for the two seconds after an attack. The tag is kept for another try, which also
        // needs a new click, because playSound is still true from this one.
        if (playerTrySteal) return;
        Button(true);
        if (!OncePerPress()) return;
        if (Crow?.GetComponent<CrowControl>() is { } crow) crow.playerSteal = true;
        Hurt();
        playerTrySteal = true;
        Button(false);
        Sound(crowAttack);
        StartRoutine(crowAttackPlayer());
    }

    private IEnumerator bastuBommenNere()
    {
        yield return new WaitSeconds(BarSeconds);
        // The bar has been Untagged since the press, so it could not be worked in between; this
        // tag makes the next press raise it.
        if (bastuBom != null) bastuBom.Tag = "bastubomNere";
        noiceObjectBastu?.SetActive(false);
    }

    private IEnumerator bastuBommenUppe()
    {
        yield return new WaitSeconds(BarSeconds);
        if (bastuBom != null) bastuBom.Tag = "bastubomUppe";
        // Only a door still shut behind the bar reads closed: one Vorna opened meanwhile keeps the tag its clips gave it.
        if (bastuDoor != null && bastuDoor.Tag == "bastudoorLocked") bastuDoor.Tag = "innerdoorClosed";
    }

    private IEnumerator crowAttackPlayer()
    {
        yield return new WaitSeconds(CrowRetrySeconds);
        playerTrySteal = false;
    }
}
