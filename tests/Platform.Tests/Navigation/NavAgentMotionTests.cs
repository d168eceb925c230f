/*
 * Drives a path-following agent in fixed steps of simulated time over test meshes and checks where
 * it ends up, how fast it goes and which way it faces. The shared walking helper steps an agent
 * until its velocity, once non-zero, is exactly zero again, and can run an assertion after each
 * step. Other tests take a counted number of steps around a change of speed, path, yaw or mesh.
 */
using System.Numerics;
using FiveDays.Platform.Navigation;

namespace FiveDays.Platform.Tests.Navigation;

public class NavAgentMotionTests
{
    private const float Step = 0.02f;
    /// <summary>
    /// 5000 steps of 0.02 s are 100 s of simulated time, the limit before a walk counts as endless.
    /// </summary>
    private const int MaxSteps = 5000;

    /// <summary>Steps until the agent has moved and come to rest; returns the steps taken.</summary>
    private static int WalkUntilStill(NavAgentMotion agent, Action? eachStep = null)
    {
        // The velocity can be zero before the agent sets off, so rest counts only after some
        // movement has been seen.
        bool moved = false;
        for (int i = 0; i < MaxSteps; i++)
        {
            agent.Step(Step);
            eachStep?.Invoke();
            moved |= agent.Velocity != Vector3.Zero;
            if (moved && agent.Velocity == Vector3.Zero)
            {
                return i;
            }
        }
        throw new InvalidOperationException("The agent never came to rest.");
    }

