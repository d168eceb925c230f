/*
 * Carries out a press on the house's devices and on locks other than the exit door's. TargetRule
 * finds the method by the tag the ray met and clears pickUp before calling it, so one press runs
 * it once. Apart from the prison bolts, which need no item, the methods first test an Inventory
 * flag and stop with a hint when it is false. Success changes the scene and is recorded on a
 * component of the device or in kugg1OK and kugg2OK; Place empties the hand when the item is used
 * up. A finished target is untagged, retagged, destroyed, disabled or hidden so the ray stops
 * offering it.
 */
using FiveDays.Game.Doors;
using FiveDays.Game.Enemy;
using FiveDays.Game.Hazards;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Items;

/// <summary>The house's other locks and devices: fan, padlocks, safes, screws, camera, guillotine, toy lock, well, spider, crow, cell.</summary>
public sealed partial class PickUp
{
    /// <summary>
    /// Component lookups on these scene objects are null-tolerant: a missing object skips its own
    /// step instead of stopping the press with an exception.
    /// </summary>
    public GameObject? fan;
    public GameObject? fanCollider;
    public GameObject? KabelVind;
    public GameObject? avklipptKabelVind;
    public GameObject? doorRayHolder;
    public GameObject? playhouseDoor;
    public GameObject? skruvPlatta;
    public GameObject? skruvPlattaOutside;
    public GameObject? kamera;
    public GameObject? kameraBroken;
    public GameObject? kameraSeeTrigger;
    public GameObject? galler;
    public GameObject? gallerColliders;
    public GameObject? giljoCutArea;
    public GameObject? melonInPlace;
    public GameObject? giljotin;
    public GameObject? kugg1inPlace;
    public GameObject? kugg2inPlace;
    public GameObject? playHouseLucka;
    public GameObject? brunnsvevInPlace;
    public GameObject? brunnsvevsHolder;
    public GameObject? spider;
    public GameObject? meatOnPlate;
    public GameObject? spiderTrigger;
    public GameObject? specialkeyLock;
    public GameObject? specialkeyDoor;
    public GameObject? specialkeyInPlace;
    public GameObject? secretWall;
    public GameObject? bookInPlace;
    public GameObject? crow;
    public GameObject? prisonDoor;

    private void CutFanCable(RaycastHit hit)
    {
        if (!Inventory.haveAvbitare)
        {
            Hint(Inventory.NeedAvbitarTongText);
            return;
        }
        Sound(klippKabel);
        fan?.GetComponent<Animation>()?.Stop("FanSpinn");
        Show(fanCollider, false);
        // The cable may be a separate object from the one the ray met, so KabelVind goes when it
        // is assigned and the hit object goes otherwise.
        if (KabelVind != null) Destroy(KabelVind);
        else Destroy(hit.GameObject);
        Show(avklipptKabelVind, true);
    }

    /// <summary>The attic plank comes loose and can then be carried.</summary>
    private void HammerAtticPlank(RaycastHit hit)
    {
        if (!Inventory.haveHammare)
        {
            Hint(Inventory.NeedhammerText);
            return;
        }
        Free(hit.GameObject);
        Sound(taBortPlanka);
        // The new tag has no entry in the target table, so a further press cannot hammer the same
        // plank again.
        hit.GameObject.Tag = "plankawalk";
    }

    private void OpenGaragePadlock(RaycastHit hit)
    {
        if (!Inventory.havehanglockKey)
        {
            Hint(Inventory.NeedhangLockKeyText);
            return;
        }
        Free(hit.GameObject);
        // Set when the padlock comes off, so true goes with the lock being open, whatever the name
        // suggests.
        if (doorRayHolder?.GetComponent<openDoors>() is { } doors) doors.garageportLock = true;
        Sound(klippKabel);
        Untag(hit);
    }

    private void OpenPlayhousePadlock(RaycastHit hit)
    {
        if (!Inventory.haveplayhouseKey)
        {
            Hint(Inventory.NeedplayhouseKeyText);
            return;
        }
        Free(hit.GameObject);
        // The door is not opened here; it just gets the tag of a closed inner door, while the
        // padlock falls through Free.
        if (playhouseDoor != null) playhouseDoor.Tag = "innerdoorClosed";
        Sound(klippKabel);
        Untag(hit);
    }

    /// <summary>The safe and the weapon cabinet: the key opens the door and stays in hand.</summary>
    private void OpenWithKey(RaycastHit hit, bool haveKey, GameObject? need, string clip, AudioClip? opened)
    {
        // The same steps as Hint, with the locked-door sound added.
        if (!haveKey)
        {
            Inventory.NoText();
            textTimer = 0;
            Sound(safeDoordoorLocked);
            Show(need, true);
            textTimerOnOff = true;
            return;
        }
        // The clip is looked up on the object hit, so the tagged collider must sit on the object
        // that carries the door's Animation.
        hit.GameObject.GetComponent<Animation>()?.Play(clip);
        Untag(hit);
        Sound(opened);
    }

