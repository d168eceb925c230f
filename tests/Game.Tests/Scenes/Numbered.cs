namespace FiveDays.Game.Tests.Scenes;

/// <summary>Runs of names the game numbers ("Nav1" ... "Nav16", "loda3" ... "loda10").</summary>
public static class Numbered
{
    public static string[] Names(string stem, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(i => stem + i).ToArray();

    /// <summary>The layout-group objects: "OP1", then "OP1_2" ... "OP1_n".</summary>
    public static string[] Group(int group, int count) =>
        new[] { "OP" + group }.Concat(Enumerable.Range(2, count - 1).Select(i => $"OP{group}_{i}")).ToArray();
}
