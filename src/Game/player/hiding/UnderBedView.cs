using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>
/// The view from under a bed. When Vorna bends down to look under it (she sets
/// <see cref="lookAtVorna"/>), the view turns to her and the player can no longer look away.
/// </summary>
public abstract class UnderBedView : Behaviour
{
    public bool lookAtVorna;
    public Transform? vorna;

    /// <summary>Turning speed toward her, radians per second.</summary>
    public float speed = 2f;

    public GameObject? playerStop;
    public CameraFollowExample? playerStopscript;

    /// <summary>The bed camera's name: "BedCam1" ...</summary>
    protected abstract string CameraName { get; }

    /// <summary>Its yaw at rest.</summary>
    protected virtual float RestYaw => -90;

    protected override void Start()
    {
        Transform.LocalEulerAngles = new Vector3(0, RestYaw, 0);
        playerStop = World.Find(CameraName);
        playerStopscript = playerStop?.GetComponent<CameraFollowExample>();
    }

    protected override void Update()
    {
        if (!lookAtVorna || vorna == null) return;
        var toVorna = vorna.Position - Transform.Position;
        if (toVorna != Vector3.Zero)
            Transform.Rotation = Maths.LookRotation(Maths.RotateTowards(Transform.Forward, Maths.Normalize(toVorna), speed * Time.DeltaTime, 0f));
        if (playerStopscript != null) playerStopscript.Enabled = false;
    }
}
