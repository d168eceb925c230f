/*
 * Checks the life of a particle emitter: emission, ageing, bursts, motion, collisions and pausing.
 * The tests advance a small world in fixed steps and count live particles, so the expected numbers
 * follow from rate, lifetime and step. Collisions are tried both with a replaced hit query and
 * with the physics world, and a small component on the emitter's object records the reports.
 */
using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.Tests.Rendering;

public sealed class ParticleEmitterTests
{
    /// <summary>
    /// At the default rate of 10 per second, one step of 0.1 s emits one particle.
    /// </summary>
    private const float Step = 0.1f;

    private static (World World, ParticleEmitter Emitter) Steam(Action<ParticleEmitter>? setup = null)
    {
        ParticleEmitter emitter = null!;
        var world = RenderTestWorld.Load(w =>
        {
            var go = w.CreateObject("bastuSteam");
            emitter = go.AddComponent<ParticleEmitter>();
            emitter.Rate = 10f;
            emitter.Lifetime = 1f;
            // The setup runs after the defaults, so it can override them, and inside the load, so
            // an emitter can be hidden before the first frame.
            setup?.Invoke(emitter);
        });
        return (world, emitter);
    }

    private static void Run(World world, float seconds)
    {
        // The small margin absorbs float error in the summed steps; without it, a sum just short
        // of the target would add an extra frame.
        for (var t = 0f; t < seconds - 1e-4f; t += Step) world.Frame(Step);
    }

    [Fact]
    public void Emits_at_its_rate_and_particles_die_at_their_lifetime()
    {
        var (world, steam) = Steam();
        Assert.True(steam.IsPlaying);
        Run(world, 0.5f);
        Assert.Equal(5, steam.ParticleCount);
        Run(world, 2f);
        // After the first second, births and deaths balance at rate * lifetime = 10 * 1 particles.
        Assert.Equal(10, steam.ParticleCount);
        Assert.All(steam.Particles.ToArray(), p => Assert.True(p.Age < 1f));
    }

    [Fact]
    public void Stopping_or_switching_emission_off_lets_the_cloud_drain()
    {
        var (world, steam) = Steam();
        Run(world, 1f);
        steam.EmissionEnabled = false;
        Run(world, 1.1f);
        Assert.Equal(0, steam.ParticleCount);
        // Switching emission off empties the cloud but leaves the emitter playing, so it can
        // resume without being started again. Stop ends playing too.
        Assert.True(steam.IsPlaying);

        steam.EmissionEnabled = true;
        Run(world, 0.5f);
        steam.Stop();
        Run(world, 1.1f);
        Assert.Equal(0, steam.ParticleCount);
        Assert.False(steam.IsPlaying);
    }

    [Fact]
    public void An_emitter_shown_later_bursts_on_activation_and_hiding_clears_it()
    {
        var (world, blast) = Steam(e =>
        {
            e.Rate = 0f;
            e.Burst = 30;
            e.GameObject.SetActive(false);
        });
        Run(world, 0.3f);
        Assert.Equal(0, blast.ParticleCount);

        blast.GameObject.SetActive(true);
        // No frame runs in between, so the burst must happen during activation itself.
        Assert.Equal(30, blast.ParticleCount);
        blast.GameObject.SetActive(false);
        Assert.Equal(0, blast.ParticleCount);
        Assert.False(blast.IsPlaying);
    }

    [Fact]
    public void Particles_fly_along_forward_within_the_spread_and_fall_with_gravity()
    {
        var (world, jet) = Steam(e =>
        {
            // The turn points forward from +Z to +X, the axis the velocities are compared with.
            e.Transform.Rotation = Maths.Euler(0, 90, 0);
            e.Spread = 10f;
            e.Speed = 2f;
        });
        Run(world, 0.5f);
        foreach (var p in jet.Particles)
            Assert.True(Maths.Angle(p.Velocity, Vector3.UnitX) <= 10.01f);

        jet.Gravity = 1f;
        // Particle 0 is still the same one after the next step, since none has reached its
        // lifetime of 1 s.
        var before = jet.Particles[0].Velocity.Y;
        world.Frame(Step);
        // Gravity is a multiple of normal gravity: 9.81 * 0.1 is about 0.98 m/s per step, so a
        // drop of over 0.9 is expected.
        Assert.True(jet.Particles[0].Velocity.Y < before - 0.9f);
    }

