/*
 * Places the player at chosen spots and checks what falling, climbing and freezing do to him and
 * to the day. A DayRun supplies the run together with the day, evening, capture and enemy state.
 * Tests first wait for UntilInControl, then move him with FeetAt and wait on a condition with a
 * time limit. Outcomes are read from shared state: captureScene tells how he was caught and
 * endDays counts finished evenings.
 */
using System.Numerics;
using FiveDays.Game.Flow;
using FiveDays.Game.Hazards;
using FiveDays.Game.Player;
using FiveDays.Game.Tests.Flow;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Player;

/// <summary>The deadly drop, the harmless ones, the climb window, the fall out of the world and the freeze.</summary>
public sealed class FallsAndWindowTests
{
    /// <summary>
    /// One frame is run so that the physics and trigger volumes can see the new position before the
    /// caller goes on.
    /// </summary>
    private static void FeetAt(DayRun days, Vector3 at)
    {
        Assert.Empty(days.Run.Console($"teleport {at.X} {at.Y} {at.Z}"));
        days.Run.Frames(1);
    }

    /// <summary>
    /// Drops the height before measuring, so a difference between floor level and the marker's
    /// height does not count.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => Vector3.Distance(a with { Y = 0 }, b with { Y = 0 });

    [Fact]
    public void A_fall_into_the_ravine_kills_him_and_the_next_morning_begins()
    {
        using var days = new DayRun();
        days.UntilInControl();
        var edge = days.Run.Object("stratFallTimer").Transform.Position;
        // He starts 1.5 above the edge marker, so that he really falls past it.
        FeetAt(days, edge + new Vector3(0, 1.5f, 0));
        days.Until("the landing to kill him", () => days.Capture.captureScene == playerCaught.FallScene, 8);
        Assert.True(days.Brain.playerFallDeath);
        Assert.True(days.Run.Component<playerInBeartrap>("GameController").stucks > 0);
        // The evening raises endDays to 1 first, and only when he is in control again is
        // daysCounter 2 and the death flag cleared.
        days.Until("the evening to count the day", () => days.Evening.endDays == 1, 10);
        days.UntilInControl();
        Assert.Equal(2f, days.Day.daysCounter);
        Assert.False(days.Brain.playerFallDeath);
    }

    [Theory]
    [InlineData(8f, 4f, 12.6f)]
    [InlineData(8f, 1.5f, 12.6f)]
    public void A_drop_inside_the_house_never_kills(float x, float y, float z)
    {
        using var days = new DayRun();
        days.UntilInControl();
        FeetAt(days, new Vector3(x, y, z));
        // Landing is awaited first; the two seconds after it leave time for a death that is set
        // off late.
        days.Until("him to land", () => days.Run.Component<CharacterController>("Player").IsGrounded, 3, () => $"he is at {days.Player.Transform.Position}");
        days.Run.Seconds(2);
        Assert.Null(days.Capture.captureScene);
        Assert.False(days.Brain.playerGetCaught);
        Assert.Equal(0, days.Evening.endDays);
    }

    [Fact]
    public void The_window_climbs_him_out_and_back_in_with_the_open_key()
    {
        using var days = new DayRun();
        days.UntilInControl();
        var climb = days.Run.Component<PlayerWindowController>("window");
        FeetAt(days, days.Run.Object("PlayerInPos").Transform.Position);
        // He has to face the window for the open key to act on it, and again before the way back.
        days.Run.Console("face window");
        days.Run.Frames(3);
        Assert.Empty(days.Run.Console("key F"));
        days.Until("the player to climb out of the window", () => !days.Player.ActiveSelf, 0.033);
        Assert.True(days.Run.Object("camIndoor").ActiveSelf);
        // The climb is bracketed: still away 0.2 seconds before OutSeconds, back within 0.3
        // seconds after that check.
        days.Run.Seconds(PlayerWindowController.OutSeconds - 0.2);
        Assert.False(days.Player.ActiveSelf);
        days.Until("the player back on his feet", () => days.Player.ActiveSelf, 0.3);
        Assert.False(days.Run.Object("camIndoor").ActiveSelf);
        Assert.True(Flat(days.Player.Transform.Position, climb.PlayerOutPos!.Position) < 0.3f);

        days.Run.Console("face window");
        days.Run.Frames(3);
        Assert.Empty(days.Run.Console("key F"));
        days.Until("the player to climb out of the window", () => !days.Player.ActiveSelf, 0.033);
        Assert.True(days.Run.Object("camOutdoor").ActiveSelf);
        days.Run.Seconds(PlayerWindowController.InSeconds + 0.1);
        Assert.True(days.Player.ActiveSelf);
        Assert.True(Flat(days.Player.Transform.Position, climb.PlayerInPos!.Position) < 0.3f);
        // DeltaAngle measures the short way round, so a yaw of 359.5 counts as half a degree off
        // and passes.
        Assert.Equal(0f, Maths.DeltaAngle(0, days.Player.Transform.EulerAngles.Y), 1f);
    }

