/*
 * Moves the player in one fixed sequence per physics step: FixedUpdate turns GameTouch's drag into
 * a horizontal direction, lets Jump or gravity change velocity, moves the CharacterController, and
 * then AfterMove, Turn and ProbeFloor act on the result. The order matters, because AfterMove and
 * Turn go by the grounded state after the move, and the footstep flag by the speed it reached. The
 * direction is rebuilt each step, while velocity, canJump and the fall timer carry over. The class
 * only ever clears fallTimerStarted, so it must be set from outside before a landing can kill. The
 * speed boost runs alongside as a routine that changes MySpeed.
 */
using System.Collections;
using System.Numerics;
using FiveDays.Game.Audio;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Publisher;
using FiveDays.Platform.Input;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Player;

/// <summary>
/// Walks the player through the house. Every physics step the knob's drag becomes a move, gravity
/// and the double-tap jump are applied, the body turns, the footsteps learn whether he walks and on
/// what floor, and a long fall after a fall-start volume kills him. Freezes, crouching and captures
/// steer him by writing the speed fields.
/// </summary>
public sealed class FPSControllerNEW : Behaviour
{
    /// <summary>A floor probe ignores the player's own layer.</summary>
    private const int FloorMask = Layers.DefaultRaycastMask & ~(1 << Layers.HiddenFromInteraction);

    public GameTouch? GameTouch;
    /// <summary>
    /// Multiplies the whole move, falling included: 4 is the normal value and 6 the boosted one, so
    /// a boost makes every part of the move 1.5 times as large.
    /// </summary>
    public int MySpeed = 4;
    public Joystick? moveTouchPad;
    public Joystick? rotateTouchPad;
    public Transform? cameraPivot;
    public float forwardSpeed = 4f;
    public float backwardSpeed = 1f;
    public float sidestepSpeed = 1f;
    public float jumpSpeed = 8f;
    public float inAirMultiplier = 0.25f;
    public Vector2 rotationSpeed = new(50, 25);
    public float tiltPositiveYAxis = 0.6f;
    public float tiltNegativeYAxis = 0.4f;
    public float tiltXAxisMinimum = 0.1f;
    public Transform? thisTransform;
    public CharacterController? character;
    public Vector3 velocity;
    /// <summary>
    /// Re-armed only while no finger is on the jump pad, so one touch gives at most one jump.
    /// </summary>
    public bool canJump = true;
    public GameObject? footstepScriptHolder;
    public GameObject? headBobAnimHolder;
    public bool day2;
    public bool day3;
    public bool PlayerIsGrounded = true;
    public bool fallTimerStarted;
    public float timeInAir;
    public GameObject? soundHolder;
    public GameObject? FallsoundHolder;
    public GameObject? vorna;
    public GameObject? Player;
    public GameObject? checkGround;

    /// <summary>Set while the player crouches (written by the crouch button).</summary>
    public bool playerCrouch;

    /// <summary>
    /// Kept so that OnDisable can stop a boost that is still running.
    /// </summary>
    private Routine? boost;

    /// <summary>The head-bob clip of the day.</summary>
    public string HeadBobClip => day2 ? "HeadBobAnimation2" : day3 ? "HeadBobAnimation3" : "HeadBobAnimation";

    protected override void Start()
    {
        timeInAir = 0;
        thisTransform = Transform;
        character = GameObject.GetComponent<CharacterController>();
        if (World.Find("PlayerSpawn") is { } spawn) Transform.Position = spawn.Transform.Position;
    }

    protected override void FixedUpdate()
    {
        if (character == null || thisTransform == null) return;
        var dt = Time.DeltaTime;
        var g = World.GetSystem<PhysicsSystem>().Gravity;

        var d = GameTouch?.Pos ?? Vector2.Zero;
        // Taken before the body is levelled below, so a pitched or rolled body can give this
        // vector a Y part.
        var m = thisTransform.TransformDirection(new Vector3(d.X, 0, d.Y));
        var euler = thisTransform.EulerAngles;
        thisTransform.EulerAngles = euler with { X = 0 };
        thisTransform.EulerAngles = thisTransform.EulerAngles with { Z = 0 };

        // Flattening has to come before normalizing, or a tilted body would shorten the horizontal
        // part. Afterwards the length of the drag no longer counts: (3, 4) and (30, 40) give the
        // same direction. An idle knob sends zero through here, for which the Normalize of
        // System.Numerics would return NaN.
        m.Y = 0;
        m = Maths.Normalize(m);
        var n = Maths.Normalize(d);
        if (d.Y > 0 && d.Y < 1)
        {
            m *= forwardSpeed * n.Y;
            SlowHeadBob();
        }
        else if (d.Y > -1 && d.Y < 0)
        {
            m *= backwardSpeed * n.Y;
            SlowHeadBob();
        }

        if (character.IsGrounded) Jump();
        else
        {
            velocity.Y += g.Y * dt;
            m.X *= inAirMultiplier;
            m.Z *= inAirMultiplier;
        }

        // Gravity enters twice: built up in velocity while airborne, and added whole here, so
        // there is a downward push even on the ground where velocity is zero.
        character.Move((m + velocity + g) * dt * MySpeed);
        AfterMove(dt);
        if (character.IsGrounded) Turn(dt);

        var v = character.Velocity;
        // Y is left out so that falling or jumping on the spot does not count as walking.
        if (Footsteps() is { } steps) steps.isWalking = new Vector3(v.X, 0, v.Z).Length() > 0;
        ProbeFloor();
    }

