using System.Numerics;
using FiveDays.Platform.Animation;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Vorna's clips, played on her "animationHolder": an old woman's short-stepped walk (footfall
/// event "step"), breathing, looking round, the strike, bending to peer under a bed, and her
/// reactions to an arrow, the freeze trap and the pepper spray. Paths run through her visible body
/// and skeleton root to the joints <see cref="VornaFigure"/> names.
/// </summary>
internal static class VornaClips
{
    private const string Root = "VornaBody/VornaBone/";
    private const string Body = Root + "Body";
    private const string Head = Root + "Body/Head";
    private const string ArmLeft = Root + "Body/ArmL";
    private const string ArmRight = Root + "Body/ArmR";
    private const string LegLeft = Root + "LegL";
    private const string LegRight = Root + "LegR";

    public static AnimationClip[] All() => [Walk(), Idle(), Look(), Hit(), LookBed(), ArrowHit(), FreezeTrap(), PepperHit()];

    private static AnimationClip Walk()
    {
        const float stride = 18f, swing = 12f;
        return AnimationClip.Build("Walk", 1.3f).Looping().Smooth()
            .Rotate(LegLeft, (0f, X(stride)), (0.65f, X(-stride)), (1.3f, X(stride)))
            .Rotate(LegRight, (0f, X(-stride)), (0.65f, X(stride)), (1.3f, X(-stride)))
            .Rotate(ArmLeft, (0f, X(-swing)), (0.65f, X(swing)), (1.3f, X(-swing)))
            .Rotate(ArmRight, (0f, X(swing)), (0.65f, X(-swing)), (1.3f, X(swing)))
            .Rotate(Body, (0f, new Vector3(2, -3, 0)), (0.65f, new Vector3(4, 3, 0)), (1.3f, new Vector3(2, -3, 0)))
            .Rotate(Head, Vector3.Zero, Vector3.Zero)
            .Event(0.32f, "step")
            .Event(0.97f, "step");
    }

    private static AnimationClip Idle() =>
        AnimationClip.Build("idle", 3f).Looping().Smooth()
            .Rotate(Body, (0f, Vector3.Zero), (1.5f, X(3)), (3f, Vector3.Zero))
            .Rotate(Head, (0f, Vector3.Zero), (1.5f, X(-4)), (3f, Vector3.Zero))
            .Rotate(ArmLeft, (0f, Vector3.Zero), (1.5f, X(-3)), (3f, Vector3.Zero))
            .Rotate(ArmRight, (0f, Vector3.Zero), (1.5f, X(-3)), (3f, Vector3.Zero))
            .Rotate(LegLeft, Vector3.Zero, Vector3.Zero)
            .Rotate(LegRight, Vector3.Zero, Vector3.Zero);

    private static AnimationClip Look() =>
        AnimationClip.Build("Look", 2.4f).Looping().Smooth()
            .Rotate(Head, (0f, Vector3.Zero), (0.6f, new Vector3(0, -55, 0)), (1.2f, Vector3.Zero), (1.8f, new Vector3(0, 55, 0)), (2.4f, Vector3.Zero))
            .Rotate(Body, (0f, Vector3.Zero), (0.6f, new Vector3(0, -10, 0)), (1.2f, Vector3.Zero), (1.8f, new Vector3(0, 10, 0)), (2.4f, Vector3.Zero));

    private static AnimationClip Hit() =>
        AnimationClip.Build("Hit", 0.8f).Smooth()
            .Rotate(ArmRight, (0f, Vector3.Zero), (0.3f, X(-150)), (0.5f, X(20)), (0.8f, Vector3.Zero))
            .Rotate(Body, (0f, Vector3.Zero), (0.3f, X(-8)), (0.5f, X(15)), (0.8f, Vector3.Zero));

    /// <summary>Bends low at the hips, head raised to peer under the bed, then straightens.</summary>
    private static AnimationClip LookBed() =>
        AnimationClip.Build("lookBed", 2.6f).Smooth()
            .Rotate(Body, (0f, Vector3.Zero), (0.8f, X(55)), (1.8f, X(55)), (2.6f, Vector3.Zero))
            .Rotate(Head, (0f, Vector3.Zero), (0.8f, X(-45)), (1.8f, X(-45)), (2.6f, Vector3.Zero))
            .Rotate(ArmLeft, (0f, Vector3.Zero), (0.8f, X(-40)), (1.8f, X(-40)), (2.6f, Vector3.Zero))
            .Rotate(ArmRight, (0f, Vector3.Zero), (0.8f, X(-40)), (1.8f, X(-40)), (2.6f, Vector3.Zero));

    /// <summary>The dart strikes: she jerks upright, arms thrown out, and sags.</summary>
    private static AnimationClip ArrowHit() =>
        AnimationClip.Build("arrowHit", 1.2f).Smooth()
            .Rotate(Body, (0f, Vector3.Zero), (0.15f, X(-22)), (0.6f, X(-10)), (1.2f, X(20)))
            .Rotate(Head, (0f, Vector3.Zero), (0.15f, X(-30)), (1.2f, X(25)))
            .Rotate(ArmLeft, (0f, Vector3.Zero), (0.2f, new Vector3(-60, 0, -35)), (1.2f, X(10)))
            .Rotate(ArmRight, (0f, Vector3.Zero), (0.2f, new Vector3(-60, 0, 35)), (1.2f, X(10)));

    /// <summary>Caught by the freeze trap: she stiffens mid-reach and stays so.</summary>
    private static AnimationClip FreezeTrap() =>
        AnimationClip.Build("freezeTrap", 0.6f).Smooth()
            .Rotate(Body, X(0), X(-6))
            .Rotate(Head, X(0), new Vector3(-15, 10, 0))
            .Rotate(ArmLeft, X(0), new Vector3(-75, 0, -10))
            .Rotate(ArmRight, X(0), new Vector3(-90, 0, 10))
            .Rotate(LegLeft, X(0), X(12))
            .Rotate(LegRight, X(0), X(-8));

    /// <summary>The spray in her eyes: hands clawing at her face, head shaking.</summary>
    private static AnimationClip PepperHit() =>
        AnimationClip.Build("pepperHit", 2f).Smooth()
            .Rotate(ArmLeft, (0f, Vector3.Zero), (0.3f, new Vector3(-140, 0, 28)), (1.6f, new Vector3(-140, 0, 28)), (2f, Vector3.Zero))
            .Rotate(ArmRight, (0f, Vector3.Zero), (0.3f, new Vector3(-140, 0, -28)), (1.6f, new Vector3(-140, 0, -28)), (2f, Vector3.Zero))
            .Rotate(Head, (0f, Vector3.Zero), (0.5f, new Vector3(10, -25, 0)), (0.9f, new Vector3(10, 25, 0)),
                (1.3f, new Vector3(10, -25, 0)), (1.7f, new Vector3(10, 20, 0)), (2f, Vector3.Zero))
            .Rotate(Body, (0f, Vector3.Zero), (0.3f, X(18)), (1.6f, X(18)), (2f, Vector3.Zero));

    private static Vector3 X(float degrees) => new(degrees, 0, 0);
}
