namespace FiveDays.Platform.Host;

/// <summary>One call the game made on the hosting activity: the method's name and its string arguments.</summary>
public sealed record ActivityCall(string Method, IReadOnlyList<string> Args)
{
    public override string ToString() => Args.Count == 0 ? Method : $"{Method}({string.Join(", ", Args)})";
}