    private void UnscrewInside(RaycastHit hit, int screw)
    {
        if (!Inventory.havescrewdriver)
        {
            Hint(Inventory.NeedscrewdriverText);
            return;
        }
        hit.GameObject.GetComponent<Animation>()?.Play(screw == 1 ? "Screw1Open" : "Screw2Open");
        // Untagged before the plate is looked up, so a screw cannot be turned twice even if the
        // plate is missing.
        Untag(hit);
        if (skruvPlatta?.GetComponent<skruvplatta>() is not { } plate) return;
        // The flag is set before the routine starts, so the routine already finds this screw
        // marked as out. It runs on the plate, not on this behaviour.
        if (screw == 1) plate.skruv1 = true;
        else plate.skruv2 = true;
        plate.StartRoutine(screw == 1 ? plate.Screw1Bort() : plate.Screw2Bort());
    }

    private void UnscrewOutside(RaycastHit hit, int screw)
    {
        if (!Inventory.havescrewdriver)
        {
            Hint(Inventory.NeedscrewdriverText);
            return;
        }
        hit.GameObject.GetComponent<Animation>()?.Play("ELscrew");
        Untag(hit);
        if (skruvPlattaOutside?.GetComponent<skruvplattaOutside>() is not { } plate) return;
        switch (screw)
        {
            case 1: plate.skruv1 = true; plate.StartRoutine(plate.Screw1Bort()); break;
            case 2: plate.skruv2 = true; plate.StartRoutine(plate.Screw2Bort()); break;
            case 3: plate.skruv3 = true; plate.StartRoutine(plate.Screw3Bort()); break;
            // Takes screw 4 and any other number; the target table passes 1 to 4.
            default: plate.skruv4 = true; plate.StartRoutine(plate.Screw4Bort()); break;
        }
    }

    /// <summary>Smashing the cell's camera; outside the cell it also disarms the cell's trap.</summary>
    private void BreakCamera(RaycastHit hit)
    {
        if (!Inventory.haveHammare)
        {
            Inventory.NoText();
            textTimer = 0;
            textTimerOnOff = true;
            Show(Inventory.NeedhammerText, true);
            return;
        }
        Show(kamera, false);
        Show(kameraBroken, true);
        // While the player is in the cell, just the camera's model changes; the trigger and the
        // bars' colliders stay as they are.
        if (!playerInPrison)
        {
            Show(kameraSeeTrigger, false);
            if (galler?.GetComponent<Collider>() is { } bars) bars.Enabled = true;
            Show(gallerColliders, false);
        }
        Untag(hit);
        Sound(hitCam);
    }

    private void LayMelon()
    {
        if (!Inventory.havemelon)
        {
            Hint(Inventory.cutThingsHereText);
            return;
        }
        Show(giljoCutArea, false);
        Show(melonInPlace, true);
        if (giljotin?.GetComponent<giljotinTrigger>() is { } blade) blade.meloninPlace = true;
        Sound(placeMelon);
        Place(i => ref i.havemelon, Inventory.melon);
        // The hand is now empty, so a drop request still waiting in dropObject is cancelled.
        dropObject = false;
        Show(mittenRing, false);
    }

    /// <summary>Either cogwheel fits; the second one in opens the toy box.</summary>
    private void FitCogwheel(RaycastHit hit)
    {
        var inventory = Inventory;
        if (!inventory.havekugg1 && !inventory.havekugg2)
        {
            Hint(inventory.SomethingMissingHereText);
            return;
        }
        bool otherInPlace;
        if (inventory.havekugg1)
        {
            Show(kugg1inPlace, true);
            kugg1OK = true;
            // Reads the other wheel's flag, so either order works. With kugg1 first, kugg2OK is
            // still false and the method returns below with the tag kept; fitting kugg2 then finds
            // kugg1OK true, plays the opening and untags the lock.
            otherInPlace = kugg2OK;
            Place(i => ref i.havekugg1, inventory.kugg1);
        }
        else
        {
            Show(kugg2inPlace, true);
            kugg2OK = true;
            otherInPlace = kugg1OK;
            Place(i => ref i.havekugg2, inventory.kugg2);
        }
        Sound(placebrunnsvev);
        dropObject = false;
        Show(mittenRing, false);
        if (!otherInPlace) return;
        playHouseLucka?.GetComponent<Animation>()?.Play("openToyLock");
        Untag(hit);
    }

