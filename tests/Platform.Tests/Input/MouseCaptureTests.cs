using FiveDays.Platform.Input;

namespace FiveDays.Platform.Tests.Input;

public class MouseCaptureTests
{
    /// <summary>Frames of (wish, toggle key, release) and the capture after each, as "wtr" letters ('-' for off).</summary>
    [Theory]
    [InlineData("w--,w--,---", "110")]          // the player gets control, then the options open
    [InlineData("w--,wt-,w--,wt-", "1001")]     // the capture key frees it and takes it again, the wish unchanged
    [InlineData("-t-,-t-", "10")]               // without control the key still toggles it
    [InlineData("w--,w-r,w--,wt-", "1001")]     // leaving the window frees it until the key, not the standing wish
    [InlineData("wt-,---,w--", "001")]          // captured by the wish and freed by the key in one frame; a new wish captures
    public void The_wish_captures_on_its_edges_and_the_key_toggles_between(string frames, string captured)
    {
        var capture = new MouseCapture();
        var seen = "";
        foreach (var f in frames.Split(','))
        {
            capture.Update(f[0] == 'w', f[1] == 't', f[2] == 'r');
            seen += capture.Captured ? "1" : "0";
        }
        Assert.Equal(captured, seen);
    }

    [Fact]
    public void Update_says_when_the_capture_changed()
    {
        var capture = new MouseCapture();
        Assert.True(capture.Update(true, false, false));
        Assert.False(capture.Update(true, false, false));
        Assert.True(capture.Update(false, false, false));
        Assert.False(capture.Update(false, false, true));
    }
}
