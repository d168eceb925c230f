using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Platform.Tests.Physics;

/// <summary>
/// A body that fell asleep leaning on a kinematic block or on the player must wake and fall when
/// what holds it up moves, jumps away, is switched off, hidden, destroyed or let fall.
/// </summary>
public class SleepingBodyWakeTests
{
    private const float PlankHeight = 1.6f;
    private const float PropFace = 0.3f;

    private readonly PhysicsScene scene = new();

    public enum Going { SlidesAway, Teleported, SwitchedOff, Hidden, Destroyed, Freed }

    /// <summary>A tall plank stood before the prop's face, tipped towards it: it falls against it and comes to rest leaning there.</summary>
    private Rigidbody PlankLeaningOnTheProp()
    {
        var plank = scene.Box("Plank", new Vector3(0, PlankHeight / 2 + 0.01f, PropFace - 0.3f), new Vector3(0.6f, PlankHeight, 0.05f));
        plank.Transform.Rotation = Maths.Euler(6, 0, 0);
        var rb = scene.Body(plank);
        scene.Step(300);
        Assert.True(rb.IsSleeping, $"the plank never came to rest against the prop: {rb.Transform.Position}");
        Assert.True(rb.Transform.Position.Y > 0.7f, $"the plank does not lean on the prop: {rb.Transform.Position}");
        return rb;
    }

    /// <summary>Propped up, its centre stands about 0.8 m up; fallen, it lies on the floor (or across the fallen prop).</summary>
    private static void AssertFallen(Rigidbody plank) =>
        Assert.True(plank.Transform.Position.Y < 0.35f, $"left propped up in the air: {plank.Transform.Position}, asleep {plank.IsSleeping}");

    [Theory]
    [InlineData(Going.SlidesAway)]
    [InlineData(Going.Teleported)]
    [InlineData(Going.SwitchedOff)]
    [InlineData(Going.Hidden)]
    [InlineData(Going.Destroyed)]
    [InlineData(Going.Freed)]
    public void A_plank_asleep_against_a_kinematic_block_falls_when_the_block_goes(Going going)
    {
        scene.Floor();
        // A bar hung across the plank's top, clear of the floor.
        var bar = scene.Box("Bar", new Vector3(0, 1.3f, PropFace + 0.1f), new Vector3(1.2f, 0.2f, 0.2f));
        var body = scene.Body(bar, kinematic: true);
        var plank = PlankLeaningOnTheProp();

        switch (going)
        {
            case Going.SlidesAway:
                for (var i = 0; i < 50; i++)
                {
                    bar.Transform.Position += new Vector3(0, 0, 0.02f);
                    scene.Step();
                }
                break;
            case Going.Teleported: bar.Transform.Position = new Vector3(0, 1.3f, 6f); break;
            case Going.SwitchedOff: bar.GetComponent<BoxCollider>()!.Enabled = false; break;
            case Going.Hidden: bar.SetActive(false); break;
            case Going.Destroyed: scene.World.Destroy(bar); break;
            case Going.Freed: body.IsKinematic = false; break;
        }
        scene.Step(250);

        AssertFallen(plank);
    }

    [Theory]
    [InlineData(Going.SlidesAway)]
    [InlineData(Going.Teleported)]
    [InlineData(Going.SwitchedOff)]
    [InlineData(Going.Hidden)]
    [InlineData(Going.Destroyed)]
    public void A_plank_asleep_against_the_player_falls_when_he_goes(Going going)
    {
        scene.Floor();
        var player = scene.Player(new Vector3(0, 0.01f, PropFace + 0.4f), radius: 0.4f);
        var plank = PlankLeaningOnTheProp();

        switch (going)
        {
            case Going.SlidesAway:
                for (var i = 0; i < 50; i++)
                {
                    player.Move(new Vector3(0, -0.01f, 0.04f));
                    scene.Step();
                }
                break;
            case Going.Teleported: player.Transform.Position = new Vector3(0, 0.01f, 6f); break;
            case Going.SwitchedOff: player.Enabled = false; break;
            case Going.Hidden: player.GameObject.SetActive(false); break;
            case Going.Destroyed: scene.World.Destroy(player.GameObject); break;
            default: throw new ArgumentOutOfRangeException(nameof(going));
        }
        scene.Step(250);

        AssertFallen(plank);
    }
}
