/*
 * Sends probe commands to a small scene and compares the one JSON line each prints. A target
 * starts with an object name, a tag after '#' or a component type after '@', and may go on with a
 * dotted path through components and members. ProbeLine runs the host and returns the line, and
 * ValueLine builds the expected one. Targets that can't be answered must print an error line, and
 * one test makes sure that probing does not change the scene.
 */
using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.Tests.Host.Scripting;

public class ProbeTests
{
    private static void Scene(World w)
    {
        var floor = w.CreateObject("Floor");
        floor.Tag = "golv";
        var camera = w.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(0f, 1.6f, -3f);
        var hidden = w.CreateObject("Vorna");
        hidden.Tag = "vorna";
        // An inactive object is still found by its name but not by its tag, so 'Vorna' prints a
        // value and '#vorna' prints null.
        hidden.SetActive(false);
        var subject = w.CreateObject("GameController").AddComponent<ProbeSubject>();
        subject.target = camera;
        subject.home = floor.Transform;
        var gone = w.CreateObject("Gone");
        // The field goes on holding a destroyed object, which a probe must print as null.
        subject.nothing = gone;
        w.Destroy(gone);
    }

    private static string ProbeLine(string target)
    {
        using var test = new TestHost(Scene);
        test.Host.Start();
        // One frame brings the clock to 0.02, the time that the expected lines carry.
        test.Host.Step();
        return Assert.Single(test.Host.Scripts.Execute("probe " + target));
    }

    /// <summary>
    /// The target is echoed as a JSON string, so quotes in it, as in "Main Camera", must be escaped
    /// the same way here.
    /// </summary>
    private static string ValueLine(string target, string value) =>
        $"{{\"t\":0.02,\"probe\":{Platform.Host.Scripting.ScriptJson.String(target)},\"value\":{value}}}";

    [Theory]
    [InlineData("Floor", "{\"active\":true,\"tag\":\"golv\",\"position\":[0,0,0]}")]
    [InlineData("\"Main Camera\"", "{\"active\":true,\"tag\":\"Untagged\",\"position\":[0,1.6,-3]}")]
    [InlineData("Vorna", "{\"active\":false,\"tag\":\"vorna\",\"position\":[0,0,0]}")]
    [InlineData("Nobody", "null")]
    [InlineData("#golv", "{\"active\":true,\"tag\":\"golv\",\"position\":[0,0,0]}")]
    [InlineData("#vorna", "null")]
    [InlineData("@ProbeSubject", "{\"active\":true,\"tag\":\"Untagged\",\"position\":[0,0,0]}")]
    [InlineData("\"Main Camera\".transform.position", "[0,1.6,-3]")]
    [InlineData("\"Main Camera\".Transform.Position.y", "1.6")]
    [InlineData("Floor.transform.rotation", "[0,0,0,1]")]
    [InlineData("#golv.transform.localScale", "[1,1,1]")]
    [InlineData("@ProbeSubject.daysCounter", "2.5")]
    [InlineData("GameController.ProbeSubject.daysCounter", "2.5")]
    [InlineData("@ProbeSubject.locks", "-3")]
    [InlineData("@ProbeSubject.seconds", "0.1")]
    [InlineData("@ProbeSubject.seePlayer", "true")]
    [InlineData("@ProbeSubject.label", "\"Day \\\"1\\\"\"")]
    [InlineData("@ProbeSubject.space", "\"World\"")]
    [InlineData("@ProbeSubject.offset", "[1,-2.25,1E-05]")]
    [InlineData("@ProbeSubject.turn", "[0,0,0,1]")]
    [InlineData("@ProbeSubject.tint", "[1,0.5,0,0.25]")]
    [InlineData("@ProbeSubject.target", "\"Main Camera\"")]
    [InlineData("@ProbeSubject.home", "\"Floor\"")]
    [InlineData("@ProbeSubject.nothing", "null")]
    [InlineData("@ProbeSubject.counts", "[1,2]")]
    [InlineData("@ProbeSubject.notANumber", "\"NaN\"")]
    [InlineData("@ProbeSubject.speed", "5")]
    [InlineData("@ProbeSubject.enabled", "true")]
    [InlineData("@probesubject.daysCounter", "2.5")]
    public void A_target_prints_its_value(string target, string value) =>
        Assert.Equal(ValueLine(target, value), ProbeLine(target));

