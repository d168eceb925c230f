/*
 * Handles presses of a UI button that Start hooks up to Press. A press either unlocks the door,
 * when the lock's remoteLocktrigger reports the player near, or shows the hint to come closer. The
 * doorUnlocked flag is set on the first success and is not cleared here, so later presses only
 * make the click sound.
 */
using FiveDays.Game.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Doors;

/// <summary>The remote control's button: near the closet's lock a press opens it for good; from afar it says to get closer.</summary>
public sealed class UseRemote : Behaviour
{
    public static readonly Color Unlocked = new(0, 1, 0, 1);

    public GameObject? doorLock;
    public MeshRenderer? lamp;
    public GameObject? doorLockCollider;
    public GameObject? lockSound;
    public GameObject? door;
    public GameObject? doorLockOpen;
    public GameObject? doorLockClosed;
    public GameObject? soundHolder;
    public GameObject? needToGetCloserText;
    public GameObject? remoteTextHolder;
    public bool doorUnlocked;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(Press);

    private void Press()
    {
        // A missing doorLock or remoteLocktrigger fails the pattern and counts as being too far
        // away.
        if (!doorUnlocked && doorLock?.GetComponent<remoteLocktrigger>() is { playerNearDoorLock: true }) Unlock();
        else if (!doorUnlocked) GetCloser();
        soundHolder?.GetComponent<soundEffects>()?.clickRemote();
    }

    private void Unlock()
    {
        doorUnlocked = true;
        if (door != null) door.Tag = "smalldoorClosed";
        doorLockOpen?.SetActive(true);
        doorLockClosed?.SetActive(false);
        doorLockCollider?.SetActive(false);
        lockSound?.SetActive(true);
        lamp?.Material.SetColor("_Color", Unlocked);
    }

    private void GetCloser()
    {
        needToGetCloserText?.SetActive(true);
        if (remoteTextHolder?.GetComponent<remoteTextScript>() is not { } hint) return;
        // Zeroed before the timer is switched on, so a repeated press starts the count again.
        hint.textTimer = 0;
        hint.textTimerOnOff = true;
    }
}
