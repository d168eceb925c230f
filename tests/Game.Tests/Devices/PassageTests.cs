/*
 * Exercises passages that open by a device: the steel door behind its target, the closet with its
 * remote, the secret door, the tunnel lock and the barred sauna, along with the sauna's steam. The
 * tests put the player or an arrow where the device reacts, let frames or seconds pass, then read
 * tags, animations and flags. Door state is read from tags such as steeldoorLocked and
 * innerdoorClosed. Several parts are destroyed some time after they have done their job, so the
 * tests look both at the moment of action and at the later absence.
 */
using System.Numerics;
using FiveDays.Game.Doors;
using FiveDays.Game.Enemy;
using FiveDays.Game.Tests.Doors;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using Xunit;

namespace FiveDays.Game.Tests.Devices;

public sealed class PassageTests
{
    private const float Cellar = -4.1f;

    /// <summary>
    /// Either cause must be enough, and both within the same few frames must not upset the release.
    /// The shot is given by setting doorUnlocked, the arrow by a body entering the volume.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_shot_or_an_arrow_at_the_target_frees_the_steel_door_and_the_plate_falls_away(bool shot, bool arrow)
    {
        using var run = ItemRuns.Awake();
        Assert.Equal("steeldoorLocked", run.Tag("DoorSteel"));
        var target = run.Component<SkjutplattaDoor>("Skjutplatta");
        if (shot) target.doorUnlocked = true;
        if (arrow) Arrow(run, target.Transform.Position);
        run.Frames(3);
        Assert.Equal("innerdoorClosed", run.Tag("DoorSteel"));
        Assert.True(run.Component<Animation>("lockDel1").IsPlaying("skjutPlatta"));
        run.Until("the sliding plate to go", () => !run.Alive("Skjutplatta"), 1.2);
        Assert.Empty(run.Errors);

        // The tag alone is not enough: the door must also answer the open key.
        run.LookAt("DoorSteel");
        run.PressOpen();
        run.Until("the steel door to open", () => run.Tag("DoorSteel") == "innerdoorOpen", 1.6, () => $"now {run.Tag("DoorSteel")}");
    }

    /// <summary>An arrow in flight: a small body tagged "arrow" carried into the target's volume.</summary>
    private static void Arrow(GameRun run, Vector3 at)
    {
        var arrow = run.World.CreateObject("arrow stand-in");
        arrow.Tag = "arrow";
        arrow.Transform.Position = at + new Vector3(0, 0, -2f);
        arrow.AddComponent<BoxCollider>().Size = new Vector3(0.05f, 0.05f, 0.5f);
        arrow.AddComponent<Rigidbody>().IsKinematic = true;
        // The body starts 2 units short and gets two frames there, so the move that follows is an
        // entry into the volume. At 0.3 short, with half of its 0.5 length ahead, the tip is 0.05
        // from the target's centre.
        run.Frames(2);
        arrow.Transform.Position = at + new Vector3(0, 0, -0.3f);
    }

    [Fact]
    public void The_remote_says_to_get_closer_from_afar_and_opens_the_closet_lock_from_near_by()
    {
        using var run = ItemRuns.Awake();
        run.Give("remotecontrol");
        // This object carries the UseRemote component, and the test switches it on itself before
        // pressing the key.
        run.Object("useRemoteButton").SetActive(true);
        run.StandIn("tavla", 0);
        Assert.Empty(run.Console("key V"));
        run.Until("the hint to get closer", () => run.Object("needToGetCloserText").ActiveSelf, 0.05);
        Assert.Equal("smalldoorLocked", run.Tag("DoorUnderStairs"));
        run.Until("the hint to get closer to go", () => !run.Object("needToGetCloserText").ActiveSelf, 3.2);

        run.StandIn("remoteLocktrigger", 0);
        Assert.Empty(run.Console("key V"));
        run.Frames(3);
        var remote = run.Component<UseRemote>("useRemoteButton");
        Assert.True(remote.doorUnlocked);
        Assert.Equal("smalldoorClosed", run.Tag("DoorUnderStairs"));
        Assert.True(run.Object("lockSound").ActiveSelf);
        Assert.False(run.Object("doorLockCollider").ActiveSelf);
        Assert.Equal(UseRemote.Unlocked, remote.lamp!.Material.Color);
        Assert.False(run.Object("needToGetCloserText").ActiveSelf);
    }

    [Fact]
    public void The_loose_brick_sets_the_secret_door_ajar_and_walking_up_to_it_pushes_it_wide()
    {
        using var run = DoorRuns.Awake();
        run.LookAt("secretDoorButton");
        run.PressOpen();
        run.Seconds(1);
        Assert.True(run.Object("openSecretDoorTrigger").ActiveSelf);
        run.StandIn("openSecretDoorTrigger", Cellar);
        Assert.True(run.Component<Animation>("secretDoor").IsPlaying("SecretDoorOpen"));
        Assert.True(run.Object("doorljud").ActiveSelf);
        Assert.False(run.Alive("openSecretDoorTrigger"));
    }

    [Fact]
    public void Coming_up_the_tunnel_pushes_its_lock_aside_once_and_it_is_gone_later()
    {
        using var run = ItemRuns.Awake();
        run.StandIn("moveTunnellock", -0.2f);
        var tunnel = run.Component<moveTunnellock>("moveTunnellock");
        Assert.True(tunnel.LockMoved);
        Assert.True(run.Component<Animation>("TunnelLock").IsPlaying("TunnelLock"));
        // Half a second beyond the delay, so the check does not fall on the very step of removal.
        run.Seconds(moveTunnellock.GoneAfter + 0.5f);
        Assert.False(run.Alive("TunnelLock"));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_sauna_door_pushed_open_from_inside_knocks_the_lowered_bar_off()
    {
        using var run = DoorRuns.Awake();
        run.LookAt("bastuBom");
        run.PressOpen();
        run.Seconds(1.5);
        var brain = run.Component<EnemyAIVorna>("VornaParent");
        Assert.True(brain.bastuBomNere);
        var bar = run.Object("bastuBom");
        // Vector3 is a value type, so this copy stays put when the bar falls and gives the height
        // to compare with.
        var rest = bar.Transform.Position;

        // The opening clip is played directly, in place of a push from inside, as the door is
        // tagged bastudoorLocked while the bar is down.
        run.Play("DoorSauna", "InnerdoorOpen");
        run.Seconds(1.5);
        Assert.Equal(Tags.Untagged, bar.Tag);
        Assert.False(bar.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.False(brain.bastuBomNere);
        Assert.True(run.Component<bomDestroyTrigger>("bomDestroyTrigger").soundPlaying);
        Assert.True(bar.Transform.Position.Y < rest.Y - 0.3f, "the bar did not drop");
        // Another 1.5 s have already passed since the door began to open, which is the margin over
        // GoneAfter.
        run.Seconds(bomDestroyTrigger.GoneAfter);
        Assert.False(EngineObject.Alive(bar));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_steam_shows_coming_toward_the_sauna_and_hides_on_leaving_its_suite()
    {
        using var run = DoorRuns.Awake();
        var steam = run.Object("bastuSteam");
        // The steam is put out first, so that finding it active proves the trigger turned it on.
        steam.SetActive(false);
        run.StandIn("TriggerBastuOn", Cellar);
        Assert.True(steam.ActiveSelf);
        run.StandIn("TriggerBastuOff", Cellar);
        Assert.False(steam.ActiveSelf);
    }
}
