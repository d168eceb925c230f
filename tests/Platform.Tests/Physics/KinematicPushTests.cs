/*
 * Walks a kinematic capsule into a CharacterController and checks where the player ends up: in
 * front of a wall, pinned against it, or pushed along in the open. WalkVorna moves her transform
 * and then steps the world, while the Walker on the player calls Move in each FixedUpdate. The
 * player therefore keeps moving under his own controller while she presses on him. All walking is
 * along +Z, with the wall's near face at WallFace.
 */
using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Platform.Tests.Physics;

/// <summary>Vorna is a kinematic capsule moved by her agent; walking into the player must never carry him through a wall.</summary>
public class KinematicPushTests
{
    /// <summary>
    /// Distance fallen in one 0.02 s step from rest, about -0.0039 m; it is a displacement because
    /// Move takes one.
    /// </summary>
    private const float Gravity = -9.81f * 0.02f * 0.02f;
    private const float WallFace = 16f;
    private const float Radius = 0.4f;

    private readonly PhysicsScene scene = new();

    /// <summary>Moves like the player's motor: a move every physics step, gravity at least.</summary>
    private sealed class Walker : Behaviour
    {
        /// <summary>
        /// Stays zero unless a test sets it, so by default the player only presses down onto the
        /// floor.
        /// </summary>
        public Vector3 PerStep;
        protected internal override void FixedUpdate() =>
            GameObject.GetComponent<CharacterController>()!.Move(PerStep + new Vector3(0, Gravity, 0));
    }

    private GameObject Vorna(Vector3 feet)
    {
        var go = scene.World.CreateObject("VornaParent");
        go.Transform.Position = feet;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Radius = Radius;
        capsule.Height = 2f;
        // Half the height, so the object's position is at her feet and the capsule spans 0 to 2 m
        // above it.
        capsule.Center = new Vector3(0, 1, 0);
        scene.Body(go, kinematic: true);
        return go;
    }

    private (CharacterController Player, Walker Walker) Player(float z)
    {
        var player = scene.Player(new Vector3(0, 0.01f, z), radius: Radius);
        return (player, player.GameObject.AddComponent<Walker>());
    }

    private (CharacterController Player, Walker Walker) PlayerByTheWall(float wallThickness = 0.2f)
    {
        scene.Floor();
        // The centre is shifted by half the thickness, which keeps the near face at WallFace for
        // thin and thick walls alike.
        scene.Box("NorthWall", new Vector3(0, 1.5f, WallFace + wallThickness / 2), new Vector3(10, 3, wallThickness));
        // Leaves 0.3 m between his surface and the wall, with his centre at z 15.3.
        return Player(WallFace - 0.3f - Radius);
    }

    /// <summary>Her agent's steps, one a physics step; returns the furthest north the player stood after any of them.</summary>
    private float WalkVorna(GameObject vorna, CharacterController player, float perStep, int steps)
    {
        var furthest = float.MinValue;
        for (var i = 0; i < steps; i++)
        {
            // Sets the position directly, so the wall does not stop her; the move must come before
            // the step that is to see it.
            vorna.Transform.Position += new Vector3(0, 0, perStep);
            scene.Step();
            furthest = MathF.Max(furthest, player.Transform.Position.Z);
        }
        return furthest;
    }

    /// <summary>
    /// The last row is the hardest for tunnelling: a step of 0.12 m is more than twice the 0.05 m
    /// wall.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0.2f)]
    [InlineData(0.05f, 0.2f)]
    [InlineData(0.12f, 0.2f)]
    [InlineData(0.12f, 0.05f)]
    public void Walking_into_him_never_carries_him_into_the_wall(float perStep, float wallThickness)
    {
        var (player, _) = PlayerByTheWall(wallThickness);
        var vorna = Vorna(new Vector3(0, 0, 13f));

        // About 3.6 m at any speed, from z 13 to roughly 16.6, so she walks on through the place
        // where he is pinned. The furthest point is kept because he could be pushed in and come
        // back out before the end.
        var furthest = WalkVorna(vorna, player, perStep, (int)(3.6f / perStep));

        Assert.True(furthest + Radius <= WallFace + 0.01f, $"pushed into the wall: z {furthest}");
        Assert.True(player.Transform.Position.Z < WallFace, $"ended beyond the wall: {player.Transform.Position}");
    }

    [Fact]
    public void Pinned_against_the_wall_he_can_still_walk_out_sideways()
    {
        var (player, walker) = PlayerByTheWall();
        var vorna = Vorna(new Vector3(0, 0, 13f));
        // Forty steps bring her to z 15. The wall holds his centre at about 15.6, so they are
        // closer than the 0.8 m of their two radii and he starts out overlapped.
        WalkVorna(vorna, player, 0.05f, 40);

        walker.PerStep = new Vector3(0.05f, 0, 0);
        // Sixty steps of 0.05 m make 3 m unhindered; the check for more than 2 m allows for some
        // slowing as he slides free.
        scene.Step(60);

        var p = player.Transform.Position;
        Assert.True(p.X > 2f, $"stuck against her: {p}");
        Assert.True(p.Z + Radius <= WallFace + 0.01f, $"went into the wall: {p}");
    }

    [Fact]
    public void In_the_open_she_pushes_him_ahead_instead_of_passing_into_him()
    {
        scene.Floor();
        var (player, _) = Player(5f);
        var vorna = Vorna(new Vector3(0, 0, 3f));

        // She goes from z 3 to 6, past his start at 5, so the gap can only hold if he was pushed
        // ahead.
        WalkVorna(vorna, player, 0.05f, 60);

        var gap = Vector2.Distance(new Vector2(player.Transform.Position.X, player.Transform.Position.Z), new Vector2(0, vorna.Transform.Position.Z));
        Assert.True(gap >= 2 * Radius - 0.06f, $"left inside her: {gap}");
    }
}
