/*
 * Holds the help text that Program.Run writes to stdout, returning 0, once the whole command line
 * has parsed; a bad option beside --help therefore ends in an error and status 2 instead. That
 * happens before the display check, so help also works on a machine without a display.
 */
namespace FiveDays.Desktop.CommandLine;

/// <summary>The text of --help.</summary>
public static class Usage
{
    /// <summary>
    /// Nothing here is derived from the parser or the run classes, so a changed option, default or
    /// exit status must be changed in this text by hand as well. The raw literal drops the closing
    /// quotes' indentation from each line, so the first line prints flush left and the options keep
    /// two spaces; a text line indented less than those quotes does not compile.
    /// </summary>
    public const string Text = """
        Usage: FiveDays [options]

          --scene NAME          start in this scene (default: the first one)
          --difficulty LEVEL    easy, normal, hard, extreme or practise (stored as the menu stores it)
          --seed N              seed the game's random source (default 0)
          --size WxH            window size, or the screen size of a headless run (default 1280x720)
          --fullscreen          open the window full screen
          --prefs DIR           keep the settings in DIR (default: $XDG_CONFIG_HOME/fivedays,
                                else ~/.config/fivedays; a headless run keeps them in memory)
          --headless            run without a window or sound, in fixed 1/60 s frames
          --seconds S           end the run after S seconds (headless default 10)
          --script FILE         run the commands of a script (see docs/command-line.md)
          --screenshot FILE     save a screenshot of the frame at --at S seconds
          --at S                when to take the --screenshot
          --bench               print the benchmark figures as JSON lines and exit (with --scene:
                                Scene, Showcase or DrawBench; --size is its window)
          --quality LEVEL       the bench's graphics level: 0 or fast, 1 or balanced (default), 2 or best
          --log FILE            also write the whole log to FILE (the terminal shows warnings
                                and errors)
          --verbose             show the whole log on the terminal
          --record FILE         write the run's own input to FILE as a replay script (run it with
                                --script; a window then steps at the fixed 1/60 s)
          --soak FRAMES         play FRAMES headless frames with random input (seeded by --seed)
                                and print frames, days, exceptions, objects and memory as JSON
          --help                show this text

        Exit status: 0, 1 when no display is found (set DISPLAY or use --headless),
        2 for a bad command line or when a script command failed.
        """;
}
