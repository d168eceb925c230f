using System.Numerics;

namespace FiveDays.Platform.Animation;

/// <summary>
/// Clips for a jointed figure built of primitives under named children (the creatures and the end
/// scene's actors): a looping walk with a footfall event "step" on each foot, a breathing idle, a
/// look around and a strike. The figure's builder names its joints with these paths.
/// </summary>
public static class FigureClips
{
    public const string Body = "Body";
    public const string Head = "Body/Head";
    public const string ArmLeft = "Body/ArmL";
    public const string ArmRight = "Body/ArmR";
    public const string LegLeft = "LegL";
    public const string LegRight = "LegR";

    public static AnimationClip Walk(string name = "Walk", float stride = 30f) =>
        AnimationClip.Build(name, 1f).Looping().Smooth()
            .Rotate(LegLeft, (0f, new Vector3(stride, 0, 0)), (0.5f, new Vector3(-stride, 0, 0)), (1f, new Vector3(stride, 0, 0)))
            .Rotate(LegRight, (0f, new Vector3(-stride, 0, 0)), (0.5f, new Vector3(stride, 0, 0)), (1f, new Vector3(-stride, 0, 0)))
            .Rotate(ArmLeft, (0f, new Vector3(-stride * 0.7f, 0, 0)), (0.5f, new Vector3(stride * 0.7f, 0, 0)), (1f, new Vector3(-stride * 0.7f, 0, 0)))
            .Rotate(ArmRight, (0f, new Vector3(stride * 0.7f, 0, 0)), (0.5f, new Vector3(-stride * 0.7f, 0, 0)), (1f, new Vector3(stride * 0.7f, 0, 0)))
            .Event(0.25f, "step")
            .Event(0.75f, "step");

    public static AnimationClip Idle(string name = "idle") =>
        AnimationClip.Build(name, 3f).Looping().Smooth()
            .Rotate(Body, (0f, Vector3.Zero), (1.5f, new Vector3(3, 0, 0)), (3f, Vector3.Zero))
            .Rotate(Head, (0f, Vector3.Zero), (1.5f, new Vector3(-4, 0, 0)), (3f, Vector3.Zero))
            .Rotate(ArmLeft, Vector3.Zero, Vector3.Zero)
            .Rotate(ArmRight, Vector3.Zero, Vector3.Zero)
            .Rotate(LegLeft, Vector3.Zero, Vector3.Zero)
            .Rotate(LegRight, Vector3.Zero, Vector3.Zero);

    public static AnimationClip Look(string name = "Look") =>
        AnimationClip.Build(name, 2.4f).Looping().Smooth()
            .Rotate(Head, (0f, Vector3.Zero), (0.6f, new Vector3(0, -50, 0)), (1.2f, Vector3.Zero), (1.8f, new Vector3(0, 50, 0)), (2.4f, Vector3.Zero));

    public static AnimationClip Strike(string name = "Hit") =>
        AnimationClip.Build(name, 0.8f).Smooth()
            .Rotate(ArmRight, (0f, Vector3.Zero), (0.3f, new Vector3(-150, 0, 0)), (0.5f, new Vector3(20, 0, 0)), (0.8f, Vector3.Zero))
            .Rotate(Body, (0f, Vector3.Zero), (0.3f, new Vector3(-8, 0, 0)), (0.5f, new Vector3(15, 0, 0)), (0.8f, Vector3.Zero));
}
