/*
 * Checks that an unusable screenshot path comes back as false with a readable message instead of
 * an exception. Two tests call ScreenshotFile.TryPrepare directly and need no window; the third
 * opens one and goes through RaylibPresenter.SaveScreenshot. Each test works in its own TempFiles
 * folder.
 */
using FiveDays.Desktop.Rendering;
using FiveDays.Platform.Host;
using FiveDays.Game.Tests.CommandLine;
using Raylib_cs;

namespace FiveDays.Game.Tests.Rendering;

[Collection("Display")]
public sealed class ScreenshotFileTests
{
    /// <summary>
    /// Attribute arguments must be constants, so {dir} stands in for the temporary folder and is
    /// replaced in both path and message. In "{dir}/plain/shot.png", plain already exists as a
    /// file, so it cannot serve as a folder.
    /// </summary>
    [Theory]
    [InlineData("", "needs a file name")]
    [InlineData("   ", "needs a file name")]
    [InlineData("{dir}/plain/shot.png", "cannot write {dir}/plain/shot.png")]
    [InlineData("{dir}/plain/deeper/shot.png", "cannot write")]
    [InlineData("/proc/fivedays-shots/shot.png", "cannot write")]
    [InlineData("{dir}/", "is a folder")]
    [InlineData("{dir}", "is a folder")]
    [InlineData("{dir}/bad\0name.png", "cannot write")]
    public void A_path_that_cannot_be_used_is_a_message(string pattern, string message)
    {
        using var files = new TempFiles();
        files.Write("plain", "a file, not a folder");
        var path = pattern.Replace("{dir}", files.Folder);

        Assert.False(ScreenshotFile.TryPrepare(path, out var error));
        Assert.Contains(message.Replace("{dir}", files.Folder), error);
    }

    [Fact]
    public void A_new_folder_for_the_shot_is_made()
    {
        using var files = new TempFiles();
        var path = Path.Combine(files.Folder, "shots", "day 1", "hall.png");

        Assert.True(ScreenshotFile.TryPrepare(path, out var error), error);
        Assert.True(Directory.Exists(Path.GetDirectoryName(path)));
    }

    [SkippableFact]
    public void The_window_reports_a_shot_under_a_file_instead_of_throwing()
    {
        Skip.IfNot(Display.Available, "no display");
        using var files = new TempFiles();
        var under = Path.Combine(files.Write("plain", "a file"), "shot.png");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(64, 48, "Five Days screenshot test");
        try
        {
            using var presenter = new RaylibPresenter(Log.ToStderr());
            Assert.False(presenter.SaveScreenshot(under, out var error));
            Assert.Contains("cannot write", error);
        }
        finally
        {
            // Runs even when an assertion fails, so the window does not outlive the test. The
            // presenter is disposed at the end of the try block, while its window is still open.
            Raylib.CloseWindow();
        }
    }
}
