using System.Numerics;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>
/// Turns the view with the look pad: the body yaws, the head pitches (only while the player is
/// shown), both at the sensitivity of the holder that survives scene loads. The console's look,
/// face and teleport turn it through <see cref="Turn"/> so its own pitch stays in step.
/// </summary>
public sealed class CameraFollowExample : Behaviour, ILookTarget
{
    public const float PitchLimit = 80f;

    public TouchPad? RotateJoystick;
    public float YawSpeed = 10f;
    public float PitchSpeed = 10f;
    public Transform? player;
    public Transform? playerHead;
    public float rotationx;
    public GameObject? playerActive;
    public GameObject? senseHolder;
    public saveSensitivityData? SensData;

    protected override void Start()
    {
        SensData = senseHolder?.GetComponent<saveSensitivityData>();
        if (SensData == null) return;
        PitchSpeed = SensData.sliderValue * 0.5f;
        YawSpeed = SensData.sliderValue;
    }

    protected override void Update()
    {
        PitchSpeed = playerActive != null && playerActive.ActiveInHierarchy ? YawSpeed * 0.5f : 0f;
        SensData = senseHolder?.GetComponent<saveSensitivityData>();
        if (SensData != null) YawSpeed = SensData.sliderValue;
        if (RotateJoystick == null) return;
        var h = RotateJoystick.GetAxis("Horizontal");
        var v = RotateJoystick.GetAxis("Vertical");
        var dt = Time.DeltaTime;
        rotationx += dt * v * PitchSpeed * 5;
        player?.Rotate(0, dt * h * YawSpeed * 5, 0, Space.World);
        ApplyPitch();
    }

    /// <summary>Turns by degrees as the look pad would: +yaw right, +pitch up, pitch held to ±80.</summary>
    public void Turn(float yawDegrees, float pitchDegrees)
    {
        player?.Rotate(0, yawDegrees, 0, Space.World);
        rotationx += pitchDegrees;
        ApplyPitch();
    }

    private void ApplyPitch()
    {
        rotationx = Math.Clamp(rotationx, -PitchLimit, PitchLimit);
        if (playerHead == null) return;
        playerHead.LocalEulerAngles = new Vector3(-rotationx, 0, playerHead.LocalEulerAngles.Y);
    }
}
