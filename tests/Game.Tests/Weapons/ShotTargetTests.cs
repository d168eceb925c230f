using System.Numerics;
using FiveDays.Game.Doors;
using FiveDays.Game.Hazards;
using FiveDays.Game.Tests.Enemy;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Weapons;

/// <summary>
/// What the blast does by the tag it strikes, on stand-ins for the creatures and devices that answer
/// it (each carries the component the shot calls), so the shot's side is checked on its own.
/// </summary>
public sealed class ShotTargetTests
{
    /// <summary>The tags whose answer is a flag or a call on the thing struck (or on the creature it belongs to).</summary>
    public static TheoryData<string> Tags() => ["beartrap", "shootbutton", "Spider", "spidernest", "gascan", "rat1", "rat2", "burdoor", "skjutplatta"];

    [Theory]
    [MemberData(nameof(Tags))]
    public void The_shot_reaches_what_its_tag_names(string tag)
    {
        using var vorna = new VornaRun(awake: true);
        var run = vorna.Run;
        var target = Aimed(vorna, tag);
        var gun = run.Gun();
        Func<bool> answered = tag switch
        {
            // The trap answers the shot in its next frame: it springs.
            "beartrap" => () => target.AddComponent<BearTrap>() is var trap && Shot(run) && trap.beartrapOn,
            "shootbutton" => () => target.AddComponent<shootSpiderButton>() is var button
                && (button.spider = run.World.CreateObject("spider stand-in")).AddComponent<spiderControll>() != null && Shot(run) && button.buttonShot,
            "Spider" => () => (gun.Spider = target).AddComponent<spiderControll>() is var spider && Shot(run) && spider.spiderDead,
            "spidernest" => () => (gun.Spider = run.World.CreateObject("spider stand-in")).AddComponent<spiderControll>() is var spider && Shot(run) && spider.huntPlayer,
            "gascan" => () => Exploded(run, target),
            "rat1" => () => (gun.rat1 = target).AddComponent<ratController>() is var rat && Shot(run) && rat.Waittimer == 100,
            "rat2" => () => (gun.rat2 = target).AddComponent<ratController>() is var rat && Shot(run) && rat.Waittimer == 100,
            "burdoor" => () => (gun.crow = run.World.CreateObject("crow stand-in")).AddComponent<CrowControl>() is var crow && Shot(run) && crow.shootInBur,
            // The plate answers in its next frame: the steel door's lock opens.
            _ => () => (gun.Skjutplatta = target).AddComponent<SkjutplattaDoor>() is var plate
                && (plate.steelDoor = run.World.CreateObject("steel door stand-in")) != null && Shot(run) && plate.steelDoor.Tag == "innerdoorClosed",
        };
        Assert.True(answered());
        Assert.False(vorna.Brain.hitByGun);
    }

    [Fact]
    public void The_spider_biting_the_player_is_not_stirred_by_a_shot_at_its_nest()
    {
        using var vorna = new VornaRun(awake: true);
        var run = vorna.Run;
        Aimed(vorna, "spidernest");
        var spider = (run.Gun().Spider = run.World.CreateObject("spider stand-in")).AddComponent<spiderControll>();
        spider.SpiderBitePlayer = true;
        Shot(run);
        Assert.False(spider.huntPlayer);
    }

    [Fact]
    public void The_petrol_can_goes_up_only_once()
    {
        using var vorna = new VornaRun(awake: true);
        var run = vorna.Run;
        var can = Aimed(vorna, "gascan");
        Assert.True(Exploded(run, can));
        Assert.False(Exploded(run, can));
        Assert.True(run.Gun().shootingOnGascan);
    }

    [Theory]
    [InlineData("crowbur", "crowBurDead", false, true)]
    [InlineData("croweat", "crowEatDead", false, true)]
    [InlineData("crowbur", "crowBurDead", true, false)]
    public void The_shot_crow_falls_dead_and_Vorna_comes_for_the_player_unless_she_is_out(string tag, string dead, bool vornaOut, bool sheComes)
    {
        using var vorna = new VornaRun(awake: true);
        var run = vorna.Run;
        var bird = Aimed(vorna, tag);
        var fallen = run.World.CreateObject(dead);
        fallen.SetActive(false);
        if (tag == "crowbur") run.Gun().crowBurDead = fallen;
        else run.Gun().crowEatDead = fallen;
        vorna.Brain.ragdollSpawn = vornaOut;
        Shot(run);
        Assert.False(bird.ActiveSelf);
        Assert.True(fallen.ActiveSelf);
        Assert.Equal(sheComes, vorna.Brain.playerHaveTeddy);
        Assert.Equal(sheComes, vorna.Brain.spiderIsDead);
    }

    /// <summary>The player out in the front yard looking up, Vorna far off in the cellar, and a stand-in ahead of him.</summary>
    private static GameObject Aimed(VornaRun vorna, string tag)
    {
        var run = vorna.Run;
        vorna.PutVorna(run.Object("VornaStartPos3").Transform.Position);
        vorna.PutPlayer(new Vector3(20f, 0f, 40f));
        run.Console("look 0 60");
        run.Frames(2);
        return run.StandIn(tag);
    }

    private static bool Shot(GameRun run)
    {
        run.Gun().shooting = true;
        run.Frames(2);
        return true;
    }

    private static bool Exploded(GameRun run, GameObject can)
    {
        var blast = can.Transform.Find("explosion")?.GameObject;
        if (blast == null)
        {
            blast = run.World.CreateObject("explosion", can.Transform);
            var canBlast = can.AddComponent<explode>();
            (canBlast.explosion, canBlast.parent) = (blast, can);
        }
        blast.SetActive(false);
        Shot(run);
        return blast.ActiveSelf;
    }
}
