/*
 * Checks that a recorded game can be played again from its script alone, and that the console's
 * record command behaves. The main test plays a scripted minute while recording it, keeps a
 * snapshot of the game, then starts a second run from the written file and compares the two
 * snapshots. Recording has to be stopped before the file is read, and both runs need the same
 * scene and seed. The other tests drive recording through console lines and read the replies and
 * the file.
 */
using System.Numerics;
using FiveDays.Game.Flow;
using FiveDays.Game.Items;
using FiveDays.Game.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Host;
using Xunit;

namespace FiveDays.Game.Tests.Desktop;

public sealed class ReplayTests
{
    /// <summary>A minute of play by input alone: walking with keys and the knob, turning with the mouse, crouching, jumping, taking.</summary>
    private const string Play = """
        at 22 key W 2.5
        at 24.6 mouse 40 0
        at 24.7 mouse 35 -6
        at 25 move 0 60 1.5
        at 27 press PlayerHukarSigButton
        at 28.2 key A 1
        at 29.5 key C
        at 30 mouse -60 12
        at 31 key Space
        at 31.15 key Space
        at 32 key S 1.3
        at 34 key D 0.8
        at 35 key E
        at 36 move -40 50 3
        at 40 mouse 15 -3
        at 41 key W 6
        at 48 mouse -25 0
        at 49 key W 4
        at 54 key F
        at 55 key S 2
        """;

    /// <summary>
    /// Compared as a record, so equality covers every member and gives the floats no tolerance: a
    /// drift in position, look angle or clock fails the replay.
    /// </summary>
    private sealed record State(Vector3 Feet, Quaternion Body, float Pitch, float Days, bool Hammer, Vector3 Vorna, float Time);

    private static State Of(GameRun run) => new(
        run.Object("Player").Transform.Position,
        run.Object("Player").Transform.Rotation,
        run.Component<CameraFollowExample>("Main Camera").rotationx,
        run.Component<startNewDay>("GameController").daysCounter,
        run.Component<InventoryController>("GameController").haveHammare,
        run.Object("VornaParent").Transform.Position,
        (float)run.Host.RunTime);

    [Fact]
    public void A_recorded_minute_of_play_replays_from_its_script_to_the_same_state()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("fivedays-replay-").FullName, "replay.txt");
        State recorded;
        // Preferences are given to this run only. The replay is started without them, so they must
        // reach it through the "at 0 pref" lines of the recording.
        using (var run = GameRun.Start("Scene", seed: 7, prefs: p =>
               {
                   p.SetInt("DiffData", 1);
                   p.SetInt("randomNR", 4);
                   p.SetInt(DesktopSettings.InvertLook, 1);
               }, script: Play))
        {
            Recording.Start(run.Host, file, "Scene");
            run.Seconds(60);
            Assert.True(Recording.Of(run.Host)!.Stop(out var error), error);
            recorded = Of(run);
            // Guards against a hollow comparison: had the player stayed at his starting X, to one
            // decimal, a replay that ignored the input could match as well.
            Assert.NotEqual(run.Object("PlayerStartPos").Transform.Position.X, recorded.Feet.X, 1);
        }

        var script = File.ReadAllText(file);
        Assert.StartsWith("// args: --scene Scene --seed 7 --size 1280x720 --seconds 61", script);
        Assert.Contains("at 0 pref DiffData 1", script);
        Assert.Contains("at 0 pref desktopInvertLook 1", script);
        Assert.Contains(" keydown W", script);
        Assert.Contains(" mouse 40 0", script);
        Assert.Contains(" touch 1 ", script);
        // The "move" commands of the script must appear as the touches they cause, not as
        // commands.
        Assert.DoesNotContain(" move ", script);

        using var replay = GameRun.Start("Scene", seed: 7, script: script);
        // Runs well past the recorded minute, so the script itself has to end the run for Finished
        // to hold.
        replay.Seconds(120);
        Assert.True(replay.Host.Finished);
        Assert.Equal(recorded, Of(replay));
        Assert.Empty(replay.Errors);
    }

    [Theory]
    [InlineData("record", "usage: record on [FILE] | record off")]
    [InlineData("record off", "not recording")]
    [InlineData("record maybe", "usage: record on [FILE] | record off")]
    public void The_record_command_says_what_is_wrong(string line, string message)
    {
        using var run = GameRun.Start("Scene");
        Assert.Contains(run.Console(line), l => l.Contains(message));
    }

    [Fact]
    public void Record_on_and_off_in_the_console_write_the_input_between_them()
    {
        // The "mid" folder does not exist yet, so the recorder has to create it.
        var file = Path.Combine(Directory.CreateTempSubdirectory("fivedays-replay-").FullName, "mid", "game.txt");
        using var run = GameRun.Start("Scene");
        run.Seconds(1);
        Assert.Equal([$"recording to {file}"], run.Console($"record on {file}"));
        Assert.Contains(run.Console($"record on {file}"), l => l.Contains("already recording"));
        // G is held for 0.1 s, and the second that follows lets its release fall inside the
        // recording too.
        run.Console("key G 0.1");
        run.Seconds(1);
        Assert.Equal([$"replay written to {file}"], run.Console("record off"));
        var lines = File.ReadAllLines(file);
        Assert.Contains(lines, l => l.StartsWith("// Recorded from 1 s into the run", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith(" keydown G", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith(" keyup G", StringComparison.Ordinal));
        Assert.EndsWith(" quit", lines[^1]);
    }
}
