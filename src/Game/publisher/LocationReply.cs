using System.Text.Json;

namespace FiveDays.Game.Publisher;

/// <summary>
/// Reads the location service's reply, trusting nothing in it: a reply that is not JSON, nests
/// deeper than a reply needs, or lacks a <c>data</c> object with a text <c>province</c> gives null.
/// </summary>
public static class LocationReply
{
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 4 };

    public static ResponseBody? Parse(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text, Options);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            var code = root.TryGetProperty("code", out var c) && c.TryGetInt32(out var n) ? n : 0;
            if (!root.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Object) return null;
            if (Text(data, "province") is not { } province) return null;
            var time = data.TryGetProperty("server_time", out var t) && t.TryGetInt64(out var when) ? when : 0;
            return new ResponseBody(code, new Data(Text(data, "country") ?? "", province, Text(data, "city") ?? "", time));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? Text(JsonElement data, string name) =>
        data.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