    /// <summary>
    /// A missing object is an error only when a path follows it: 'Nobody' alone prints null, but
    /// 'Nobody.transform.position' has nothing to read from. Once a member is found, the message
    /// uses its declared name, so asking for 'broken' reports 'Broken'.
    /// </summary>
    [Theory]
    [InlineData("Floor.Camera.fieldOfView", "'Floor' has no component 'Camera'")]
    [InlineData("Floor.transform.nope", "Transform has no public field or property 'nope'")]
    [InlineData("Nobody.transform.position", "no object named 'Nobody'")]
    [InlineData("#vorna.transform.position", "no active object tagged 'vorna'")]
    [InlineData("@Camera.fieldOfView", "no active object has a component 'Camera'")]
    [InlineData("@ProbeSubject.broken", "reading 'Broken' failed: not ready")]
    [InlineData("@ProbeSubject.nothing.name", "cannot read 'name' of null")]
    [InlineData("Floor..position", "empty or quoted part in the path")]
    [InlineData("\"Main Camera\"x", "a quoted name is followed by '.' or nothing")]
    [InlineData("#", "the target names no object")]
    public void A_target_that_cannot_be_answered_prints_an_error_line(string target, string error)
    {
        using var test = new TestHost(Scene);
        test.Host.Start();
        test.Host.Step();

        var line = Assert.Single(test.Host.Scripts.Execute("probe " + target));

        Assert.Equal($"{{\"t\":0.02,\"probe\":{Platform.Host.Scripting.ScriptJson.String(target)},\"error\":{Platform.Host.Scripting.ScriptJson.String(error)}}}", line);
        // The failed probe counts as one script error, and that makes the exit code 2.
        Assert.Equal(1, test.Host.Scripts.ErrorCount);
        Assert.Equal(2, test.Host.ExitCode);
    }

    [Fact]
    public void A_plain_name_prefers_the_active_one_of_several()
    {
        using var test = new TestHost(w =>
        {
            // The inactive one is created first, so a lookup that took the first match would print
            // the wrong object.
            w.CreateObject("Teddy").SetActive(false);
            w.CreateObject("Teddy").Tag = "teddy";
        });
        test.Host.Start();

        var line = Assert.Single(test.Host.Scripts.Execute("probe Teddy"));

        Assert.Contains("\"active\":true,\"tag\":\"teddy\"", line);
    }

    /// <summary>
    /// Reading material would give the renderer a copy of its own in place of the shared one, so a
    /// probe meant only to look would change the scene. The probe must refuse the member by name
    /// and leave the renderer holding the same instance.
    /// </summary>
    [Fact]
    public void A_getter_that_makes_a_copy_is_never_run_by_a_probe()
    {
        var shared = new Material("Wallpaper", Color.White);
        MeshRenderer? renderer = null;
        using var test = new TestHost(w =>
        {
            renderer = w.CreateObject("Wall").AddComponent<MeshRenderer>();
            renderer.SharedMaterial = shared;
        });
        test.Host.Start();
        test.Host.Step();

        var line = Assert.Single(test.Host.Scripts.Execute("probe Wall.MeshRenderer.material"));

        Assert.Contains("\"error\":\"'Material' makes a copy when read, so a probe does not read it\"", line);
        Assert.Same(shared, renderer!.SharedMaterial);
        // Only the copying member is refused; others on the same renderer still print their
        // values.
        Assert.Contains("\"value\":true", Assert.Single(test.Host.Scripts.Execute("probe Wall.MeshRenderer.enabled")));
    }
}
