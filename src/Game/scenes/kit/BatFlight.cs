using System.Numerics;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// A flight of bats, hidden until something lets them out. Each time it is shown its clip
/// "batsFly" plays from the start: every bat beats its wings and scatters outward from where it
/// hung, so the two seconds they are seen read as a burst, not as hanging props.
/// </summary>
public static class BatFlight
{
    public const string ClipName = "batsFly";
    public const float Seconds = 2f;
    private const float BeatSeconds = 0.08f;

    public static GameObject Build(SceneKit kit, string name, Transform parent, Vector3 at, int count, Vector3 spread)
    {
        var flight = kit.Group(name, parent, at);
        var wing = Shapes.Tint("bat wing", new Color(0.04f, 0.03f, 0.03f));
        // Eyes that catch the light: in a dark room the pairs of red points are what is seen first.
        var eye = Shapes.Tint("bat eye", new Color(0.9f, 0.25f, 0.12f));
        eye.Shader = ShaderTable.Unlit;
        var clip = AnimationClip.Build(ClipName, Seconds);
        for (var i = 0; i < count; i++)
        {
            // Scattered evenly through the box: a golden-angle spiral across, heights stepped by the golden ratio.
            var (turn, reach) = (i * 2.39996f, MathF.Sqrt((i + 0.5f) / count));
            var hang = new Vector3(MathF.Cos(turn) * reach * spread.X, ((i * 0.618f) % 1f * 2 - 1) * spread.Y, MathF.Sin(turn) * reach * spread.Z);
            var bat = kit.Group("bat" + i, flight.Transform, hang, i * 47f);
            Shapes.Sphere(kit, "bat body", bat.Transform, Vector3.Zero, 0.08f, wing, isStatic: false);
            foreach (var x in new[] { -0.03f, 0.03f })
                Shapes.Sphere(kit, "bat eye", bat.Transform, new Vector3(x, 0.03f, 0.07f), 0.016f, eye, isStatic: false);
            foreach (var side in new[] { -1, 1 })
            {
                // Each wing turns on a hinge at the body, so its beat lifts the tip, not the whole bat.
                var hinge = kit.Group(side < 0 ? "wingL" : "wingR", bat.Transform);
                Shapes.Box(kit, "bat wing", hinge.Transform, new Vector3(side * 0.17f, 0, 0), new Vector3(0.32f, 0.02f, 0.17f), wing, isStatic: false);
                clip.Rotate($"{bat.Name}/{hinge.Name}", Beats(side, i));
            }
            clip.Move(bat.Name, Scatter(hang, i));
        }
        flight.AddComponent<Animation>().Clip = clip;
        flight.SetActive(false);
        return flight;
    }

    /// <summary>Wings up and down every beat, each bat a little out of step with the next.</summary>
    private static (float, Vector3)[] Beats(int side, int bat)
    {
        var keys = new List<(float, Vector3)>();
        var up = (bat % 2 == 0);
        for (var t = 0f; t <= Seconds + BeatSeconds / 2; t += BeatSeconds, up = !up)
            keys.Add((t, new Vector3(0, 0, side * (up ? 45f : -30f))));
        return [.. keys];
    }

    /// <summary>Out from where it hung, away from the flight's middle, rising and dipping as it goes.</summary>
    private static (float, Vector3)[] Scatter(Vector3 hang, int bat)
    {
        var away = hang with { Y = 0 };
        away = away == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(away);
        var sideways = new Vector3(-away.Z, 0, away.X) * (bat % 2 == 0 ? 1 : -1);
        return
        [
            (0f, hang),
            (0.5f, hang + away * 0.4f + sideways * 0.3f + new Vector3(0, -0.3f, 0)),
            (1.0f, hang + away * 0.9f - sideways * 0.2f + new Vector3(0, 0.1f, 0)),
            (1.5f, hang + away * 1.4f + sideways * 0.4f - new Vector3(0, 0.2f, 0)),
            (Seconds, hang + away * 2.0f + new Vector3(0, 0.2f, 0)),
        ];
    }
}
