/*
 * Drives a CharacterController the way a player would be driven and checks sliding, steps, ramps,
 * grounding, velocity, rays and teleporting. Most tests attach a Walker, which calls Move once in
 * each physics step with a fixed displacement plus a small pull down, so the distance asked for is
 * the number of steps times PerStep. Obstacles stop, lift or deflect that walk, and the final
 * position shows which. The controller's position is at its feet.
 */
using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Platform.Tests.Physics;

public class CharacterControllerTests
{
    /// <summary>
    /// A displacement and not a speed: acceleration times the 0.02 s step squared, about 0.0039
    /// down in each step. It does not build up, so a walker sinks evenly instead of accelerating.
    /// </summary>
    private const float Gravity = -9.81f * 0.02f * 0.02f;

    private readonly PhysicsScene scene = new();

    /// <summary>Walks like the player: a fixed displacement plus gravity once per physics step.</summary>
    private sealed class Walker : Behaviour
    {
        public Vector3 PerStep;
        /// <summary>
        /// Runs in FixedUpdate so that there is one Move for each physics step, whatever the frame
        /// rate.
        /// </summary>
        protected internal override void FixedUpdate() =>
            GameObject.GetComponent<CharacterController>()!.Move(PerStep + new Vector3(0, Gravity, 0));
    }

    private CharacterController WalkingPlayer(Vector3 feet, Vector3 perStep)
    {
        var player = scene.Player(feet);
        player.GameObject.AddComponent<Walker>().PerStep = perStep;
        return player;
    }

    [Fact]
    public void It_slides_along_a_wall_it_walks_into()
    {
        scene.Floor();
        scene.Box("Wall", new Vector3(0, 1, 2), new Vector3(10, 2, 0.5f));
        var player = WalkingPlayer(new Vector3(0, 0.01f, 0), new Vector3(0.05f, 0, 0.05f));

        scene.Step(100);

        var p = player.Transform.Position;
        // The centre must stop at the wall's near face, 2 - 0.25, less the radius 0.4, which is
        // 1.35; 0.01 is tolerance.
        Assert.True(p.Z < 2 - 0.25f - 0.4f + 0.01f, $"went into the wall: {p}");
        // Unhindered, 100 steps of 0.05 would reach x = 5. Passing 3 shows that the blocked z part
        // did not stop the sideways part.
        Assert.True(p.X > 3f, $"did not slide: {p}");
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(1.0f, false)]
    public void It_climbs_a_step_but_not_a_wall(float height, bool climbs)
    {
        scene.Floor();
        scene.Box("Step", new Vector3(0, height / 2, 3), new Vector3(4, height, 2));
        var player = WalkingPlayer(new Vector3(0, 0.01f, 0), new Vector3(0, 0, 0.05f));

        // 80 steps of 0.05 ask for 4 units, and the box begins at z = 2. Only a walker standing on
        // top can get past 2.5, and its feet are then at the box's height.
        scene.Step(80);

        var p = player.Transform.Position;
        Assert.Equal(climbs, p.Z > 2.5f);
        Assert.Equal(climbs ? height : 0f, p.Y, 1);
    }

    [Fact]
    public void It_walks_up_a_ramp()
    {
        scene.Floor();
        var ramp = scene.Box("StairColliderC", new Vector3(0, 0, 4), new Vector3(3, 0.2f, 6));
        // Negative pitch lifts the far end. The ramp's top comes out of the floor near z = 3.8 and
        // is about 1.3 high at z = 6.5, where a free walk would end.
        ramp.Transform.Rotation = Maths.Euler(-25, 0, 0);
        var player = WalkingPlayer(new Vector3(0, 0.01f, 2.5f), new Vector3(0, 0, 0.05f));

        scene.Step(80);

        Assert.True(player.Transform.Position.Y > 1.0f, $"stayed low: {player.Transform.Position}");
    }

