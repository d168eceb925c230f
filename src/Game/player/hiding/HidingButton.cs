using FiveDays.Game.Enemy;
using FiveDays.Game.Weapons;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Player;

/// <summary>
/// What every hide button shares (beds, coffins, the car): one button toggling between hiding and
/// leaving, the controls it hides and shows, and its picture (hide, or leave while inside).
/// </summary>
public abstract class HidingButton : Behaviour
{
    public GameObject? player, vorna;
    public Transform? playerPosition;
    public bool PlayerHiding;
    public GameObject? underBedCam;
    public GameObject? joystick, crouchButton, dropButtonHolder, shootButtonHolder, shootGunButtonHolder, sprayButtonHolder;
    public GameObject? pickupButton, openDoorButton, mittenRing;
    public GameObject? spraySoundholder, sprayButton, sprayParticle;
    public GameObject? soundHolder;
    public Button? btn1;
    public Image? button;
    public TextureData? hideTexture, UnhideTexture;

    protected EnemyAIVorna? Brain => vorna?.GetComponent<EnemyAIVorna>();
    protected Audio.soundEffects? Sounds => soundHolder?.GetComponent<Audio.soundEffects>();

    protected override void Start()
    {
        ShowPicture(false);
        PlayerHiding = false;
        btn1?.OnClick.AddListener(TaskOnClick);
    }

    public void TaskOnClick()
    {
        if (PlayerHiding) Leave();
        else Hide();
        ShowPicture(PlayerHiding);
    }

    protected abstract void Hide();

    protected abstract void Leave();

    /// <summary>The button's words: what a press does now.</summary>
    public string hideWords = "Hide", unhideWords = "Leave";

    protected void ShowPicture(bool inside)
    {
        if (button != null) button.Sprite = inside ? UnhideTexture : hideTexture;
        if (GameObject.Transform.Find("label")?.GameObject.GetComponent<KeyPrompt>() is { } prompt) prompt.Words = inside ? unhideWords : hideWords;
    }

    /// <summary>The player's body leaves the scene; the action buttons go with it.</summary>
    protected void HidePlayer()
    {
        player?.SetActive(false);
        PlayerHiding = true;
        foreach (var go in new[] { joystick, crouchButton, shootButtonHolder, shootGunButtonHolder, sprayButtonHolder, dropButtonHolder,
                     pickupButton, openDoorButton, mittenRing })
            go?.SetActive(false);
    }

    /// <summary>
    /// He stands at the exit, facing <paramref name="yaw"/>. The take and open buttons and the aiming
    /// ring stay hidden until their rays next see something.
    /// </summary>
    protected void StandAtExit(float yaw)
    {
        if (player != null)
        {
            if (playerPosition != null) player.Transform.Position = PlayerFeet.StandingOn(player, playerPosition.Position);
            player.SetActive(true);
            player.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, yaw, 0);
        }
        PlayerHiding = false;
        foreach (var go in new[] { joystick, crouchButton, dropButtonHolder, shootButtonHolder, shootGunButtonHolder, sprayButtonHolder })
            go?.SetActive(true);
        spraySoundholder?.SetActive(false);
        sprayParticle?.SetActive(false);
        if (sprayButton?.GetComponent<sprayPepper>() is { } spray) spray.sprayTime = false;
    }
}