    [Fact]
    public void A_non_looping_emitter_stops_after_its_duration()
    {
        var (world, sparks) = Steam(e =>
        {
            e.Looping = false;
            e.Duration = 0.3f;
        });
        Run(world, 0.5f);
        Assert.False(sparks.IsPlaying);
        // Emission ends after 0.3 s with three particles, which live on because their lifetime is
        // 1 s.
        Assert.Equal(3, sparks.ParticleCount);
    }

    [Fact]
    public void Each_particle_that_hits_a_collider_is_reported_once_and_dies()
    {
        GameObject floor = null!;
        var (world, spray) = Steam(e =>
        {
            e.Transform.Rotation = Maths.Euler(90, 0, 0);
            e.Speed = 5f;
            e.Spread = 0f;
            e.Collides = true;
            e.GameObject.AddComponent<HitCounter>();
            floor = e.World.CreateObject("golv");
        });
        var asked = new List<int>();
        RenderSystem.Of(world).ParticleHitTest = (from, to, mask) =>
        {
            asked.Add(mask);
            // Reports a hit only for the step that crosses y = -1, in place of a real collider on
            // the floor object.
            return from.Y > -1f && to.Y <= -1f ? floor : null;
        };
        Run(world, 1f);

        var counter = spray.GameObject.GetComponent<HitCounter>()!;
        // Particles fall 0.5 m per step and need two steps to reach y = -1, so of ten emitted the
        // last two are still in flight. A repeated report would raise the count.
        Assert.Equal(8, counter.Hits.Count);
        Assert.All(counter.Hits, h => Assert.Same(floor, h));
        Assert.All(spray.Particles.ToArray(), p => Assert.True(p.Position.Y > -1f));
        // The emitter must pass its layer mask on to the query, here the default raycast mask.
        Assert.All(asked, m => Assert.Equal(Layers.DefaultRaycastMask, m));
    }

    [Fact]
    public void Without_a_query_of_its_own_the_emitter_asks_the_physics_world()
    {
        var (world, spray) = Steam(e =>
        {
            e.Transform.Rotation = Maths.Euler(90, 0, 0);
            e.Speed = 5f;
            e.Spread = 0f;
            e.Collides = true;
            e.GameObject.AddComponent<HitCounter>();
            var floor = e.World.CreateObject("golv");
            floor.Transform.Position = new Vector3(0, -2f, 0);
            // The floor's top is at -2 + 0.5 = -1.5, within reach after about three steps.
            floor.AddComponent<BoxCollider>().Size = new Vector3(10, 1, 10);
        });
        Run(world, 1f);
        var hits = spray.GameObject.GetComponent<HitCounter>()!.Hits;
        Assert.NotEmpty(hits);
        Assert.All(hits, h => Assert.Equal("golv", h.Name));
    }

    [Fact]
    public void The_pause_freezes_particles()
    {
        var (world, steam) = Steam();
        Run(world, 0.5f);
        world.Time.TimeScale = 0f;
        Run(world, 2f);
        // The paused run is longer than the lifetime, so an unchanged count shows that neither
        // ageing nor emission went on.
        Assert.Equal(5, steam.ParticleCount);
    }

    private sealed class HitCounter : Behaviour
    {
        public readonly List<GameObject> Hits = new();

        /// <summary>
        /// Keeps one entry per call, so duplicate reports stay visible to the tests.
        /// </summary>
        protected internal override void OnParticleCollision(GameObject other) => Hits.Add(other);
    }
}