    /// <summary>The speed-boost button: a rewarded video pays for five seconds at speed 6.</summary>
    public void ButtonClcik() => ADManager.SetAction(World, () =>
    {
        // A boost already running is left alone; a second routine would overwrite the only handle
        // to the first.
        if (MySpeed != 6) boost = StartRoutine(USE());
    });

    public IEnumerator USE()
    {
        MySpeed = 6;
        yield return new WaitSeconds(5);
        MySpeed = 4;
    }

    public void OnEndGame()
    {
        moveTouchPad?.Disable();
        rotateTouchPad?.Disable();
        Enabled = false;
    }

    protected override void OnDisable()
    {
        // Stopping the routine also skips its last line, the one that restores the speed, so that
        // is done here.
        StopRoutine(boost);
        boost = null;
        MySpeed = 4;
    }

    private Footsteps? Footsteps() => footstepScriptHolder?.GetComponent<Footsteps>();

    private void SlowHeadBob()
    {
        if (headBobAnimHolder?.GetComponent<Platform.Animation.Animation>() is { } anim) anim[HeadBobClip].Speed = 0.6f;
    }

    private void Jump()
    {
        // The turning pad is preferred and the walking pad stands in for it. A second landing
        // inside the pad's tap window brings its tapCount to 2.
        var pad = rotateTouchPad ?? moveTouchPad;
        if (pad == null) return;
        if (!pad.IsFingerDown) canJump = true;
        if (!canJump || pad.tapCount < 2) return;
        canJump = false;
        var v = character!.Velocity;
        velocity = new Vector3(v.X, jumpSpeed, v.Z);
    }

    /// <summary>
    /// Must run right after the move. Landing wipes velocity, so neither the jump nor the built-up
    /// fall carries into the next step.
    /// </summary>
    private void AfterMove(float dt)
    {
        var fall = FallsoundHolder?.GetComponent<playerFallingSound>();
        if (character!.IsGrounded)
        {
            PlayerIsGrounded = true;
            velocity = Vector3.Zero;
            fall?.playerFallingNot();
            if (timeInAir > 0.5f) DeadlyLanding();
            return;
        }
        PlayerIsGrounded = false;
        // Air time counts only once the fall timer is started, so an ordinary jump adds nothing to
        // it.
        if (!fallTimerStarted) return;
        timeInAir += dt;
        fall?.playerFalling();
    }

    private void DeadlyLanding()
    {
        // Cleared first, because the player is still grounded on the next step and more than 0.5 s
        // left here would trigger the death again.
        timeInAir = 0;
        fallTimerStarted = false;
        soundHolder?.GetComponent<soundEffects>()?.playerLandSound();
        if (vorna?.GetComponent<EnemyAIVorna>() is { } brain)
        {
            brain.playerGetCaught = true;
            brain.playerFallDeath = true;
        }
        // Started on the playerCaught component, which therefore owns the death routine.
        if (Player?.GetComponent<playerCaught>() is { } caught) caught.StartRoutine(caught.fallingDead());
        forwardSpeed = backwardSpeed = sidestepSpeed = 0;
    }

    private void Turn(float dt)
    {
        var r = rotateTouchPad != null ? rotateTouchPad.position : TiltInput(InputSystem.Of(World).Acceleration);
        // With the default rotationSpeed, a pad held fully sideways yaws 50 degrees per second and
        // one held fully up pitches 25.
        var yaw = r.X * rotationSpeed.X * dt;
        var pitch = r.Y * rotationSpeed.Y * dt;
        thisTransform!.Rotate(0, yaw, 0, Space.World);
        cameraPivot?.Rotate(-pitch, 0, 0, Space.Self);
    }

    /// <summary>The phone's tilt as turning input: pitch from the roll past the thresholds, yaw past the dead zone.</summary>
    public Vector2 TiltInput(Vector3 a)
    {
        var r = Vector2.Zero;
        if (a.Z < 0 && a.X < 0)
        {
            var t = MathF.Abs(a.X);
            // Between the two thresholds pitch stays zero. With the defaults, a roll of 0.8 gives
            // (0.8 - 0.6) / 0.4 = 0.5, and 0.2 gives -(0.4 - 0.2) / 0.4 = -0.5.
            if (t >= tiltPositiveYAxis) r.Y = (t - tiltPositiveYAxis) / (1 - tiltPositiveYAxis);
            else if (t <= tiltNegativeYAxis) r.Y = -(tiltNegativeYAxis - t) / tiltNegativeYAxis;
        }
        if (MathF.Abs(a.Y) >= tiltXAxisMinimum) r.X = -(a.Y - tiltXAxisMinimum) / (1 - tiltXAxisMinimum);
        return r;
    }

    private void ProbeFloor()
    {
        if (checkGround == null || Footsteps() is not { } steps) return;
        if (!World.GetSystem<PhysicsSystem>().Raycast(checkGround.Transform.Position, new Vector3(0, -1, 0), 5f, FloorMask, out var hit)) return;
        // Any other tag, like a probe that hits nothing, keeps the last known floor. Each case
        // writes both flags because Footsteps checks gravel before water, so a stale walkGrus
        // would hide the water.
        switch (hit.Tag)
        {
            case "grus":
                steps.walkGrus = true;
                steps.walkWater = false;
                break;
            case "golv":
                steps.walkGrus = false;
                steps.walkWater = false;
                break;
            case "water":
                steps.walkWater = true;
                steps.walkGrus = false;
                break;
        }
    }
}
