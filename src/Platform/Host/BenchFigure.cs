namespace FiveDays.Platform.Host;

/// <summary>One benchmark figure: a value in its unit, or null with the reason it could not be measured.</summary>
public sealed record BenchFigure(string Name, double? Value, string Unit, string? Reason = null)
{
    public static BenchFigure Missing(string name, string unit, string reason) => new(name, null, unit, reason);
}
