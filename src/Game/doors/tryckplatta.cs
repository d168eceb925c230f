/*
 * Drives the sliding door's plattaTryck flag from this plate. The player's entering sets it and
 * his leaving clears it, each with the door sound, until ironKlumpOnPlace makes Update hold it
 * set.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>A pressure plate of the sliding door: the door opens while the player stands on it, or for good under a weight.</summary>
public sealed class tryckplatta : Behaviour
{
    public GameObject? slideDoor;
    public bool ironKlumpOnPlace;
    public AudioClip? tryckplattaLjud;
    public GameObject? soundHolder;

    private doorSlide? Door => slideDoor?.GetComponent<doorSlide>();

    protected override void Update()
    {
        // Set again each frame, so if something else clears the flag, such as a second plate on
        // the same door, it lasts only until this Update.
        if (ironKlumpOnPlace && Door is { } door) door.plattaTryck = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (ironKlumpOnPlace || other.GameObject.Tag != "Player" || Door is not { } door) return;
        door.plattaTryck = true;
        if (tryckplattaLjud != null) AudioSource.PlayClipAtPoint(World, tryckplattaLjud, Transform.Position);
        soundHolder?.GetComponent<doorSlide>()?.StartSound();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Under the weight, leaving must not clear the flag.
        if (ironKlumpOnPlace || other.GameObject.Tag != "Player" || Door is not { } door) return;
        door.plattaTryck = false;
        soundHolder?.GetComponent<doorSlide>()?.StartSound();
    }
}
