/*
 * Turns screen touches into a pad position from -1 to 1 and a tap count, which the player
 * controller reads for turning and jumping. Each Update refreshes the zone, runs down the tap
 * window, passes every touch to Follow, and applies the dead zone last. The pads of a world share
 * one list, through which a pad that takes a finger makes the others let go of it. With no touches
 * at all, every updating pad resets itself.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using FiveDays.Platform.Input;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Player;

/// <summary>
/// A touch pad over a screen zone: it latches a finger that lands in the zone, reports the finger's
/// offset from where it landed, counts taps for the double-tap jump, starts and stops the head bob,
/// and tells the activity each time the screen is touched again after being let go.
/// </summary>
public sealed class Joystick : Behaviour
{
    public const float tapTimeDelta = 0.3f;

    /// <summary>The pads of each world, gathered once (and again after a pad is disabled).</summary>
    private sealed class PadList
    {
        public readonly List<Joystick> joysticks = new();
        public bool enumeratedJoysticks;
    }

    /// <summary>
    /// Keyed weakly by world, so the table does not keep a discarded world alive.
    /// </summary>
    private static readonly ConditionalWeakTable<World, PadList> pads = new();

    public bool touchPad;
    public ScreenRect touchZone;
    public Vector2 deadZone;
    public bool normalize;
    public Vector2 position;
    public int tapCount;
    public float tapTimeWindow;
    public int lastFingerId = -1;
    public Vector2 fingerDownPos;
    public float fingerDownTime;
    /// <summary>
    /// True once the walk has been stopped. ResetJoystick runs on every frame without touches, and
    /// this keeps it from calling stopwalk each time.
    /// </summary>
    public bool havestopped;
    /// <summary>
    /// True while the screen is untouched, so ShowCtrl is called once per new touch rather than on
    /// every frame.
    /// </summary>
    public bool i;
    public GameObject? footstepScriptHolder;
    public GameObject? JoystickBase;
    public GameObject? joystickCircle;

    public bool IsFingerDown => lastFingerId != -1;

    private PadList Pads => pads.GetValue(World, _ => new PadList());

    protected override void Start()
    {
        footstepScriptHolder = World.FindAny("Main Camera");
        var p = Transform.Position;
        Transform.Position = new Vector3(0, 0, p.Z);
    }

    protected override void Update()
    {
        var list = Pads;
        if (!list.enumeratedJoysticks)
        {
            list.joysticks.Clear();
            list.joysticks.AddRange(World.FindObjectsOfType<Joystick>());
            list.enumeratedJoysticks = true;
        }
        // The zone is the pad's own rectangle, so it follows the window's size.
        if (GameObject.GetComponent<RectTransform>() is { } rect) touchZone = rect.ScreenRect;

        if (tapTimeWindow > 0)
        {
            tapTimeWindow -= Time.DeltaTime;
            Steps()?.walk();
            havestopped = false;
        }
        else tapCount = 0;

        var input = InputSystem.Of(World);
        if (input.TouchCount == 0)
        {
            i = true;
            ResetJoystick();
        }
        else
        {
            if (i)
            {
                i = false;
                Log.Debug("111");
                World.Activity?.Call("ShowCtrl");
            }
            foreach (var touch in input.Touches) Follow(touch, list);
        }
        position = new Vector2(DeadZone(position.X, deadZone.X), DeadZone(position.Y, deadZone.Y));
    }

    /// <summary>
    /// Called by another pad that has just taken this finger, so that one finger does not drive two
    /// pads.
    /// </summary>
    public void LatchedFinger(int fingerId)
    {
        if (lastFingerId == fingerId) ResetJoystick();
    }

    public void ResetJoystick()
    {
        if (!havestopped)
        {
            havestopped = true;
            Steps()?.stopwalk();
        }
        // The tap count and window are left alone here; clearing them on release would make a
        // double tap impossible.
        lastFingerId = -1;
        position = Vector2.Zero;
        fingerDownPos = Vector2.Zero;
    }

    public void Disable()
    {
        GameObject.SetActive(false);
        Pads.enumeratedJoysticks = false;
    }

    private void Follow(Touch touch, PadList list)
    {
        // The touch's phase is not checked, so a finger sliding into the zone counts as landing.
        // Once latched, it is followed outside the zone too.
        if (touchPad && touchZone.Contains(touch.Position) && lastFingerId != touch.FingerId)
        {
            lastFingerId = touch.FingerId;
            fingerDownPos = touch.Position;
            fingerDownTime = Time.Time;
            // A landing at 0 s sets the count to 1 and opens a 0.3 s window; another at 0.2 s
            // finds it open and makes 2. The second landing does not extend the window.
            if (tapTimeWindow > 0) tapCount++;
            else
            {
                tapCount = 1;
                tapTimeWindow = tapTimeDelta;
            }
            foreach (var other in list.joysticks)
            {
                // The list is not rebuilt each frame, so it may still hold destroyed pads.
                if (other != this && EngineObject.Alive(other)) other.LatchedFinger(touch.FingerId);
            }
        }
        if (lastFingerId != touch.FingerId) return;
        tapCount = Math.Max(tapCount, touch.TapCount);
        // Half the zone's width is full deflection: in a zone 400 wide, a finger 100 right of its
        // landing point gives 0.5.
        position.X = Math.Clamp((touch.Position.X - fingerDownPos.X) / (touchZone.Width / 2), -1f, 1f);
        position.Y = Math.Clamp((touch.Position.Y - fingerDownPos.Y) / (touchZone.Height / 2), -1f, 1f);
        if (touch.IsFinished) ResetJoystick();
    }

    private float DeadZone(float value, float zone)
    {
        if (MathF.Abs(value) < zone) return 0;
        // Rescaling makes the output start from zero at the edge of the dead zone: with a zone of
        // 0.2, 0.6 becomes 0.4 / 0.8 = 0.5. Without normalize it stays 0.6.
        return normalize ? MathF.Sign(value) * (MathF.Abs(value) - zone) / (1 - zone) : value;
    }

    private Footsteps? Steps() => footstepScriptHolder?.GetComponent<Footsteps>();
}
