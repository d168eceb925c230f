/*
 * Follows the shotgun from its three parts on the bench to the blast and to Vorna's return after
 * it. The tests of a fired gun start from Armed, then aim or move the player before Fire. Her
 * return is run by vornaRestart on the GameController: one test waits its countdown out, another
 * sets timerCount and startTimer together so that it ends at once, and a third cuts it short
 * through playerFallDead. StartPositions and Nearest serve the checks on where she reappears, and
 * Deep finds the part of her body whose material fades.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Items;
using FiveDays.Game.Tests.Enemy;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Weapons;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Weapons;

public sealed class ShotgunTests
{
    /// <summary>
    /// Across the three orders each part comes once first, once second and once third, so no part
    /// may depend on its turn. With 3, 1, 2 the gun must appear when part 2 is laid down, not
    /// before.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(3, 1, 2)]
    [InlineData(2, 3, 1)]
    public void The_third_part_laid_on_the_bench_puts_the_gun_together(int first, int second, int third)
    {
        using var run = ItemRuns.Awake();
        var bench = run.Component<DeliverShotgunParts>("DeliverShotgunParts");
        var inventory = run.Inventory();
        int[] order = [first, second, third];
        for (var i = 0; i < order.Length; i++)
        {
            var part = order[i];
            // The crow guards the first part on the outhouse shelf: in hand as taking it would leave it.
            if (part == 1) run.Give("shotgunp1");
            else run.Take(run.Tagged($"shotgunp{part}"));
            Assert.True(Carried(inventory, part), $"part {part} was not taken");
            var hand = Hand(inventory, part)!;
            Assert.True(hand.ActiveSelf);
            var volume = run.Object("DeliverShotgunParts").Transform.Position;
            // Being inside the bench's volume is what delivers the part; no key is pressed.
            // Invariant formatting writes 1.5 and not 1,5 under a culture with decimal commas, so
            // the console reads the same numbers everywhere.
            run.Console(FormattableString.Invariant($"teleport {volume.X} 0 {volume.Z}"));
            run.Frames(5);

            Assert.False(Carried(inventory, part));
            Assert.False(hand.ActiveSelf);
            Assert.True(Delivered(bench, part));
            // For the first two parts the part's own model lies on the table while the gun and the
            // ammunition stay hidden; with the last one this turns round.
            var whole = i == order.Length - 1;
            Assert.Equal(whole, run.Object("Shotgun").ActiveSelf);
            Assert.Equal(whole, run.Object("moreAmmo").ActiveSelf);
            Assert.Equal(!whole, run.Object($"shotgunPart{part}Table").ActiveSelf);
        }
        // Whole: the gun on the bench is the item the player takes.
        run.Take(run.Object("Shotgun"));
        Assert.True(inventory.haveoldShotgun);
    }

    /// <summary>
    /// Here and in the two lookups below, a number other than 1 or 2 means part 3, so callers must
    /// keep to 1, 2 and 3.
    /// </summary>
    private static bool Carried(InventoryController inventory, int part) =>
        part switch { 1 => inventory.havegunDel1, 2 => inventory.havegunDel2, _ => inventory.havegunDel3 };

    private static FiveDays.Platform.Objects.GameObject? Hand(InventoryController inventory, int part) =>
        part switch { 1 => inventory.gunDel1, 2 => inventory.gunDel2, _ => inventory.gunDel3 };

    private static bool Delivered(DeliverShotgunParts bench, int part) =>
        part switch { 1 => bench.shotgunPart1, 2 => bench.shotgunPart2, _ => bench.shotgunPart3 };

    /// <summary>The player in the cellar hall with the loaded gun, Vorna across the hall in its reach.</summary>
    private static VornaRun Armed(int difficulty = 0)
    {
        var vorna = new VornaRun(difficulty: difficulty, awake: true);
        var run = vorna.Run;
        vorna.PutVorna(run.Object("VornaStartPos3").Transform.Position);
        run.LoadedShotgun();
        vorna.PutPlayer(run.Object("VornaStartPos").Transform.Position);
        run.Frames(5);
        return vorna;
    }

    [Fact]
    public void A_shot_drops_her_as_a_lifeless_body_and_after_the_countdown_she_stands_at_a_start_position_and_patrols()
    {
        using var vorna = Armed();
        var run = vorna.Run;
        var brain = vorna.Brain;
        run.Aim(vorna.Chest());
        run.Fire();

        Assert.True(brain.hitByGun);
        Assert.True(brain.ragdollSpawn);
        Assert.False(brain.huntPlayer);
        Assert.False(run.Ray().oldShotgunLoaded);
        Assert.False(run.Object("shootButton").ActiveSelf);
        Assert.False(run.Object("shootRay").ActiveSelf);
        // Her own body is hidden while a copy lies in its place. RagdollShotFade on the copy marks
        // a knockout by the gun, where a dart's copy carries RagdollFade.
        var body = run.Object(EnemyAIVorna.RagdollCopyName);
        Assert.NotNull(body.GetComponent<RagdollShotFade>());
        Assert.False(run.Object("VornaBody").ActiveSelf);
        var caption = run.Component<Graphic>("vornaGoneNormalShotText");
        Assert.True(caption.Enabled);
        Assert.False(run.Component<Graphic>("vornaGoneNormalText1").Enabled);

        // Shown at 4.5 s and gone at 5.5 s, so the caption lasts about five seconds.
        run.Seconds(4.5);
        Assert.True(caption.Enabled);
        run.Seconds(1);
        Assert.False(caption.Enabled);

        // She lies until the body's wait is over, then it thins out for five seconds and goes.
        var skin = Deep(body.Transform, "ragdollTexture")!.GameObject.GetComponent<MeshRenderer>()!;
        Assert.Equal(1f, skin.Material.Color.A);
        // 5.5 s have passed since the shot (4.5 + 1), so this wait ends 2.5 s after the fade
        // begins, halfway through its five seconds. Alpha should then be near 0.5, and the range
        // leaves room for the frame steps. The shader must have changed too, since an opaque one
        // would not show the alpha.
        run.Seconds(body.GetComponent<RagdollShotFade>()!.fadeStartTime - 5.5 + 2.5);
        Assert.InRange(skin.Material.Color.A, 0.3f, 0.7f);
        Assert.Equal(ShaderTable.Transparent, skin.Material.Shader);
        run.Until("her body to go", () => body.IsDestroyed, 3);
        var restart = run.Component<vornaRestart>("GameController");
        Assert.True(restart.startTimer2);
        // Almost the full minute is left when the body goes, so the countdown begins with the end
        // of the fade and not with the shot.
        Assert.InRange(restart.timerCount, 59f, 60f);

        // The blast's countdown on Normal: a minute.
        run.Seconds(58.5);
        // Still out after 58.5 s; the two seconds allowed next take in the sixtieth.
        Assert.True(brain.hitByGun);
        vorna.Until("her to get up from the shot", () => !brain.hitByGun, 2);
        Assert.Contains(Nearest(run, vorna.Vorna.Position), StartPositions);
        Assert.True(run.Object("VornaBody").ActiveSelf);
        Assert.Equal("vorna", vorna.Vorna.GameObject.Tag);
        // Her return must clear every one of these states, as one left set would carry over into
        // her next patrol.
        Assert.False(brain.ragdollSpawn || brain.hitByArrow || brain.hitByCar || brain.freeze || brain.hitByPepper);
        vorna.Until("her to walk again", () => vorna.Agent.Velocity != Vector3.Zero, 15);
    }

    private static readonly string[] StartPositions = ["VornaStartPos1", "VornaStartPos2", "VornaStartPos3", "VornaStartPos4"];

    /// <summary>
    /// VornaStartPos is among the candidates though it is not one of the StartPositions. Were she
    /// to return there, its name would come back and the callers' checks would fail; with the four
    /// alone, the nearest would pass wherever she stood.
    /// </summary>
    private static string Nearest(FiveDays.Game.Tests.Support.GameRun run, Vector3 at) =>
        StartPositions.Concat(["VornaStartPos"]).MinBy(n => Vector3.Distance(run.Object(n).Transform.Position, at))!;

    /// <summary>
    /// Searches depth first, the given transform included, and returns the first match, or null
    /// when the name is nowhere below it.
    /// </summary>
    private static FiveDays.Platform.Objects.Transform? Deep(FiveDays.Platform.Objects.Transform t, string name)
    {
        if (t.GameObject.Name == name) return t;
        foreach (var child in t.Children)
            if (Deep(child, name) is { } found) return found;
        return null;
    }

    [Fact]
    public void A_shot_is_heard_at_the_player_and_empties_the_gun_even_when_it_hits_nothing()
    {
        using var vorna = Armed();
        var run = vorna.Run;
        vorna.PutVorna(run.Object("VornaStartPos1").Transform.Position);
        vorna.PutPlayer(new Vector3(20f, 0f, 40f));
        run.Console("look 0 89");
        run.Frames(2);
        var eye = run.Object("SeeRay").Transform;
        // Makes sure that the shot has nothing to hit within Range, so the noise and the emptied
        // gun cannot come from a hit.
        Assert.False(run.World.GetSystem<PhysicsSystem>().Raycast(eye.Position, eye.Forward, shootGun.Range, ~0, out _), "something stands over the yard");

        run.Fire();
        Assert.False(run.Ray().oldShotgunLoaded);
        Assert.True(run.Object("Main Camera").GetComponent<Animation>()!.IsPlaying("shootGun"));
        Assert.True(run.Ray().oldShotgunAnim!.GetComponent<Animation>()!.IsPlaying("Shoot"));
        Assert.False(vorna.Brain.hitByGun);
        var heard = run.Object("vornaHearSound(Clone)");
        // The noise lies at the player and not at a point of impact, and her own marker is set
        // within two units of him.
        Assert.True(Vector3.Distance(heard.Transform.Position, vorna.Player.Position) < 0.5f);
        Assert.True(vorna.Brain.vornaHearObject);
        Assert.True(Vector3.Distance(run.Object(EnemyAIVorna.MarkerName).Transform.Position, vorna.Player.Position) < 2f);
    }

    /// <summary>
    /// The two distances lie on either side of the blast's limit, which must therefore fall between
    /// 12.5 and 13.5.
    /// </summary>
    [Theory]
    [InlineData(12.5f, true)]
    [InlineData(13.5f, false)]
    public void The_blast_pushes_a_loose_body_within_its_reach(float distance, bool pushed)
    {
        using var vorna = Armed();
        var run = vorna.Run;
        vorna.PutVorna(run.Object("VornaStartPos1").Transform.Position);
        vorna.PutPlayer(new Vector3(20f, 0f, 40f));
        run.Console("look 0 60");
        run.Frames(2);
        var box = run.StandIn("Untagged", distance);
        var body = box.AddComponent<Rigidbody>();
        // With gravity off the box stays in the line of fire, and speed it gains comes from the
        // blast and not from falling.
        body.UseGravity = false;
        run.Frames(2);

        run.Fire();
        run.Frames(3);
        Assert.Equal(pushed, body.Velocity.Length() > 1f);
        // A positive dot product means that the push goes away from the shooter. A box that was
        // not pushed has no direction to check.
        if (pushed) Assert.True(Vector3.Dot(body.Velocity, run.Object("SeeRay").Transform.Forward) > 0);
    }

    [Theory]
    [InlineData(GameModes.Normal, 30f, 60f)]
    [InlineData(GameModes.Easy, 90f, 120f)]
    [InlineData(GameModes.Hard, 0f, 30f)]
    [InlineData(GameModes.Extreme, 0f, 15f)]
    [InlineData(GameModes.Practise, 7f, 7f)]
    public void The_countdown_after_a_body_and_after_a_blast_goes_by_the_difficulty(int difficulty, float afterBody, float afterBlast)
    {
        using var run = FiveDays.Game.Tests.Support.GameRun.Start(prefs: p => p.SetInt("DiffData", difficulty));
        run.Frames(2);
        var restart = run.Component<vornaRestart>("GameController");
        // 7 is a marker that the other difficulties never expect, so a method that wrote nothing
        // would fail their rows. Practise expects the 7 back: there the timer is left as it was.
        // It is set again before setTime2 because setTime may have overwritten it.
        restart.timerCount = 7f;
        restart.setTime();
        Assert.Equal(afterBody, restart.timerCount);
        restart.timerCount = 7f;
        restart.setTime2();
        Assert.Equal(afterBlast, restart.timerCount);
    }

    [Fact]
    public void She_comes_back_at_each_of_her_four_start_positions_and_nowhere_else()
    {
        using var vorna = new VornaRun();
        var run = vorna.Run;
        var restart = run.Component<vornaRestart>("GameController");
        var seen = new HashSet<string>();
        // Were the four positions equally likely, forty returns would miss a given one with a
        // chance of 0.75 to the 40th, about 1 in 100,000.
        for (var i = 0; i < 40; i++)
        {
            vorna.Brain.hitByArrow = true;
            (restart.timerCount, restart.startTimer) = (0f, true);
            run.Until("her restart countdown to stop", () => !restart.startTimer, 0.016);
            seen.Add(Nearest(run, vorna.Vorna.Position));
            // Nearest names some position however far off she is, so the distance is checked as
            // well.
            Assert.True(Vector3.Distance(run.Object(Nearest(run, vorna.Vorna.Position)).Transform.Position, vorna.Vorna.Position) < 0.5f);
        }
        Assert.Equal(StartPositions.Order(), seen.Order());
    }

    [Fact]
    public void The_players_death_meanwhile_fades_the_body_and_brings_her_back_at_once()
    {
        // On Easy the countdown after a blast is 120 s, so her return within 6.5 s can only come
        // from the player's death.
        using var vorna = Armed(GameModes.Easy);
        var run = vorna.Run;
        run.Aim(vorna.Chest());
        run.Fire();
        var body = run.Object(EnemyAIVorna.RagdollCopyName);
        run.Seconds(1);
        run.Component<vornaRestart>("GameController").playerFallDead = true;
        run.Seconds(5.5);
        Assert.True(body.IsDestroyed);
        Assert.False(vorna.Brain.hitByGun);
        Assert.False(run.Component<vornaRestart>("GameController").playerFallDead);
        Assert.True(run.Object("VornaBody").ActiveSelf);
    }
}
