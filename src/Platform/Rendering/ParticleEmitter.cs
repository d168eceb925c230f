using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// Sends out particles along the object's forward in a cone (steam, spray, sparks, dust, an explosion's
/// burst). Simulated by the engine in scaled time after animation; drawn as camera-facing squares.
/// With collisions on, a particle that hits a collider dies and the emitter's behaviours hear
/// OnParticleCollision(object hit) once for it. Hiding the object stops the emitter and clears it.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] particles = new Particle[64];
    private int count;
    private float emitDebt;
    private float playTime;
    private GameRandom? random;

    /// <summary>Emission on or off; particles already out live on either way.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second while playing and emitting.</summary>
    public float Rate { get; set; } = 10f;

    public float Speed { get; set; } = 1f;

    /// <summary>Half-angle of the emission cone in degrees (0 a straight jet, 180 every way).</summary>
    public float Spread { get; set; } = 15f;

    public float Lifetime { get; set; } = 2f;
    public float Size { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Share of ordinary gravity pulling particles down (negative floats them up, like steam).</summary>
    public float Gravity { get; set; }

    /// <summary>Particles sent at once each time the emitter starts playing.</summary>
    public int Burst { get; set; }

    /// <summary>A looping emitter plays until stopped; otherwise it stops emitting after Duration.</summary>
    public bool Looping { get; set; } = true;

    public float Duration { get; set; } = 5f;
    public bool PlayOnActivation { get; set; } = true;
    public int MaxParticles { get; set; } = 1000;
    public bool Collides { get; set; }
    public int CollisionMask { get; set; } = Layers.DefaultRaycastMask;

    public bool IsPlaying { get; private set; }
    public int ParticleCount => count;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        playTime = 0f;
        emitDebt = 0f;
        if (Burst > 0) Emit(Burst);
    }

    /// <summary>Stops sending new particles; the ones out fade as usual.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => count = 0;

    /// <summary>Sends a number of particles at once, playing or not.</summary>
    public void Emit(int n)
    {
        for (var i = 0; i < n && count < MaxParticles; i++) Spawn();
    }

    private void Spawn()
    {
        if (count == particles.Length) Array.Resize(ref particles, particles.Length * 2);
        random ??= new GameRandom((int)GameObject.Id + 7919);
        var local = RandomInCone(Spread * Maths.Deg2Rad);
        particles[count++] = new Particle
        {
            Position = Transform.Position,
            Velocity = Transform.TransformDirection(local) * Speed,
            Lifetime = Lifetime,
        };
    }

    private Vector3 RandomInCone(float halfAngle)
    {
        var cosMax = MathF.Cos(Math.Clamp(halfAngle, 0f, MathF.PI));
        var cos = 1f - random!.Value * (1f - cosMax);
        var sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        var phi = random.Value * MathF.Tau;
        return new Vector3(sin * MathF.Cos(phi), sin * MathF.Sin(phi), cos);
    }

    /// <summary>One step of the simulation: age and move the particles, then emit.</summary>
    internal void Simulate(float dt, ParticleHitQuery? hits)
    {
        if (dt <= 0f) return;
        var pull = new Vector3(0, -9.81f * Gravity, 0);
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            var from = p.Position;
            p.Velocity += pull * dt;
            p.Position += p.Velocity * dt;
            var dead = p.Age >= p.Lifetime;
            if (!dead && Collides && hits != null)
            {
                var hit = hits(from, p.Position, CollisionMask);
                if (hit != null)
                {
                    dead = true;
                    Report(hit);
                }
            }
            if (dead) particles[i--] = particles[--count];
        }
        if (!IsPlaying) return;
        playTime += dt;
        if (EmissionEnabled)
        {
            emitDebt += Rate * dt;
            var n = (int)emitDebt;
            emitDebt -= n;
            Emit(n);
        }
        if (!Looping && playTime >= Duration) IsPlaying = false;
    }

    private void Report(GameObject hit)
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || !b.IsLive) continue;
            try
            {
                b.OnParticleCollision(hit);
            }
            catch (Exception e)
            {
                World.Contain(e, b, nameof(Behaviour.OnParticleCollision));
            }
        }
    }

    protected internal override void OnEnable()
    {
        World.GetSystem<RenderSystem>().Emitters.Add(this);
        if (PlayOnActivation) Play();
    }

    protected internal override void OnDisable()
    {
        World.GetSystem<RenderSystem>().Emitters.Remove(this);
        IsPlaying = false;
        Clear();
    }
}
