namespace FiveDays.Game.Tests.Scenes;

/// <summary>One assertion for a whole list of offenders, so a failure names all of them at once.</summary>
public static class Expect
{
    public static void None(string what, IEnumerable<string> offenders)
    {
        var list = offenders.ToList();
        Assert.True(list.Count == 0, $"{list.Count} {what}:\n  " + string.Join("\n  ", list));
    }
}
