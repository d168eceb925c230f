using System.Globalization;
using System.Text;

namespace FiveDays.Platform.Storage;

/// <summary>
/// The settings file's text: a comment header, then one <c>key=value</c> line per setting in key
/// order. Keys are any strings: a backslash, '=', '#' and control characters are written as
/// <c>\\</c>, <c>\=</c>, <c>\#</c> and <c>\uXXXX</c>, so every key stays on its own line and the
/// first bare '=' ends it. Values are decimal 32-bit integers. A line that is anything else is a
/// damaged line.
/// </summary>
internal static class PreferenceFile
{
    public const string Header = "# Five Days settings: one key=value a line; in keys \\\\ \\= \\# \\uXXXX are escapes.";

    public static string Format(IReadOnlyDictionary<string, int> values)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            text.Append(EscapeKey(key)).Append('=').Append(values[key].ToString(CultureInfo.InvariantCulture)).Append('\n');
        return text.ToString();
    }

    /// <summary>
    /// Reads the file's bytes line by line: every line that parses is kept, every other one is
    /// dropped with the reason, so one damaged line never costs the other settings. A key that
    /// appears again keeps its first value. An empty file is damage too: this store never writes one.
    /// </summary>
    public static PreferenceFileContents Read(ReadOnlySpan<byte> bytes)
    {
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        var dropped = new List<string>();
        if (bytes.IsEmpty) dropped.Add("the file is empty");
        while (bytes.StartsWith(Utf8Bom)) bytes = bytes[Utf8Bom.Length..]; // editors may save one, or two
        for (var number = 1; !bytes.IsEmpty; number++)
        {
            var end = bytes.IndexOf((byte)'\n');
            var raw = end < 0 ? bytes : bytes[..end];
            bytes = end < 0 ? ReadOnlySpan<byte>.Empty : bytes[(end + 1)..];
            if (raw.EndsWith("\r"u8)) raw = raw[..^1];
            try
            {
                var line = StrictUtf8.GetString(raw);
                if (line.Length == 0 || line[0] == '#') continue;
                var (key, value) = ParseLine(line, number);
                if (!values.TryAdd(key, value)) throw new FormatException($"line {number}: key \"{key}\" appears twice");
            }
            catch (DecoderFallbackException)
            {
                dropped.Add($"line {number}: not UTF-8 text");
            }
            catch (FormatException e)
            {
                dropped.Add(e.Message);
            }
        }
        return new PreferenceFileContents(values, dropped);
    }

    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];

    private static readonly Encoding StrictUtf8 = new UTF8Encoding(false, throwOnInvalidBytes: true);

    private static (string Key, int Value) ParseLine(string line, int number)
    {
        var key = new StringBuilder();
        var i = 0;
        for (; i < line.Length && line[i] != '='; i++)
        {
            if (line[i] != '\\') key.Append(line[i]);
            else i = ReadEscape(line, i, key, number);
        }
        if (i == line.Length) throw new FormatException($"line {number}: no '=' after the key");

        var digits = line[(i + 1)..];
        if (!int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"line {number}: \"{digits}\" is not a 32-bit integer");
        return (key.ToString(), value);
    }

    /// <summary>Decodes the escape starting at the backslash at <paramref name="at"/>; returns the index of its last character.</summary>
    private static int ReadEscape(string line, int at, StringBuilder key, int number)
    {
        if (at + 1 < line.Length && line[at + 1] is '\\' or '=' or '#')
        {
            key.Append(line[at + 1]);
            return at + 1;
        }
        if (at + 5 < line.Length && line[at + 1] == 'u'
            && ushort.TryParse(line.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code))
        {
            key.Append((char)code);
            return at + 5;
        }
        throw new FormatException($"line {number}: bad escape in key");
    }

    private static string EscapeKey(string key)
    {
        var text = new StringBuilder(key.Length);
        for (var i = 0; i < key.Length; i++)
        {
            var c = key[i];
            if (c is '\\' or '=' or '#') text.Append('\\').Append(c);
            else if (char.IsControl(c) || IsLoneSurrogate(key, i)) text.Append($"\\u{(int)c:X4}");
            else text.Append(c);
        }
        return text.ToString();
    }

    private static bool IsLoneSurrogate(string text, int i) =>
        char.IsHighSurrogate(text[i]) ? i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1])
        : char.IsLowSurrogate(text[i]) && (i == 0 || !char.IsHighSurrogate(text[i - 1]));
}
