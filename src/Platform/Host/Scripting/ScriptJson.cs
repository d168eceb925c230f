using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace FiveDays.Platform.Host.Scripting;

/// <summary>The pieces of the script's output lines: JSON strings, invariant numbers, the run time.</summary>
public static class ScriptJson
{
    private static readonly JsonSerializerOptions StringOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string String(string text) => JsonSerializer.Serialize(text, StringOptions);

    /// <summary>Shortest round-trip form; JSON has no NaN or infinity, so those become strings.</summary>
    public static string Number(double value) =>
        double.IsFinite(value) ? value.ToString("R", CultureInfo.InvariantCulture) : String(value.ToString(CultureInfo.InvariantCulture));

    public static string Number(float value) =>
        float.IsFinite(value) ? value.ToString("R", CultureInfo.InvariantCulture) : String(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The "t" of every line: run time in seconds to the hundredth.</summary>
    public static string Time(double runTime) => runTime.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary><c>{"t":..,"command":"..","error":".."}</c>, with the script line number when there is one.</summary>
    public static string ErrorLine(double runTime, string command, string message, int? lineNumber = null)
    {
        var line = lineNumber is { } n ? $",\"line\":{n}" : "";
        return $"{{\"t\":{Time(runTime)}{line},\"command\":{String(command)},\"error\":{String(message)}}}";
    }
}
