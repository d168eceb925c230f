namespace FiveDays.Platform.Host;

/// <summary>
/// One benchmark figure: a value in its unit, or null with the reason it could not be measured. A
/// figure that is not a number (a size, "1024x576") carries its <see cref="Text"/> instead.
/// </summary>
public sealed record BenchFigure(string Name, double? Value, string Unit, string? Reason = null)
{
    public string? Text { get; init; }

    public static BenchFigure Missing(string name, string unit, string reason) => new(name, null, unit, reason);
}
