using System.Numerics;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>
/// A nightmare rat: it rests, then runs to a random spot of the floor near it, rests again. A shot
/// or a bite ends the rest it is taking at once.
/// </summary>
public sealed class ratController : Behaviour
{
    public const float RunSpeed = 4.5f, RestingTimer = 50f;

    public float wanderRadius = 6f;
    public float wanderTimer;
    public float waitingTimer = 3f;
    public Animator? ratAnim;
    public NavMeshAgent? agent;
    public float timer;

    /// <summary>Seconds into its pause; 100 ends the pause at once.</summary>
    public float Waittimer;
    public bool wait;
    public bool ratS, ratR;
    public AudioClip? ratNoise;
    public BoxCollider? boxCol;

    protected override void OnEnable()
    {
        agent = GameObject.GetComponent<NavMeshAgent>();
        timer = wanderTimer;
    }

    protected override void Start()
    {
        ratAnim ??= GameObject.GetComponent<Animator>();
        ratAnim?.Play("Idle");
        if (agent != null) agent.Speed = RunSpeed;
        wanderTimer = NewWanderTimer();
        (ratS, ratR) = (false, false);
    }

    private float NewWanderTimer() => Random.Range(10, 30);

    protected override void Update()
    {
        if (agent == null) return;
        var dt = Time.DeltaTime;
        if (!wait) timer += dt;
        else
        {
            Waittimer += dt;
            agent.Speed = 0;
            if (Waittimer >= waitingTimer) (wait, Waittimer, agent.Speed) = (false, 0, RunSpeed);
        }
        if (timer >= wanderTimer)
        {
            if (RandomNavSphere(Transform.Position, wanderRadius) is { } destination) agent.SetDestination(destination);
            (timer, wait) = (0, true);
            wanderTimer = NewWanderTimer();
        }
        var moving = agent.Velocity != Vector3.Zero;
        if (moving && !ratR)
        {
            (ratS, ratR) = (false, true);
            agent.Speed = RunSpeed;
            ratAnim?.Play("Run");
            if (boxCol != null) boxCol.Enabled = false;
        }
        else if (!moving && !ratS)
        {
            (ratS, ratR) = (true, false);
            agent.Speed = 0;
            ratAnim?.Play("Idle");
            timer = RestingTimer;
            if (boxCol != null) boxCol.Enabled = true;
        }
    }

    /// <summary>A random point inside the sphere round the rat, moved onto the walkable floor.</summary>
    private Vector3? RandomNavSphere(Vector3 origin, float radius)
    {
        Vector3 offset;
        do offset = new Vector3(Random.Range(-1f, 1f), Random.Range(-1f, 1f), Random.Range(-1f, 1f));
        while (offset.LengthSquared() > 1f);
        return World.GetSystem<NavigationSystem>().SamplePosition(origin + offset * radius, radius, out var point) ? point : null;
    }

    /// <summary>Its squeak, for whoever wants to hear it.</summary>
    public void getShoot() => GameObject.GetComponent<AudioSource>()?.PlayOneShot(ratNoise);
}
