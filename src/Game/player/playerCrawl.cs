/*
 * Switches the player between two postures from one button. A press reads PlayerHukarSig to pick
 * standUp or Crouch, and both pass their numbers to Set, which writes capsule, walker, head and
 * flag in one go so that they agree. The sound and the button's picture follow.
 */
using System.Numerics;
using FiveDays.Game.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Player;

/// <summary>
/// The crouch button: crouching shrinks the capsule to 1.8, lowers the head and slows every walk to
/// 1; standing restores 2.76 and the standing speeds 5 / 4 / 5. Captures and the spider force the
/// player up with <see cref="standUp"/>.
/// </summary>
public sealed class playerCrawl : Behaviour
{
    public const float StandingHeight = 2.76f;
    public const float CrouchedHeight = 1.8f;
    public static readonly Vector3 StandingHead = new(0, 0.786f, 0);
    public static readonly Vector3 CrouchedHead = new(0, 0.016f, 0);

    public GameObject? player;
    public GameObject? playerHead;
    public GameObject? soundHolder;
    /// <summary>
    /// True while crouched; the next press goes by it, so changing it alone would leave the body in
    /// its old posture.
    /// </summary>
    public bool PlayerHukarSig;
    public TextureData? standTexture;
    public TextureData? crouchTexture;
    public Image? button;
    public Button? btn1;
    public GameObject? vornaParent;
    public GameObject? vorna;

    protected override void Start() => btn1?.OnClick.AddListener(Click);

    public void Click()
    {
        if (PlayerHukarSig) standUp();
        else Crouch();
    }

    /// <summary>
    /// Does not check the flag first: called while he already stands, it writes the same values and
    /// asks for the sound again.
    /// </summary>
    public void standUp()
    {
        Set(StandingHeight, (5, 4, 5), false, StandingHead);
        soundHolder?.GetComponent<soundEffects>()?.standUp();
        if (button != null) button.Sprite = standTexture;
    }

    private void Crouch()
    {
        Set(CrouchedHeight, (1, 1, 1), true, CrouchedHead);
        soundHolder?.GetComponent<soundEffects>()?.hukarSig();
        if (button != null) button.Sprite = crouchTexture;
    }

    /// <summary>
    /// A missing player, component or head is skipped, yet the flag still changes, so the next
    /// press goes the other way.
    /// </summary>
    private void Set(float height, (float Forward, float Backward, float Side) speeds, bool crouching, Vector3 head)
    {
        if (player?.GetComponent<CharacterController>() is { } controller) controller.Height = height;
        if (player?.GetComponent<FPSControllerNEW>() is { } walker)
        {
            walker.forwardSpeed = speeds.Forward;
            walker.backwardSpeed = speeds.Backward;
            walker.sidestepSpeed = speeds.Side;
            walker.playerCrouch = crouching;
        }
        if (playerHead != null) playerHead.Transform.LocalPosition = head;
        PlayerHukarSig = crouching;
    }
}