    [Fact]
    public void It_is_grounded_on_a_floor_and_not_in_the_air()
    {
        scene.Floor();
        var standing = WalkingPlayer(new Vector3(0, 0.05f, 0), Vector3.Zero);
        var falling = scene.Player(new Vector3(5, 10, 0));

        scene.Step(5);
        // This player has no Walker, so it is moved once by hand to have a Move from which its
        // grounded state can follow.
        falling.Move(new Vector3(0, -0.01f, 0));

        Assert.True(standing.IsGrounded);
        Assert.False(falling.IsGrounded);
    }

    [Fact]
    public void Standing_still_gives_exactly_zero_velocity()
    {
        scene.Floor();
        var player = WalkingPlayer(new Vector3(0, 0.05f, 0), Vector3.Zero);

        scene.Step(30);

        // The walker still asks for a downward move in each step. Velocity must come from the
        // movement achieved, and the comparison is exact so that no tiny jitter passes as motion.
        Assert.Equal(Vector3.Zero, player.Velocity);
    }

    [Fact]
    public void Velocity_is_the_last_move_over_the_step()
    {
        scene.Floor();
        var player = WalkingPlayer(new Vector3(0, 0.05f, 0), new Vector3(0.02f, 0, 0));

        scene.Step(30);

        // A move of 0.02 in a step of 0.02 s is a speed of 1.
        Assert.Equal(1f, player.Velocity.X, 3);
        Assert.Equal(0f, player.Velocity.Z);
    }

    [Theory]
    [InlineData(2.76f)]
    [InlineData(1.8f)]
    [InlineData(2.31f)]
    public void A_written_height_reads_back_unchanged(float height)
    {
        var player = scene.Player(Vector3.Zero);
        player.Height = height;
        Assert.Equal(height, player.Height);
    }

    [Fact]
    public void Its_own_rays_start_inside_and_ignore_it_while_others_hit_it()
    {
        scene.Box("Wall", new Vector3(0, 2.5f, 4), Vector3.One);
        var player = scene.Player(Vector3.Zero, height: 2.76f);

        // At height 2.5 the ray starts within the player's own capsule, 2.76 high, and must pass
        // out of it to reach the wall. The second ray starts outside and does hit the player.
        Assert.True(scene.Physics.Raycast(new Vector3(0, 2.5f, 0), Maths.Forward, 10f, Layers.DefaultRaycastMask, out var own));
        Assert.Equal("Wall", own.GameObject.Name);
        Assert.True(scene.Physics.Raycast(new Vector3(0, 1, -5), Maths.Forward, 10f, Layers.DefaultRaycastMask, out var seen));
        Assert.Same(player.GameObject, seen.GameObject);
        Assert.Equal("Player", seen.Tag);
    }

    [Fact]
    public void Writing_the_transform_teleports_it()
    {
        scene.Floor();
        var player = WalkingPlayer(new Vector3(0, 0.05f, 0), Vector3.Zero);
        var volume = scene.Volume("TriggerBastuOn", new Vector3(10, 1, 0), new Vector3(2, 2, 2));
        var log = volume.AddComponent<TriggerLog>();
        scene.Step(3);

        // Hidden while it is moved, so the Walker cannot call Move in between. Once shown, the
        // controller must take up the written position, and the volume around x = 10 must report
        // one entry only.
        player.GameObject.SetActive(false);
        player.Transform.Position = new Vector3(10, 0.05f, 0);
        player.GameObject.SetActive(true);
        scene.Step(3);

        Assert.Equal(10f, player.Transform.Position.X);
        Assert.Equal(1, log.Enters);
    }

    [Fact]
    public void An_ignored_collider_does_not_block_it()
    {
        scene.Floor();
        var door = scene.Box("Door", new Vector3(0, 1, 2), new Vector3(4, 2, 0.2f));
        var player = WalkingPlayer(new Vector3(0, 0.01f, 0), new Vector3(0, 0, 0.05f));
        FiveDays.Platform.Physics.Physics.IgnoreCollision(door.GetComponent<BoxCollider>()!, player);

        scene.Step(80);

        // A door that still blocked would hold the player near z = 1.5, its near face at 1.9 less
        // the radius 0.4.
        Assert.True(player.Transform.Position.Z > 3f);
    }
}
