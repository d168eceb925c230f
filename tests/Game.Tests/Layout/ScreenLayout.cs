using FiveDays.Platform.Input;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;
using Xunit;

namespace FiveDays.Game.Tests.Layout;

/// <summary>Lays a scene's controls out on a window of a given size and checks they fit it and each other.</summary>
internal static class ScreenLayout
{
    /// <summary>From the smallest window played in to the largest, 4:3 to 21:9.</summary>
    public static readonly TheoryData<int, int> Windows = new()
    {
        { 800, 600 }, { 1024, 768 }, { 1280, 720 }, { 1366, 768 }, { 1920, 1080 }, { 2560, 1080 }, { 3440, 1440 },
        { 1920, 1200 }, { 2560, 1440 }, { 3840, 2160 },
    };

    /// <summary>Every named control lies inside the window and no two of them overlap.</summary>
    public static void Check(World world, int width, int height, IReadOnlyList<string> controls)
    {
        InputSystem.Of(world).SetScreenSize(width, height);
        Check(width, height, controls.Select(name => (name, Rect(world, name))).ToList());
    }

    /// <summary>Every button and toggle of a page (shown or not) lies inside the window and no two overlap; texts stay inside too.</summary>
    public static void CheckPage(World world, int width, int height, GameObject page)
    {
        InputSystem.Of(world).SetScreenSize(width, height);
        var selectables = new List<Selectable>();
        page.GetComponentsInChildren(selectables, includeInactive: true);
        Check(width, height, selectables.Select(s => (Path(s.GameObject, page), RectTransform.Of(s.GameObject).ScreenRect)).ToList());
        var texts = new List<Text>();
        page.GetComponentsInChildren(texts, includeInactive: true);
        foreach (var t in texts)
        {
            var r = t.RectTransform.ScreenRect;
            Assert.True(r.X >= 0 && r.XMax <= width && r.Y >= 0 && r.YMax <= height, $"text {Path(t.GameObject, page)} {Show(r)} is not inside {width}x{height}");
        }
    }

    private static string Path(GameObject go, GameObject root)
    {
        var names = new List<string>();
        for (var t = go.Transform; t != null && t != root.Transform; t = t.Parent) names.Insert(0, t.GameObject.Name);
        return string.Join("/", names);
    }

    private static void Check(int width, int height, List<(string name, ScreenRect)> rects)
    {
        var problems = new List<string>();
        foreach (var (name, r) in rects)
        {
            if (r.X < 0 || r.Y < 0 || r.XMax > width || r.YMax > height) problems.Add($"{name} {Show(r)} is not inside {width}x{height}");
        }
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                if (Overlap(rects[i].Item2, rects[j].Item2))
                    problems.Add($"{rects[i].name} {Show(rects[i].Item2)} overlaps {rects[j].name} {Show(rects[j].Item2)}");
            }
        }
        Assert.True(problems.Count == 0, $"at {width}x{height}:\n" + string.Join("\n", problems));
    }

    public static ScreenRect Rect(World world, string name)
    {
        var go = world.FindAny(name) ?? throw new Xunit.Sdk.XunitException($"no control named '{name}'");
        return RectTransform.Of(go).ScreenRect;
    }

    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.XMax - 0.5f && b.X < a.XMax - 0.5f && a.Y < b.YMax - 0.5f && b.Y < a.YMax - 0.5f;

    private static string Show(ScreenRect r) => FormattableString.Invariant($"[{r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0}]");
}