    [Fact]
    public void A_fall_out_of_the_world_lands_him_back_in_the_hall()
    {
        using var days = new DayRun();
        days.UntilInControl();
        FeetAt(days, new Vector3(60f, -60f, 60f));
        var back = days.Run.Object("playerResetPos").Transform.Position;
        // Only the horizontal distance is checked, within 0.5 of the reset marker; the null
        // capture scene then shows that this fall was not treated as a death.
        days.Until("him to land back in the hall", () => Flat(days.Player.Transform.Position, back) < 0.5f, 8, () => $"he is at {days.Player.Transform.Position}");
        Assert.Null(days.Capture.captureScene);
    }

    [Fact]
    public void The_bats_fly_the_first_time_he_walks_into_the_secret_room_only()
    {
        using var days = new DayRun();
        days.UntilInControl();
        var volume = days.Run.Object("resetFloorTrigger");
        var at = volume.Transform.Position;
        Assert.False(days.Run.Object("bats").ActiveSelf);
        // The marker's position is above the floor, so his feet are put 1.4 lower to stand him
        // inside the volume.
        FeetAt(days, at with { Y = at.Y - 1.4f });
        days.Run.Frames(3);
        Assert.True(days.Run.Object("bats").ActiveSelf);
        // The volume itself tests false once it has been used, so there is nothing left to trigger
        // the bats again.
        Assert.False(volume);
    }

    /// <summary>
    /// The speeds given back depend on his stance: 5, 4, 5 standing, but 1, 1, 1 crouched.
    /// Restoring fixed values would let a crouched player move at standing speed.
    /// </summary>
    [Theory]
    [InlineData(false, 5f, 4f, 5f)]
    [InlineData(true, 1f, 1f, 1f)]
    public void A_freeze_holds_him_ten_seconds_and_gives_back_the_speeds_of_his_stance(bool crouched, float forward, float backward, float side)
    {
        using var days = new DayRun();
        days.UntilInControl();
        if (crouched) Assert.Empty(days.Run.Console("key C"));
        days.Run.Frames(3);
        var freeze = days.Run.Component<PlayerFreeze>("GameController");
        var walker = days.Run.Component<FPSControllerNEW>("Player");
        freeze.playerFreezeStuck();
        Assert.Equal((0f, 0f, 0f), (walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed));
        Assert.False(days.Run.Object("JoystickParent").ActiveSelf);
        Assert.True(days.Brain.vornaHearObject);
        days.Run.Seconds(4.5);
        Assert.True(days.Run.Component<Graphic>("FreezeScreen").FadeAlpha > 0.9f);
        // Together with the 4.5 seconds before, this makes 9.5: he must still be held, and the
        // speeds must return by about 10.2.
        days.Run.Seconds(5);
        Assert.Equal(0f, walker.forwardSpeed);
        days.Until("the speeds of his stance back", () => (walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed) == (forward, backward, side), 0.7, () => $"now {(walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed)}");
        Assert.True(days.Run.Object("JoystickParent").ActiveSelf);
        // The screen fades out after he can already move, so it has its own, longer wait.
        days.Until("the freeze screen to fade out", () => days.Run.Component<Graphic>("FreezeScreen").FadeAlpha == 0f, 2.5, () => $"now {days.Run.Component<Graphic>("FreezeScreen").FadeAlpha}");
    }
}
