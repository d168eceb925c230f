/*
 * Tests the console's input line without a window: typed characters go in as code points, and
 * Enter hands the line to the function given to the constructor, whose returned lines become
 * output. Each test builds its own console with a stub for that function.
 */
using FiveDays.Desktop.UI;
using Xunit;

namespace FiveDays.Game.Tests.Desktop;

public sealed class ConsoleLineTests
{
    private static int[] Chars(string s) => s.Select(c => (int)c).ToArray();

    [Theory]
    [InlineData("`", "")]
    [InlineData("`probe Floor", "probe Floor")]
    [InlineData("probe\tFloor`", "probeFloor")]
    public void It_opens_empty_and_the_console_key_is_never_typed(string typed, string line)
    {
        var console = new ConsoleLine(_ => []);
        console.Open();
        console.Type(Chars(typed));
        Assert.Equal(line, console.Line);
    }

    [Fact]
    public void Closing_drops_the_half_typed_line_and_reopening_starts_empty()
    {
        var console = new ConsoleLine(_ => []);
        console.Open();
        console.Type(Chars("teleport ham"));
        console.Close();
        Assert.False(console.IsOpen);
        // The console is closed here, so this character must be dropped and not turn up after
        // reopening.
        console.Type(Chars("x"));
        console.Toggle();
        Assert.True(console.IsOpen);
        Assert.Equal("", console.Line);
    }

    [Fact]
    public void Enter_runs_the_line_keeps_what_it_printed_and_empties_the_line()
    {
        var ran = new List<string>();
        var console = new ConsoleLine(l =>
        {
            ran.Add(l);
            return ["printed"];
        });
        console.Open();
        console.Type(Chars("   "));
        // A blank line is neither run nor cleared, so its three spaces are still in front of the
        // command run below.
        console.Enter();
        console.Type(Chars("probe X"));
        console.Backspace();
        console.Type(Chars("Floor"));
        console.Enter();
        Assert.Equal(["   probe Floor"], ran);
        Assert.Equal(["> " + "   probe Floor", "printed"], console.Output);
        Assert.Equal("", console.Line);
    }
}
