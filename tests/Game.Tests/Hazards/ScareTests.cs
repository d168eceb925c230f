/*
 * Drives two scare components in a TinyScene, where a callback builds the objects and wires their
 * references before any frame runs. Frames then advances the scene, and the tests read ActiveSelf
 * or EngineObject.Alive on either side of each expected change, so both a late and an early change
 * fail.
 */
using FiveDays.Game.Hazards;
using FiveDays.Game.Tests.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Hazards;

/// <summary>The face that flashes and the flying heads, on tiny scenes of their own (their scene is not the house).</summary>
public sealed class ScareTests
{
    [Fact]
    public void The_face_flashes_a_tenth_of_a_second_once_and_a_second_raise_does_nothing()
    {
        GameObject face = null!;
        MomHead head = null!;
        var scene = new TinyScene(h =>
        {
            face = h.World.CreateObject("momFaceScare");
            face.SetActive(false);
            head = h.AddComponent<MomHead>();
            head.momFaceScare = face;
        });
        scene.Frames(2);
        head.faceReady = true;
        scene.Frames(1);
        Assert.True(face.ActiveSelf);
        scene.Frames(3);
        Assert.False(face.ActiveSelf);
        Assert.True(head.faceNot);
        // Raising faceReady again after faceNot has been set must leave the face hidden, which is
        // what makes the scare happen once.
        head.faceReady = true;
        scene.Frames(1);
        Assert.False(face.ActiveSelf);
    }

    [Fact]
    public void The_flying_head_comes_five_seconds_after_the_start_and_is_gone_a_second_after_it_shows()
    {
        GameObject head = null!;
        var scene = new TinyScene(h =>
        {
            head = h.World.CreateObject("head");
            // The head carries its own countdown while inactive. It is still alive 5.9 seconds in,
            // so the second is counted from its appearance, not from the start of the scene.
            head.AddComponent<selfDestructMomFly>().head = head;
            head.SetActive(false);
            h.AddComponent<startMomHead>().head = head;
        });
        // 4.9 and then 0.2 seconds bracket the five-second mark.
        scene.Frames((int)(4.9f / TinyScene.Step));
        Assert.False(head.ActiveSelf);
        scene.Frames((int)(0.2f / TinyScene.Step));
        Assert.True(head.ActiveSelf);
        // The head is about 0.1 seconds old here, so 0.8 more makes 0.9, still alive, and a
        // further 0.5 makes 1.4, past its second.
        scene.Frames((int)(0.8f / TinyScene.Step));
        Assert.True(EngineObject.Alive(head));
        scene.Frames((int)(0.5f / TinyScene.Step));
        Assert.False(EngineObject.Alive(head));
    }
}
