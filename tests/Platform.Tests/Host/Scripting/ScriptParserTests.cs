/*
 * Pins the grammar of host script lines: an optional "at" time, a command word, then arguments
 * split on whitespace outside quotes. The single-line tests go through TryParseLine, whose flag
 * says whether a time prefix is allowed, and check either the parsed parts or the reason for
 * refusal. The last test hands a whole text to ParseScript, which gathers good lines and errors
 * side by side.
 */
using FiveDays.Platform.Host.Scripting;

namespace FiveDays.Platform.Tests.Host.Scripting;

public class ScriptParserTests
{
    [Theory]
    [InlineData("quit", 0.0, "quit", "")]
    [InlineData("at 0 pref DiffData 3", 0.0, "pref", "DiffData|3")]
    [InlineData("at 2.5 probe Player", 2.5, "probe", "Player")]
    [InlineData("  at   12   press   Start  ", 12.0, "press", "Start")]
    [InlineData("probe \"Main Camera\"", 0.0, "probe", "Main Camera")]
    [InlineData("probe \"Main Camera\".Camera.fieldOfView", 0.0, "probe", "Main Camera.Camera.fieldOfView")]
    [InlineData("hold \"Bear trap button\" 1.5", 0.0, "hold", "Bear trap button|1.5")]
    [InlineData("pref \"\" 1", 0.0, "pref", "|1")]
    [InlineData("at 1\tkey W 0.5", 1.0, "key", "W|0.5")]
    public void Valid_lines_give_time_command_and_unquoted_args(string text, double at, string command, string args)
    {
        // Passing the parser's error as the assertion message makes a failing row show why the
        // line was refused.
        Assert.True(ScriptParser.TryParseLine(text, allowAt: true, out var line, out var error), error);
        Assert.Equal(at, line.At);
        Assert.Equal(command, line.Command);
        // The '|' makes argument borders visible: pref "" 1 must give "|1", so an empty quoted
        // argument still counts as one.
        Assert.Equal(args, string.Join('|', line.Args));
    }

    [Fact]
    public void Raw_args_and_text_keep_what_was_written()
    {
        Assert.True(ScriptParser.TryParseLine("at 3 probe \"Main Camera\".Camera.fieldOfView", true, out var line, out _));
        Assert.Equal("\"Main Camera\".Camera.fieldOfView", Assert.Single(line.RawArgs));
        // Text loses the "at 3" prefix but keeps the quotes.
        Assert.Equal("probe \"Main Camera\".Camera.fieldOfView", line.Text);
    }

    [Theory]
    [InlineData("at", "needs a time")]
    [InlineData("at soon quit", "not 'soon'")]
    [InlineData("at -1 quit", "not '-1'")]
    [InlineData("at 1e3 quit", "not '1e3'")]
    [InlineData("at 2", "needs a command")]
    [InlineData("probe \"Main Camera", "unclosed quote")]
    [InlineData("\"probe\" Player", "plain word")]
    public void Invalid_lines_say_why(string text, string reason)
    {
        Assert.False(ScriptParser.TryParseLine(text, allowAt: true, out _, out var error));
        Assert.Contains(reason, error);
    }

    [Fact]
    public void The_console_refuses_at()
    {
        Assert.False(ScriptParser.TryParseLine("at 1 quit", allowAt: false, out _, out var error));
        Assert.Contains("console", error);
    }

    [Fact]
    public void A_script_skips_blank_and_comment_lines_and_numbers_the_rest()
    {
        var script = ScriptParser.ParseScript("// set up\r\n\r\nat 0 pref DiffData 1\n   // indented comment\nat 1 probe \"Player\nat 2 quit\n");

        // Numbers start at 1 and count skipped lines too: comment 1, blank 2, pref 3, comment 4,
        // broken probe 5, quit 6.
        Assert.Equal([3, 6], script.Lines.Select(l => l.LineNumber!.Value));
        var error = Assert.Single(script.Errors);
        Assert.Equal(5, error.LineNumber);
        Assert.Equal("at 1 probe \"Player", error.Text);
    }
}
