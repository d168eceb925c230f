using System.Diagnostics;
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Scenes.House;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Desktop.Bench;

/// <summary>
/// The player kept in Vorna's sight, a few steps ahead of her, so she hunts him for as long as the
/// benchmark runs: he stands on a walkable point she can see, and whenever she comes within
/// <see cref="TooClose"/> of him or has not seen him for a moment, he steps to another point in her
/// view, farther along her way where there is one. She never catches him (her reach is held at 0).
/// </summary>
internal sealed class VornaHunt
{
    private const float Frame = 1f / 60;
    private const float TooClose = 5f;
    private const float NearestSpot = 6f;
    private const float FarthestSpot = 12f;
    private const float StoreyTolerance = 1.2f;
    private const int UnseenFrames = 20;
    private const float HeadOverFloor = 1.4f;

    private readonly World world;
    private readonly GameObject vorna;
    private readonly GameObject player;
    private readonly PhysicsSystem physics;
    private readonly Vector3[] floor;
    private readonly Random random;
    private Vector3 spot;
    private int unseen;

    private VornaHunt(World world, GameObject vorna, GameObject player, EnemyAIVorna brain, EnemyEye eye, Vector3[] floor, int seed)
    {
        this.world = world;
        this.vorna = vorna;
        this.player = player;
        Brain = brain;
        Eye = eye;
        this.floor = floor;
        physics = world.GetSystem<PhysicsSystem>();
        random = new Random(seed);
    }

    public EnemyAIVorna Brain { get; }
    public EnemyEye Eye { get; }

    /// <summary>She is hunting him and following him (she keeps hunting a few seconds after she last saw him, as in play).</summary>
    public bool Hunting => Brain.huntPlayer && Brain.vornaIsFollow;

    /// <summary>Sets the hunt up in a loaded house, or null when the house lacks her or the player.</summary>
    public static VornaHunt? Start(World world, int seed)
    {
        var vorna = world.FindAny(VornaRig.RootName);
        var brain = vorna?.GetComponent<EnemyAIVorna>();
        var eye = world.FindAny("VornaEyes")?.GetComponent<EnemyEye>();
        var player = world.FindAny("Player");
        var mesh = world.GetSystem<NavigationSystem>().Mesh;
        if (vorna == null || brain == null || eye == null || player == null || mesh == null || mesh.PolygonCount == 0) return null;
        var points = new NavRandomPoints(mesh.Polygons);
        var pick = new Random(seed);
        var floor = new Vector3[4000];
        for (var i = 0; i < floor.Length; i++) floor[i] = points.Next(pick);
        world.Frame(Frame);
        // The house waits for the morning's wake-up to bring him in; the hunt does not wait for it.
        player.SetActive(true);
        brain.Enabled = true;
        var hunt = new VornaHunt(world, vorna, player, brain, eye, floor, seed);
        hunt.StepAway();
        return hunt;
    }

    /// <summary>Plays until she hunts him, at most the given number of frames; false if she never did.</summary>
    public bool PlayUntilHunting(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Hunting) return true;
            Step();
        }
        return Hunting;
    }

    /// <summary>One frame of the hunt; returns how long the world's frame took, in milliseconds.</summary>
    public double Step()
    {
        unseen = Brain.seePlayer ? 0 : unseen + 1;
        if (Vector3.Distance(vorna.Transform.Position, spot) < TooClose || unseen > UnseenFrames) StepAway();
        Brain.attackDistance = 0;
        player.Transform.Position = spot;
        var start = Stopwatch.GetTimestamp();
        world.Frame(Frame);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Moves him to a floor point on her storey that her eye can see, preferring the way she faces.</summary>
    private void StepAway()
    {
        unseen = 0;
        if (!TryStepAway(inView: true)) TryStepAway(inView: false);
    }

    private bool TryStepAway(bool inView)
    {
        var eye = Eye.myTransform?.Position ?? vorna.Transform.Position + Vector3.UnitY * 1.6f;
        var ahead = vorna.Transform.Forward;
        var best = spot;
        var bestScore = float.NegativeInfinity;
        var start = random.Next(floor.Length);
        for (var k = 0; k < floor.Length; k++)
        {
            var head = floor[(start + k) % floor.Length] + Vector3.UnitY * HeadOverFloor;
            var flat = new Vector3(head.X - eye.X, 0, head.Z - eye.Z);
            var reach = flat.Length();
            if (reach < NearestSpot || reach > FarthestSpot || MathF.Abs(head.Y - HeadOverFloor - vorna.Transform.Position.Y) > StoreyTolerance) continue;
            if (!Clear(eye, head) || (inView && !InView(head))) continue;
            var score = Vector3.Dot(flat / reach, ahead);
            if (score > bestScore) (best, bestScore) = (head, score);
            if (score > 0.9f) break;
        }
        spot = best;
        return bestScore > float.NegativeInfinity;
    }

    /// <summary>The point lies well inside her eye's picture.</summary>
    private bool InView(Vector3 head)
    {
        if (Eye.cam is not { } cam) return true;
        var v = cam.WorldToViewportPoint(head);
        return v.X > 0.05f && v.X < 0.95f && v.Y > 0.05f && v.Y < 0.95f && v.Z > 0;
    }

    /// <summary>Nothing of the house stands between her eye and the point.</summary>
    private bool Clear(Vector3 eye, Vector3 head)
    {
        var line = head - eye;
        var length = line.Length();
        return !physics.Raycast(eye, line / length, length, Eye.layerMask, out var hit) || hit.GameObject == player || hit.Distance > length - 0.5f;
    }
}
