/*
 * Times the annex's two scares frame by frame. The head is checked against its start delay: hidden
 * before, moving after, destroyed at the end. The face is checked by letting the maniac open room
 * D's door and counting flashes with Flashes, then swinging the door again by hand to show that
 * the count stays at zero.
 */
using System.Numerics;
using FiveDays.Game.Hazards;
using FiveDays.Game.Tests.Enemy;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Hazards;

/// <summary>The annex's head that flies across room E, and the face that flashes in room D's doorway.</summary>
public sealed class AnnexScareTests
{
    [Fact]
    public void Five_seconds_in_a_head_flies_across_room_E_and_is_gone_a_second_later()
    {
        using var annex = new AnnexRun();
        var head = annex.Run.World.FindAny("momFly")!;
        // The checks straddle the delay: hidden 0.2 seconds before it, shown 0.2 after, moved by
        // 0.6 and destroyed by 1.1.
        annex.Run.Seconds(startMomHead.DelaySeconds - 0.2);
        Assert.False(head.ActiveSelf);
        annex.Run.Seconds(0.4);
        Assert.True(head.ActiveSelf);
        var from = head.Transform.Position;
        annex.Run.Seconds(0.4);
        Assert.True(Vector3.Distance(from, head.Transform.Position) > 1f, "the head hangs where it showed");
        annex.Run.Seconds(0.5);
        Assert.False(EngineObject.Alive(head));
    }

    [Fact]
    public void The_first_time_room_Ds_door_swings_open_a_face_flashes_in_its_doorway_and_never_again()
    {
        using var annex = new AnnexRun();
        var face = annex.Run.World.FindAny("momFaceScare")!;
        var watcher = annex.Run.Component<MomHead>("momHead");
        var door = annex.Run.Object("oldDoorD");
        var swing = door.GetComponent<Animation>()!;
        // On his rounds the maniac stops before the shut door and opens it.
        annex.PutManiac(new Vector3(6.8f, 0, 6.9f), 180);
        annex.Agent.IsStopped = true;
        // The tag is part of the condition because no animation plays before the door opens
        // either; without it the loop would stop at once with no flash counted.
        Assert.Equal(1, Flashes(annex, face, () => door.Tag != "doorLeftClosed" && !swing.IsPlayingAny, 8));
        Assert.True(watcher.faceNot, "the face never flashed as the door swung open");
        Assert.False(face.ActiveSelf);

        // The closing swing gets 1.5 seconds to end before the door is opened again, this time by
        // animation alone.
        swing.Play("InnerdoorLeftClose");
        annex.Run.Seconds(1.5);
        swing.Play("InnerdoorLeftOpen");
        Assert.Equal(0, Flashes(annex, face, () => !swing.IsPlayingAny, 2));
    }

    /// <summary>Runs frame by frame until done; how many times the face showed on the way.</summary>
    private static int Flashes(AnnexRun annex, GameObject face, Func<bool> done, double seconds)
    {
        // Only the change from hidden to shown counts, so a face up for ten frames in a row is one
        // flash. Stepping a single frame at a time keeps a brief one from slipping between looks.
        var (flashes, shown) = (0, false);
        for (var i = 0; i < seconds * 60 && !done(); i++)
        {
            annex.Run.Frames(1);
            if (face.ActiveSelf && !shown) flashes++;
            shown = face.ActiveSelf;
        }
        Assert.True(done(), "it never came to an end");
        return flashes;
    }
}
