using FiveDays.Desktop;

namespace FiveDays.Game.Tests.CommandLine;

/// <summary>One in-process run of the program with its output captured and no display.</summary>
public sealed record ProgramRun(int ExitCode, string[] Stdout, string Stderr)
{
    public static ProgramRun Of(params string[] args) => In(new Dictionary<string, string>(), args);

    /// <summary>A run with these environment variables (and HOME in the temp folder).</summary>
    public static ProgramRun In(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        var code = Program.Run(args, stdout, stderr, name => environment.TryGetValue(name, out var value) ? value : name == "HOME" ? Path.GetTempPath() : null);
        return new ProgramRun(code, stdout.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), stderr.ToString());
    }
}