    /// <summary>
    /// The walk is 8 m along X, so a stopping distance of 2 should leave the agent at x = 7. The
    /// slower and faster rows check that braking still hits the distance at other speeds and
    /// accelerations.
    /// </summary>
    [Theory]
    [InlineData(0f, 3.5f, 8f)]
    [InlineData(2f, 3.5f, 8f)]
    [InlineData(0.5f, 1.2f, 2f)]
    [InlineData(2f, 7.6f, 40f)]
    public void Arrives_within_the_stopping_distance_and_stands_exactly_still(float stoppingDistance, float speed, float acceleration)
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out _);
        var agent = new NavAgentMotion(mesh, new Vector3(1f, 0f, 5f))
        {
            StoppingDistance = stoppingDistance, Speed = speed, Acceleration = acceleration,
        };
        var destination = new Vector3(9f, 0f, 5f);
        agent.SetDestination(destination);

        WalkUntilStill(agent, () => Assert.True(agent.Velocity.Length() <= speed + 1e-3f));

        Assert.Equal(stoppingDistance, Vector3.Distance(agent.Position, destination), 1e-3f);
        Assert.True(agent.RemainingDistance <= stoppingDistance + 1e-3f);
        // Arriving doesn't drop the path; the further step below shows that holding it causes no
        // creep.
        Assert.True(agent.HasPath);
        Vector3 rested = agent.Position;
        agent.Step(Step);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.Equal(rested, agent.Position);
    }

    [Fact]
    public void Walks_through_the_doorway_on_the_mesh_all_the_way()
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out _);
        var agent = new NavAgentMotion(mesh, new Vector3(2f, 0f, 2f));
        agent.SetDestination(new Vector3(18f, 0f, 2f));

        WalkUntilStill(agent, () => Assert.True(mesh.SamplePosition(agent.Position, 0.01f, out _), $"off the mesh at {agent.Position}"));

        Assert.Equal(new Vector3(18f, 0f, 2f), agent.Position);
    }

    [Fact]
    public void Climbs_the_stairs_to_the_floor_above()
    {
        NavMesh house = SampleMeshes.House();
        var agent = new NavAgentMotion(house, new Vector3(3f, SampleMeshes.GroundY, 2f));
        agent.SetDestination(new Vector3(10f, SampleMeshes.UpperY, 10f));

        WalkUntilStill(agent, () => Assert.True(house.SamplePosition(agent.Position, 0.01f, out _), $"off the mesh at {agent.Position}"));

        Assert.Equal(new Vector3(10f, SampleMeshes.UpperY, 10f), agent.Position);
    }

    /// <summary>
    /// These names are matched in the switch of the test below, where a name without its own case
    /// ends up at ResetPath.
    /// </summary>
    public static TheoryData<string> Stops => new() { "speed 0", "stopped", "path reset" };

    [Theory]
    [MemberData(nameof(Stops))]
    public void Stopping_holds_the_agent_still_with_zero_velocity_at_once(string how)
    {
        var agent = new NavAgentMotion(NavTestMeshes.TwoRooms(out _), new Vector3(1f, 0f, 5f));
        agent.SetDestination(new Vector3(9f, 0f, 5f));
        for (int i = 0; i < 20; i++)
        {
            agent.Step(Step);
        }
        Vector3 where = agent.Position;

        switch (how)
        {
            case "speed 0": agent.Speed = 0f; break;
            case "stopped": agent.IsStopped = true; break;
            default: agent.ResetPath(); break;
        }
        agent.Step(Step);

        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.Equal(where, agent.Position);
    }

    /// <summary>
    /// The destination is not given again after the speed returns, so the path must survive
    /// standing still. It lies toward +X, hence the sign of the check.
    /// </summary>
    [Fact]
    public void Given_speed_again_it_walks_on_along_its_path()
    {
        var agent = new NavAgentMotion(NavTestMeshes.TwoRooms(out _), new Vector3(1f, 0f, 5f));
        agent.SetDestination(new Vector3(9f, 0f, 5f));
        agent.Speed = 0f;
        agent.Step(Step);

        agent.Speed = 2f;
        agent.Step(Step);

        Assert.True(agent.Velocity.X > 0f);
    }

    [Fact]
    public void A_pause_changes_nothing()
    {
        var agent = new NavAgentMotion(NavTestMeshes.TwoRooms(out _), new Vector3(1f, 0f, 5f));
        agent.SetDestination(new Vector3(9f, 0f, 5f));
        agent.Step(Step);
        (Vector3 position, Vector3 velocity) = (agent.Position, agent.Velocity);

        // A zero-length step must keep the velocity too, unlike a stop, which zeroes it.
        agent.Step(0f);

        Assert.Equal((position, velocity), (agent.Position, agent.Velocity));
    }

    [Fact]
    public void A_doorway_carved_while_walking_makes_it_stop_short_of_the_doorway()
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out NavObstacle? door, withDoorObstacle: true);
        // Carving is off while the path is made, so the first route leads through the doorway.
        door!.Carving = false;
        var agent = new NavAgentMotion(mesh, new Vector3(2f, 0f, 2f));
        agent.SetDestination(new Vector3(18f, 0f, 2f));
        for (int i = 0; i < 50; i++)
        {
            agent.Step(Step);
        }

        // No new destination is given: the agent has to take up the changed mesh during its own
        // steps and end with a partial path. X = 10 is where the first room ends at the doorway.
        door.Carving = true;
        WalkUntilStill(agent);

        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        Assert.True(agent.Position.X <= 10f, $"stood at {agent.Position}");
    }

    [Fact]
    public void Warp_puts_the_agent_on_the_mesh_and_drops_its_path()
    {
        var agent = new NavAgentMotion(NavTestMeshes.TwoRooms(out _), new Vector3(1f, 0f, 5f));
        agent.SetDestination(new Vector3(9f, 0f, 5f));
        agent.Step(Step);

        // The point is 0.4 m above the floor, close enough to be snapped down to y = 0.
        Assert.True(agent.Warp(new Vector3(15f, 0.4f, 3f)));

        Assert.Equal(new Vector3(15f, 0f, 3f), agent.Position);
        Assert.False(agent.HasPath);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.Equal(0f, agent.RemainingDistance);
    }

    [Fact]
    public void Warp_far_from_the_mesh_keeps_the_point_and_says_so()
    {
        var agent = new NavAgentMotion(NavTestMeshes.TwoRooms(out _), new Vector3(1f, 0f, 5f));

        Assert.False(agent.Warp(new Vector3(50f, 0f, 50f)));

        Assert.False(agent.IsOnNavMesh);
        Assert.Equal(new Vector3(50f, 0f, 50f), agent.Position);
    }

    [Fact]
    public void A_destination_far_from_the_mesh_keeps_the_path_it_had()
    {
        var agent = new NavAgentMotion(NavTestMeshes.TwoRooms(out _), new Vector3(1f, 0f, 5f));
        agent.SetDestination(new Vector3(9f, 0f, 5f));

        Assert.False(agent.SetDestination(new Vector3(50f, 0f, 50f)));

        Assert.True(agent.HasPath);
        Assert.Equal(new Vector3(9f, 0f, 5f), agent.Corners[^1]);
    }

    /// <summary>
    /// -90 + 360 = 270, 725 - 2 × 360 = 5, and a full 360 reads back as 0 and not as 360.
    /// </summary>
    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(725f, 5f)]
    [InlineData(360f, 0f)]
    public void Yaw_reads_back_within_a_full_turn(float written, float read)
    {
        var agent = new NavAgentMotion(NavTestMeshes.TwoRooms(out _), new Vector3(1f, 0f, 5f)) { Yaw = written };

        Assert.Equal(read, agent.Yaw, 1e-3f);
    }

    [Fact]
    public void Turns_the_short_way_round()
    {
        var agent = new NavAgentMotion(NavTestMeshes.TwoRooms(out _), new Vector3(9f, 0f, 5f)) { Yaw = 350f };
        agent.SetDestination(new Vector3(9f, 0f, 9f));

        agent.Step(Step);

        // Facing +Z is yaw 0, which is 10 degrees ahead of 350 but 350 degrees back. One step
        // turns 120 × 0.02 = 2.4 degrees, giving 352.4; the 120 is the default AngularSpeed, as
        // none is set here.
        Assert.Equal(350f + 120f * Step, agent.Yaw, 1e-3f);
    }

    /// <summary>
    /// Walking toward +X means yaw 90. At 2.4 degrees a step the turn takes 38 steps; with
    /// UpdateRotation off the yaw stays at 0 while the agent still walks.
    /// </summary>
    [Theory]
    [InlineData(true, 90f)]
    [InlineData(false, 0f)]
    public void Turns_toward_where_it_walks_at_its_angular_speed(bool updateRotation, float finalYaw)
    {
        var agent = new NavAgentMotion(NavTestMeshes.TwoRooms(out _), new Vector3(1f, 0f, 5f))
        {
            UpdateRotation = updateRotation, AngularSpeed = 120f,
        };
        agent.SetDestination(new Vector3(9f, 0f, 5f));

        agent.Step(Step);
        Assert.Equal(updateRotation ? 120f * Step : 0f, agent.Yaw, 1e-3f);

        WalkUntilStill(agent);
        Assert.Equal(finalYaw, agent.Yaw, 1e-3f);
    }
}
