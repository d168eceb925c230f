/*
 * Checks how command-line arguments become a CommandLineOptions, or an error that names the
 * offending argument. Valid lines go through Parse, which fails the test with the parser's own
 * error text. Bad lines call TryParse directly and look at the error. Most cases are written as
 * one string, which Split cuts into arguments.
 */
using FiveDays.Desktop.CommandLine;

namespace FiveDays.Game.Tests.CommandLine;

public class CommandLineParserTests
{
    private static CommandLineOptions Parse(string line)
    {
        Assert.True(CommandLineParser.TryParse(Split(line), out var options, out var error), error);
        return options;
    }

    /// <summary>
    /// Cuts at spaces and drops empty pieces, so no argument made here can hold a space or be
    /// empty.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void Nothing_given_means_a_window_at_the_default_size_in_the_first_scene()
    {
        // An empty line gives an empty argument array. The options compare by value, so the assert
        // covers every default at once, and the later ones pin down particular values.
        var options = Parse("");
        Assert.Equal(new CommandLineOptions(), options);
        Assert.Equal((1280, 720), (options.Width, options.Height));
        Assert.Null(options.Scene);
        Assert.False(options.Headless);
    }

    [Fact]
    public void Every_option_is_read()
    {
        // Each option gets a value other than its default, and the whole result is compared, so a
        // value stored in the wrong property fails too. The seed -7 shows that a leading minus is
        // still taken as a value.
        var options = Parse("--scene Menu --difficulty extreme --seed -7 --size 800x600 --fullscreen --prefs /tmp/p --headless "
            + "--seconds 2.5 --script s.txt --screenshot a.png --at 1.5 --bench --log run.log");

        Assert.Equal(new CommandLineOptions
        {
            Scene = "Menu",
            Difficulty = Difficulty.Extreme,
            Seed = -7,
            Width = 800,
            Height = 600,
            Fullscreen = true,
            PrefsDir = "/tmp/p",
            Headless = true,
            Seconds = 2.5,
            ScriptFile = "s.txt",
            ScreenshotFile = "a.png",
            ScreenshotAt = 1.5,
            Bench = true,
            LogFile = "run.log",
        }, options);
    }

    /// <summary>
    /// Upper and lower case do not matter, as "Extreme" shows.
    /// </summary>
    [Theory]
    [InlineData("easy", Difficulty.Easy)]
    [InlineData("normal", Difficulty.Normal)]
    [InlineData("hard", Difficulty.Hard)]
    [InlineData("Extreme", Difficulty.Extreme)]
    [InlineData("practise", Difficulty.Practise)]
    public void Difficulty_names(string name, Difficulty difficulty) =>
        Assert.Equal(difficulty, Parse("--difficulty " + name).Difficulty);

    /// <summary>
    /// A level is given as a digit or a name: fast is 0, balanced 1 and best 2, in any case.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("2", 2)]
    [InlineData("fast", 0)]
    [InlineData("Balanced", 1)]
    [InlineData("BEST", 2)]
    public void Bench_quality_levels(string value, int level) =>
        Assert.Equal(level, Parse("--bench --quality " + value).Quality);

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help(string line) => Assert.True(Parse(line).Help);

    /// <summary>
    /// The message need only be contained in the error, so some cases give just its tail. An option
    /// is not swallowed as the value of the one before it, as in "--scene --headless". A difficulty
    /// must be a name, so 3 is refused although enum values are numbers underneath. 99999999999
    /// does not fit in an int, 8193 is one above the size limit, and "1,5" is refused because the
    /// decimal sign is a point.
    /// </summary>
    [Theory]
    [InlineData("--sceen Menu", "unknown option '--sceen'")]
    [InlineData("Menu", "unexpected argument 'Menu'")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--scene --headless", "--scene needs a value")]
    [InlineData("--difficulty insane", "--difficulty is one of easy, normal, hard, extreme, practise, not 'insane'")]
    [InlineData("--difficulty 3", "not '3'")]
    [InlineData("--seed abc", "--seed needs a whole number, not 'abc'")]
    [InlineData("--seed 99999999999", "not '99999999999'")]
    [InlineData("--size 1280", "--size is WIDTHxHEIGHT")]
    [InlineData("--size 0x720", "not '0x720'")]
    [InlineData("--size 1280x-1", "not '1280x-1'")]
    [InlineData("--size 8193x720", "--size is at most 8192x8192")]
    [InlineData("--size 1280x100000", "not '1280x100000'")]
    [InlineData("--seconds 0", "--seconds needs a number of seconds above 0, not '0'")]
    [InlineData("--seconds -2", "not '-2'")]
    [InlineData("--seconds 1,5", "not '1,5'")]
    [InlineData("--screenshot a.png", "--screenshot FILE needs --at S")]
    [InlineData("--at 2", "--at S belongs to --screenshot FILE")]
    [InlineData("--screenshot a.png --at soon", "--at needs a number of seconds")]
    [InlineData("--seed 1 --seed 2", "--seed is given twice")]
    [InlineData("--headless --headless", "--headless is given twice")]
    [InlineData("--bench --quality 3", "--quality is 0, 1 or 2 (or fast, balanced, best), not '3'")]
    [InlineData("--bench --quality ultra", "not 'ultra'")]
    [InlineData("--quality 1", "--quality belongs to --bench")]
    public void Bad_command_lines_say_what_is_wrong(string line, string message)
    {
        Assert.False(CommandLineParser.TryParse(Split(line), out _, out var error));
        Assert.Contains(message, error);
    }

    [Theory]
    [InlineData("--prefs")]
    [InlineData("--log")]
    [InlineData("--script")]
    [InlineData("--scene")]
    [InlineData("--screenshot")]
    public void An_empty_value_is_an_error_not_the_default(string option)
    {
        // The array is written out because Split would drop the empty argument, and the case would
        // turn into a missing value.
        Assert.False(CommandLineParser.TryParse(["--headless", option, ""], out _, out var error));
        Assert.Equal($"{option} needs a value, not an empty one", error);
    }

    /// <summary>
    /// The upper edge itself is allowed; 8193 is refused above.
    /// </summary>
    [Fact]
    public void The_largest_window_is_accepted() => Assert.Equal(8192, Parse("--size 8192x8192").Width);
}
