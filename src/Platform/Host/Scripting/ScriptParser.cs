/*
 * Turns script text or a single console line into ScriptLine records. ParseScript walks a whole
 * script and collects a bad line as an error without stopping the rest; it and the console share
 * TryParseLine. That method relies on TryTokenize, which keeps each token both as written and with
 * its quotes removed, plus where it starts. No state is kept between calls.
 */
using System.Globalization;
using System.Text;

namespace FiveDays.Platform.Host.Scripting;

/// <summary>
/// Reads the script and console language: one command a line, blank lines and <c>//</c> lines
/// ignored, tokens split on white space, a double-quoted part of a token may hold spaces
/// (<c>"Main Camera".Camera.fieldOfView</c>). A script line may start with <c>at S</c>; a script
/// line without it runs at 0, before the first scene is built.
/// </summary>
public static class ScriptParser
{
    public static ScriptParseResult ParseScript(string text)
    {
        var lines = new List<ScriptLine>();
        var errors = new List<ScriptParseError>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            // Counted before blank and comment lines are skipped, so reported numbers match the
            // script's own lines, starting at 1.
            number++;
            var line = raw.TrimEnd('\r');
            if (IsBlankOrComment(line)) continue;
            if (TryParseLine(line, allowAt: true, out var parsed, out var error)) lines.Add(parsed with { LineNumber = number });
            else errors.Add(new ScriptParseError(number, line.Trim(), error));
        }
        return new ScriptParseResult(lines, errors);
    }

    public static bool IsBlankOrComment(string line)
    {
        var trimmed = line.TrimStart();
        return trimmed.Length == 0 || trimmed.StartsWith("//", StringComparison.Ordinal);
    }

    /// <summary>Parses one non-blank line; the console passes allowAt false, since it runs commands at once.</summary>
    public static bool TryParseLine(string line, bool allowAt, out ScriptLine parsed, out string error)
    {
        // Stays null on every false return, so callers may read it only after true.
        parsed = null!;
        if (!TryTokenize(line, out var tokens, out error)) return false;
        if (tokens.Count == 0)
        {
            error = "empty line";
            return false;
        }

        var at = 0.0;
        var first = 0;
        // Compares the raw token, so a quoted "at" is not taken as the time prefix; it fails the
        // plain-word check below instead.
        if (tokens[0].Raw == "at")
        {
            if (!allowAt)
            {
                error = "'at' is for scripts; the console runs commands at once";
                return false;
            }
            if (tokens.Count < 2 || !TryParseTime(tokens[1].Raw, out at))
            {
                error = tokens.Count < 2 ? "'at' needs a time in seconds" : $"'at' needs a time in seconds, not '{tokens[1].Raw}'";
                return false;
            }
            if (tokens.Count < 3)
            {
                error = $"'at {tokens[1].Raw}' needs a command";
                return false;
            }
            first = 2;
        }

        var command = tokens[first];
        // Raw and Value differ as soon as the token holds a quote, so this rejects any quoting in
        // a command name.
        if (command.Raw != command.Value || command.Value.Length == 0)
        {
            error = $"a command name is a plain word, not {command.Raw}";
            return false;
        }
        var args = tokens.Skip(first + 1).ToArray();
        // Start counts from the trimmed line, so the same Trim is needed here: "  at 2 look 10 5"
        // has look at 5 and gives "look 10 5".
        var text = line.Trim()[tokens[first].Start..].TrimEnd();
        parsed = new ScriptLine(at, command.Value, args.Select(t => t.Value).ToArray(), args.Select(t => t.Raw).ToArray(), text);
        return true;
    }

    /// <summary>
    /// Only digits and a decimal point pass: "1.5" is read, while "-1" and "1e3" are refused. The
    /// finite check also turns away "NaN" and "Infinity".
    /// </summary>
    private static bool TryParseTime(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out seconds)
        && double.IsFinite(seconds);

    private readonly record struct Token(string Raw, string Value, int Start);

    private static bool TryTokenize(string line, out List<Token> tokens, out string error)
    {
        tokens = new List<Token>();
        error = "";
        var text = line.Trim();
        var i = 0;
        while (i < text.Length)
        {
            if (char.IsWhiteSpace(text[i]))
            {
                i++;
                continue;
            }
            var start = i;
            var value = new StringBuilder();
            var quoted = false;
            // White space ends a token only outside quotes. A lone "" still advances i, so it
            // yields a token with an empty Value, which is kept as an empty argument.
            while (i < text.Length && (quoted || !char.IsWhiteSpace(text[i])))
            {
                if (text[i] == '"') quoted = !quoted;
                else value.Append(text[i]);
                i++;
            }
            if (quoted)
            {
                error = $"unclosed quote in {text[start..]}";
                return false;
            }
            tokens.Add(new Token(text[start..i], value.ToString(), start));
        }
        return true;
    }
}
