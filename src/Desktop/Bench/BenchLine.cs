using FiveDays.Platform.Host;
using FiveDays.Platform.Host.Scripting;

namespace FiveDays.Desktop.Bench;

/// <summary>
/// <c>{"bench":"path_p99_us","value":41.2,"unit":"us"}</c>, or a null value with its reason. Values
/// are rounded to four significant digits (whole numbers from 1,000 up): more would be noise.
/// </summary>
public static class BenchLine
{
    public static string Format(BenchFigure figure)
    {
        var head = $"{{\"bench\":{ScriptJson.String(figure.Name)}";
        var unit = $"\"unit\":{ScriptJson.String(figure.Unit)}";
        if (figure.Text is { } text) return $"{head},\"value\":{ScriptJson.String(text)},{unit}}}";
        if (figure.Value is { } value && double.IsFinite(value)) return $"{head},\"value\":{ScriptJson.Number(Round(value))},{unit}}}";
        var reason = figure.Reason ?? "no value";
        return $"{head},\"value\":null,{unit},\"reason\":{ScriptJson.String(reason)}}}";
    }

    /// <summary>Four significant digits, never fewer than the whole number.</summary>
    public static double Round(double value)
    {
        if (value == 0 || !double.IsFinite(value)) return value;
        var digits = (int)Math.Floor(Math.Log10(Math.Abs(value))) + 1;
        return Math.Round(value, Math.Clamp(4 - digits, 0, 15));
    }
}
