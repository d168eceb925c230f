/*
 * Run starts the executable that lies beside the tests, waits for it to end and returns its exit
 * code with everything it printed.
 */
using System.Diagnostics;

namespace FiveDays.Game.Tests.CommandLine;

/// <summary>The game's own executable run as a separate process (what native libraries print reaches its streams).</summary>
public sealed record GameProcess(int ExitCode, string Stdout, string Stderr)
{
    public static string Executable => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "FiveDays.exe" : "FiveDays");

    public static GameProcess Run(params string[] args)
    {
        var start = new ProcessStartInfo(Executable) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        // Standard error is drained in the background while standard output is read. Reading one
        // after the other could hang, with the child blocked on a full pipe.
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return new GameProcess(process.ExitCode, stdout, stderr.Result);
    }
}
