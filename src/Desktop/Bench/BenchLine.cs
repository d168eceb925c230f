using FiveDays.Platform.Host;
using FiveDays.Platform.Host.Scripting;

namespace FiveDays.Desktop.Bench;

/// <summary><c>{"bench":"path_p99_us","value":41.2,"unit":"us"}</c>, or a null value with its reason.</summary>
public static class BenchLine
{
    public static string Format(BenchFigure figure)
    {
        var head = $"{{\"bench\":{ScriptJson.String(figure.Name)}";
        var unit = $"\"unit\":{ScriptJson.String(figure.Unit)}";
        if (figure.Value is { } value && double.IsFinite(value)) return $"{head},\"value\":{ScriptJson.Number(value)},{unit}}}";
        var reason = figure.Reason ?? "no value";
        return $"{head},\"value\":null,{unit},\"reason\":{ScriptJson.String(reason)}}}";
    }
}
