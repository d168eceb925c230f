using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.Showcase;

/// <summary>
/// Walks the showcase figure (its target, the figure's root) to and fro between two floor points,
/// turning it to face the way it goes, and plays a footfall on each "step" event of the walk clip
/// that plays on this object.
/// </summary>
public sealed class ShowcaseWalker : Behaviour
{
    public Vector3 From;
    public Vector3 To;
    public float Speed = 0.9f;
    public AudioSource? Feet;
    public Transform? Target;

    private bool toward = true;
    private int nextStep;

    protected override void Update()
    {
        if (Target == null) return;
        var goal = toward ? To : From;
        Target.Position = Maths.MoveTowards(Target.Position, goal, Speed * Time.DeltaTime);
        if (Vector3.DistanceSquared(Target.Position, goal) < 1e-6f) toward = !toward;
        var heading = (toward ? To : From) - Target.Position;
        if (heading.LengthSquared() > 1e-6f) Target.Rotation = Maths.LookRotation(heading, Maths.Up);
    }

    /// <summary>Called by the walk clip on each footfall.</summary>
    private void step()
    {
        var steps = SoundNames.FootstepVorna;
        Feet?.PlayOneShot(SharedContent.Sounds.Get(steps[nextStep++ % steps.Count]), 0.6f);
    }
}
