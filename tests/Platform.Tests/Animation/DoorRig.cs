/*
 * Sets up the world that the clip tests share and exposes its parts. The constructor hands
 * TestWorld a callback that creates the door and hinge, builds three clips and gives them to the
 * door's player. Tests start clips on Player, move time on with Seconds and read HingeYaw.
 */
using System.Numerics;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Tests.Support;

namespace FiveDays.Platform.Tests.Animation;

using Animation = FiveDays.Platform.Animation.Animation;

/// <summary>A door whose hinge child swings 0 to 90 degrees in one second, with a looping walk and idle for fades.</summary>
public sealed class DoorRig
{
    public const string Open = "InnerdoorOpen";
    public const string Walk = "Walk";
    public const string Idle = "idle";

    public DoorRig(bool startHidden = false, Action<AnimationClip>? tweakOpen = null)
    {
        Test = new TestWorld(w =>
        {
            Door = w.CreateObject("Door");
            Hinge = w.CreateObject("Hinge", Door.Transform);
            var open = AnimationClip.Build(Open, 1f).Rotate("Hinge", Vector3.Zero, new Vector3(0, 90, 0));
            // Runs before the clip is given to the player, so events and wrap modes set by a test
            // are there from the first play.
            tweakOpen?.Invoke(open);
            // Neither walk nor idle has a track for the hinge, so its yaw comes from Open alone.
            var walk = AnimationClip.Build(Walk, 1f).Looping().Move("", (0f, Vector3.Zero), (0.5f, Vector3.UnitY), (1f, Vector3.Zero));
            var idle = AnimationClip.Build(Idle, 2f).Looping().Move("", Vector3.Zero, Vector3.Zero);
            Player = Door.AddComponent<Animation>();
            // Keeps the door still until a test asks for a clip.
            Player.PlayAutomatically = false;
            Player.WithClips(open, walk, idle);
            if (startHidden) Door.SetActive(false);
        });
    }

    public TestWorld Test { get; }
    public GameObject Door { get; private set; } = null!;
    public GameObject Hinge { get; private set; } = null!;
    public Animation Player { get; private set; } = null!;

    /// <summary>
    /// Degrees relative to the door, so movement of the door itself does not show up here.
    /// </summary>
    public float HingeYaw => Hinge.Transform.LocalEulerAngles.Y;

    public void Seconds(float seconds) => Test.StepSeconds(seconds);
}
