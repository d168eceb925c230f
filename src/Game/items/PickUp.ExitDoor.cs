using FiveDays.Game.Flow;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Items;

/// <summary>The exit door's locks: its cables and lamps, the planks, the padlocked bar and the extra locks.</summary>
public sealed partial class PickUp
{
    public GameObject? LampaDoor1;
    public GameObject? LampaDoor2;
    public GameObject? avklipptKabel;
    public GameObject? avklipptKabelCellar;
    public GameObject? Bom;
    public GameObject? DdoorLock;
    public GameObject? batterySpak;
    public GameObject? batteryOnPlace;
    public GameObject? extremeLockOn;
    public GameObject? extremeLockOff;

    private CheckExitDoor ExitDoor => gameController!.GetComponent<CheckExitDoor>()!;

    private bool PaintingComplete => gameController?.GetComponent<startNewDay>()?.allaTavelbitarOnPlace ?? false;

    /// <summary>The outside cable. Its hint has no timer of its own: it stays until another hint's timer runs out.</summary>
    private void CutExitCable(RaycastHit hit)
    {
        if (!Inventory.haveAvbitare)
        {
            Inventory.NoText();
            Show(Inventory.NeedAvbitarTongText, true);
            textTimer = 0;
            return;
        }
        Sound(klippKabel);
        TurnGreen(LampaDoor1);
        ExitDoor.lampa1ok = true;
        ExitDoor.counter += 1;
        Destroy(hit.GameObject);
        Show(avklipptKabel, true);
    }

    private void CutCellarCable(RaycastHit hit)
    {
        if (!Inventory.haveAvbitare)
        {
            Hint(Inventory.NeedAvbitarTongText);
            return;
        }
        Sound(klippKabel);
        TurnGreen(LampaDoor2);
        ExitDoor.lampa2ok = true;
        ExitDoor.counter += 1;
        Destroy(hit.GameObject);
        Show(avklipptKabelCellar, true);
    }

    private static void TurnGreen(GameObject? lamp)
    {
        if (lamp?.GetComponentInChildren<MeshRenderer>() is { } glass) glass.Material.Color = new Color(0, 1, 0);
    }

    /// <summary>How hard the second blow prises the planks off the door, in metres per second.</summary>
    private const float PriseSpeed = 0.6f;

    /// <summary>The first blow sets the planks swinging on their nail; the second takes them down and counts one lock.</summary>
    private void HammerExitPlanks(RaycastHit hit)
    {
        if (!Inventory.haveHammare)
        {
            Hint(Inventory.NeedhammerText);
            return;
        }
        var door = ExitDoor;
        Sound(taBortPlanka);
        if (!door.planka1Bort)
        {
            Free(hit.GameObject);
            door.planka1Bort = true;
            return;
        }
        PriseOff(hit);
        door.planka2Bort = true;
        door.counter += 1;
        Untag(hit);
    }

    /// <summary>
    /// The claw prises the planks off the door at their last nail, so they tip into the room as they
    /// drop (a bar or lock still hanging over them on the door catches them).
    /// </summary>
    private void PriseOff(RaycastHit hit)
    {
        var planks = hit.GameObject;
        var nail = hit.Point;
        if (planks.GetComponent<HingeJoint>() is { } hinge)
        {
            nail = hinge.Transform.TransformPoint(hinge.Anchor);
            Destroy(hinge);
        }
        hit.Rigidbody?.AddForceAtPosition(hit.Normal * PriseSpeed, nail, ForceMode.VelocityChange);
    }

    /// <summary>The house key starts the escape (which checks the other locks); the key stays in hand.</summary>
    private void TryExitDoor()
    {
        if (Inventory.haveexitKey)
        {
            ExitDoor.StartRoutine(ExitDoor.openExitdoor());
            return;
        }
        Inventory.NoText();
        textTimer = 0;
        Sound(doorLocked);
        Show(Inventory.NeedHusnyckelText, true);
        textTimerOnOff = true;
    }

    private void OpenBarPadlock(RaycastHit hit)
    {
        if (!Inventory.havehanglockKey)
        {
            Hint(Inventory.NeedhangLockKeyText);
            return;
        }
        Free(hit.GameObject);
        Free(Bom);
        ExitDoor.hangLockBort = true;
        ExitDoor.counter += 1;
        Sound(klippKabel);
        Untag(hit);
    }

    private void OpenCodePadlock(RaycastHit hit)
    {
        if (!Inventory.havepadlockCode)
        {
            Hint(Inventory.NeedpadlockCodeText);
            return;
        }
        Free(hit.GameObject);
        DdoorLock?.GetComponent<Animation>()?.Play("DlockAnim");
        ExitDoor.DpadlockBort = true;
        Sound(klippKabel);
        Untag(hit);
    }

    private void FillBatteryLock(RaycastHit hit)
    {
        var lever = batterySpak?.GetComponent<Animation>();
        if (!Inventory.havebattery)
        {
            Inventory.NoText();
            textTimer = 0;
            textTimerOnOff = true;
            Show(Inventory.NeedbatteryText, true);
            lever?.Play("BattSpakNotOK");
            return;
        }
        hit.GameObject.GetComponent<Animation>()?.Play("BatteryLockOpen");
        ExitDoor.batteryLockOk = true;
        lever?.Play("BattSpakOK");
        Place(i => ref i.havebattery, Inventory.battery);
        Show(batteryOnPlace, true);
        Sound(placeBattery);
        Untag(hit);
    }

    private void PullLever(RaycastHit hit)
    {
        hit.GameObject.GetComponent<Animation>()?.Play("Spak");
        Untag(hit);
        ExitDoor.extremeLockOk = true;
        Show(extremeLockOn, false);
        Show(extremeLockOff, true);
        Sound(drarIspak);
    }

    /// <summary>The painting frame, while pieces are still missing.</summary>
    private void TryPainting()
    {
        Show(Inventory.missinTavelbitarText, true);
        textTimerOnOff = true;
    }
}
