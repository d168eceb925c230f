using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Items;

/// <summary>The locks, sockets and devices the held item is used on, looked up by the tag the ray meets.</summary>
public sealed partial class PickUp
{
    public AudioClip? klippKabel;
    public AudioClip? taBortPlanka;
    public AudioClip? doorLocked;
    public AudioClip? safeDoordoorLocked;
    public AudioClip? safeDoorOpen;
    public AudioClip? vapenDoorOpen;
    public AudioClip? hitCam;
    public AudioClip? placeBattery;
    public AudioClip? placebrunnsvev;
    public AudioClip? placeMelon;
    public AudioClip? drarIspak;
    public AudioClip? meatPlate;
    public AudioClip? vind2Dooropen;
    public AudioClip? vind2Lockopen;
    public AudioClip? skruva;
    public AudioClip? fillSeed;

    /// <summary>A target's rule: what the ray resting on it shows, what a press does, and the words on the button.</summary>
    private sealed record Target(Action<PickUp, RaycastHit> Press, Looks Look = Looks.ButtonAndRing, string Words = UseWords);

    private enum Looks { ButtonAndRing, RingOnly, ButtonOnly, Painting }

    private static readonly Dictionary<string, Target> targets = new(StringComparer.Ordinal)
    {
        ["bluekabel"] = new((p, hit) => p.CutExitCable(hit)),
        ["bluekabelcellar"] = new((p, hit) => p.CutCellarCable(hit)),
        ["bluekabelvind"] = new((p, hit) => p.CutFanCable(hit)),
        ["planka"] = new((p, hit) => p.HammerExitPlanks(hit)),
        ["plankavind"] = new((p, hit) => p.HammerAtticPlank(hit)),
        ["exitdoor"] = new((p, _) => p.TryExitDoor(), Words: OpenWords),
        ["hanglock"] = new((p, hit) => p.OpenBarPadlock(hit)),
        ["hanglockgarage"] = new((p, hit) => p.OpenGaragePadlock(hit)),
        ["phpadlock"] = new((p, hit) => p.OpenPlayhousePadlock(hit)),
        ["dpadlock"] = new((p, hit) => p.OpenCodePadlock(hit)),
        ["batteryholder"] = new((p, hit) => p.FillBatteryLock(hit)),
        ["safedoor"] = new((p, hit) => p.OpenWithKey(hit, p.Inventory.havesafeKey, p.Inventory.NeedsafeKeyText, "safeDoorOpen", p.safeDoorOpen), Words: OpenWords),
        ["vapenskopdoor"] = new((p, hit) => p.OpenWithKey(hit, p.Inventory.haveweaponKey, p.Inventory.NeedweaponKeyText, "VapenDoorOpen", p.vapenDoorOpen), Words: OpenWords),
        ["tavelbitar"] = new((p, _) => p.TryPainting(), Looks.Painting),
        ["screw1"] = new((p, hit) => p.UnscrewInside(hit, 1)),
        ["screw2"] = new((p, hit) => p.UnscrewInside(hit, 2)),
        ["screwout1"] = new((p, hit) => p.UnscrewOutside(hit, 1)),
        ["screwout2"] = new((p, hit) => p.UnscrewOutside(hit, 2)),
        ["screwout3"] = new((p, hit) => p.UnscrewOutside(hit, 3)),
        ["screwout4"] = new((p, hit) => p.UnscrewOutside(hit, 4)),
        ["camera"] = new((p, hit) => p.BreakCamera(hit)),
        ["giljocutarea"] = new((p, _) => p.LayMelon()),
        ["stortkugg"] = new((p, hit) => p.FitCogwheel(hit)),
        ["brunn"] = new((p, hit) => p.FitCrank(hit)),
        ["topplocksskruv"] = new((p, hit) => p.UnboltEngine(hit)),
        ["topplockPlace"] = new((p, hit) => p.FitEnginePart(hit)),
        ["carbatteryPlace"] = new((p, hit) => p.FitCarBattery(hit)),
        ["fueltankPlace"] = new((p, _) => p.TryFuelTank(), Looks.RingOnly),
        ["sparkplugPlace"] = new((p, _) => p.FitSparkPlug()),
        ["platevind"] = new((p, hit) => p.FillSpiderPlate(hit)),
        ["vind2lock"] = new((p, hit) => p.OpenAtticLock(hit)),
        ["bookplace"] = new((p, hit) => p.PlaceBook(hit)),
        ["spak"] = new((p, hit) => p.PullLever(hit)),
        ["lockmotor"] = new((p, _) => p.Hint(p.Inventory.NeedFindSwitchText)),
        ["remoteLock"] = new((p, _) => p.TryRemoteLock()),
        ["birdseedplate"] = new((p, hit) => p.FillCrowBowl(hit)),
        ["sprint1"] = new((p, hit) => p.PullPrisonBolt(hit, 1)),
        ["sprint2"] = new((p, hit) => p.PullPrisonBolt(hit, 2)),
        ["prisondoorlocked"] = new((_, _) => { }, Looks.ButtonOnly),
    };

    /// <summary>The target tags the ray knows.</summary>
    public static IReadOnlyCollection<string> TargetTags => targets.Keys;

    /// <summary>Runs the target rule of the tag hit; false when the tag is no target's.</summary>
    private bool TargetRule(RaycastHit hit)
    {
        if (!targets.TryGetValue(hit.Tag, out var target)) return false;
        // A lock or a socket has no name: one seen on an item just before goes.
        Inventory.ShowOnlyName(null);
        if (target.Look == Looks.Painting && PaintingComplete)
        {
            // The painting is whole: nothing more to do here, and a press is left for whatever comes next.
            Show(pickUpButton, false);
            Show(mittenRing, false);
            return true;
        }
        Show(pickUpButton, target.Look != Looks.RingOnly);
        Show(mittenRing, target.Look != Looks.ButtonOnly);
        ButtonWords(target.Words);
        if (!pickUp) return true;
        pickUp = false;
        target.Press(this, hit);
        return true;
    }

    /// <summary>Untag: the ray no longer offers the object.</summary>
    private static void Untag(RaycastHit hit) => hit.GameObject.Tag = Tags.Untagged;

    /// <summary>Free its body: physics makes it fall or swing.</summary>
    private static void Free(GameObject? go)
    {
        if (go?.GetComponent<Rigidbody>() is { } body) body.IsKinematic = false;
    }
}
