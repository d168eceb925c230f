using FiveDays.Game.Audio;
using FiveDays.Game.Items;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Weapons;

/// <summary>
/// The workbench's volume: a shotgun part the player carries into it is laid on the bench, and the
/// third part to arrive puts the gun together, with two cartridges beside it.
/// </summary>
public sealed class DeliverShotgunParts : Behaviour
{
    public GameObject? gameController;
    public bool shotgunPart1, shotgunPart2, shotgunPart3;
    public GameObject? shotgunPart1Table, shotgunPart2Table, shotgunPart3Table;
    public GameObject? shotgunPart1Hand, shotgunPart2Hand, shotgunPart3Hand;
    public GameObject? dropObjectButton;
    public GameObject? Shotgun;
    public GameObject? moreAmmo;
    public AudioClip? placeObjectSound;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Tag != "Player" || gameController?.GetComponent<InventoryController>() is not { } inventory) return;
        if (inventory.havegunDel1) shotgunPart1 = Deliver(ref inventory.havegunDel1, shotgunPart1Table, shotgunPart1Hand, shotgunPart2 && shotgunPart3);
        if (inventory.havegunDel2) shotgunPart2 = Deliver(ref inventory.havegunDel2, shotgunPart2Table, shotgunPart2Hand, shotgunPart1 && shotgunPart3);
        if (inventory.havegunDel3) shotgunPart3 = Deliver(ref inventory.havegunDel3, shotgunPart3Table, shotgunPart3Hand, shotgunPart1 && shotgunPart2);
    }

    /// <summary>Lays the carried part on the bench; with the two others there already the gun is whole.</summary>
    private bool Deliver(ref bool carried, GameObject? onBench, GameObject? inHand, bool othersThere)
    {
        onBench?.SetActive(true);
        inHand?.SetActive(false);
        dropObjectButton?.SetActive(false);
        carried = false;
        Sounds.OneShot(GameObject.GetComponent<AudioSource>(), placeObjectSound);
        if (othersThere)
        {
            Shotgun?.SetActive(true);
            moreAmmo?.SetActive(true);
            foreach (var part in new[] { shotgunPart1Table, shotgunPart2Table, shotgunPart3Table }) part?.SetActive(false);
        }
        return true;
    }
}