    private void FitCrank(RaycastHit hit)
    {
        if (!Inventory.havebrunnsvev)
        {
            Hint(Inventory.NeedWinchhandleText);
            return;
        }
        Show(brunnsvevInPlace, true);
        Show(pickUpButton, false);
        if (brunnsvevsHolder?.GetComponent<playerVevar>() is { } winder) winder.vevInPlace = true;
        // Disabling the collider, rather than untagging, lets the ray pass through to whatever
        // lies behind.
        hit.Collider.Enabled = false;
        Sound(placebrunnsvev);
        Place(i => ref i.havebrunnsvev, Inventory.brunnsvev);
        dropObject = false;
        Show(mittenRing, false);
    }

    private void FillSpiderPlate(RaycastHit hit)
    {
        if (!Inventory.havemeat)
        {
            Hint(Inventory.emptyPlateText);
            return;
        }
        // A spider that is missing or inactive is not told of the food, yet the meat is still laid
        // out and used up.
        if (spider != null && spider.ActiveInHierarchy && spider.GetComponent<spiderControll>() is { } hungry) hungry.foodTime = true;
        Sound(meatPlate);
        Show(meatOnPlate, true);
        Show(spiderTrigger, false);
        Place(i => ref i.havemeat, Inventory.meat);
        Destroy(hit.GameObject);
    }

    private void OpenAtticLock(RaycastHit hit)
    {
        if (!Inventory.havespecialkey)
        {
            Hint(Inventory.NeedSpecialKeyText);
            return;
        }
        specialkeyLock?.GetComponent<Animation>()?.Play("vind2LockOpen");
        specialkeyDoor?.GetComponent<Animation>()?.Play("vind2DoorOpen");
        // Lock and door play through their own AudioSource instead of Sound, which uses the
        // player's, so the noise belongs to the object that moves.
        specialkeyLock?.GetComponent<AudioSource>()?.PlayOneShot(vind2Lockopen);
        specialkeyDoor?.GetComponent<AudioSource>()?.PlayOneShot(vind2Dooropen);
        Show(specialkeyInPlace, true);
        Place(i => ref i.havespecialkey, Inventory.specialkey);
        Untag(hit);
    }

    /// <summary>The book opens the fake wall; Vorna, unless stunned, is sent back to her start to give the player a moment.</summary>
    private void PlaceBook(RaycastHit hit)
    {
        if (!Inventory.havebook)
        {
            Hint(Inventory.MaybePutSomethingHereText);
            return;
        }
        secretWall?.GetComponent<Animation>()?.Play("fakeWallMove");
        Show(bookInPlace, true);
        Place(i => ref i.havebook, Inventory.book);
        Untag(hit);
        // Tested after the wall has opened, so a missing or stunned Vorna never holds up the
        // passage.
        if (Vorna == null || VornaStartPos == null || VornaStunned) return;
        // She is inactive while her position changes and is switched on again at the start point.
        Vorna.SetActive(false);
        Vorna.Transform.Position = VornaStartPos.Position;
        Vorna.SetActive(true);
    }

    /// <summary>
    /// Any one of the three flags counts as stunned; a missing Vorna or component gives false.
    /// </summary>
    private bool VornaStunned => Vorna?.GetComponent<EnemyAIVorna>() is { } vorna && (vorna.hitByArrow || vorna.hitByPepper || vorna.freeze);

    /// <summary>With the remote in hand the press is left for the remote's own button.</summary>
    private void TryRemoteLock()
    {
        // TargetRule has already cleared pickUp, so it is set again here to keep the press alive.
        // Without the remote the press ends with the hint.
        if (Inventory.haveremote) pickUp = true;
        else Hint(Inventory.NeedRemoteControlText);
    }

    private void FillCrowBowl(RaycastHit hit)
    {
        if (!Inventory.havebirdSeed)
        {
            Hint(Inventory.emptyBowlText);
            return;
        }
        Untag(hit);
        // The seed is not passed to Place, so it stays in hand, unlike the meat for the spider.
        if (crow?.GetComponent<CrowControl>() is { } bird) bird.CrowStartEat = true;
        Sound(fillSeed);
    }

    private void PullPrisonBolt(RaycastHit hit, int bolt)
    {
        hit.GameObject.GetComponent<Animation>()?.Play("sprintAnim");
        Untag(hit);
        if (prisonDoor?.GetComponent<prisonDoorOpenClose>() is not { } door) return;
        // Each bolt has its own flag on the door, so they can be pulled in either order; any
        // number but 1 means the second.
        if (bolt == 1) door.sprint1Bort = true;
        else door.sprint2Bort = true;
    }
}
