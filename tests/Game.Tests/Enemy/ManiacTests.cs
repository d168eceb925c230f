/*
 * Plays the maniac's annex through AnnexRun, which places him and the player, starts chases and
 * steps the world until something happens. The tests cover his patrol, how a chase starts, lasts
 * and ends, the doors and the wardrobe, the places that send him to another room, and the ways
 * between annex and menu. Where a duration matters, the world's own clock is read before and after
 * and the difference must fall in a narrow band. Where two cases must not affect one another, a
 * second annex is built within the same test.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Player;

namespace FiveDays.Game.Tests.Enemy;

/// <summary>The maniac in his annex: his rounds, the bats, the chase and its end, doors, the wardrobe and his teleports.</summary>
public sealed class ManiacTests
{
    /// <summary>
    /// Rooms are told apart by coordinates: the corridor runs along X at Z 7, room A lies at X
    /// below 10 and Z above 8.5, and room C at X above 20 and the same Z.
    /// </summary>
    private static readonly Vector3 roomA = new(5, 0, 11.25f), corridorWest = new(3, 0, 7), corridorEast = new(26, 0, 7);

    [Fact]
    public void On_his_rounds_he_walks_to_a_patrol_point_waits_there_ten_seconds_and_goes_on_at_patrol_speed()
    {
        using var annex = new AnnexRun();
        var first = annex.Maniac.target!;
        Assert.StartsWith("Nav", first.GameObject.Name);
        annex.Until($"him to come within reach of {first.GameObject.Name}", () => Vector3.Distance(annex.ManiacAt, first.Position) < AIfollow.WaypointReach, 30);
        Assert.Equal(AIfollow.PatrolSpeed, annex.Agent.Speed);
        // The clock is read as he comes within reach, and the wait ends when his target changes,
        // so the difference is the time he stood there.
        var arrived = annex.Run.World.Time.TimeAsDouble;
        annex.Until("him to leave his first point", () => annex.Maniac.target != first, 15);
        var waited = annex.Run.World.Time.TimeAsDouble - arrived;
        Assert.InRange(waited, AIfollow.PatrolWait - 0.2, AIfollow.PatrolWait + 0.2);
        Assert.False(annex.Maniac.seePlayer);
        Assert.False(annex.Run.Object("maniacHandSmash").ActiveSelf);
    }

    [Fact]
    public void The_bats_burst_out_set_him_on_the_player_and_fly_two_seconds()
    {
        using var annex = new AnnexRun();
        annex.PutManiac(roomA);
        annex.PlayerTo(17.5f, 7);
        // These checks follow PlayerTo with no wait between, so the chase, the bats and the swap
        // of triggers must be in place by the time it returns.
        Assert.True(annex.Maniac.seePlayer);
        Assert.True(annex.Maniac.FollowPlayer);
        Assert.True(annex.Run.Object("bats").ActiveSelf);
        Assert.False(annex.Run.Object("batsTrigger").ActiveSelf);
        Assert.True(annex.Run.Object("batsTrigger2").ActiveSelf);
        annex.Run.Seconds(0.5);
        Assert.True(annex.Run.Object("maniacHandSmash").ActiveSelf, "the cleaver is not shown in the chase");
        Assert.Equal(annex.Player, annex.Maniac.target);
        // Half a second has already passed, so the bats must be gone within 2.3 s of bursting out.
        annex.Until("the bats to go within two seconds", () => !annex.Run.Object("bats").ActiveSelf, 1.8);
        annex.Until("him to run at chase speed", () => annex.Agent.Speed == AIfollow.ChaseSpeed, 6);
        Assert.True(annex.Maniac.maniacSeePlayer);
    }

    [Theory]
    [InlineData(9.8, true)]
    [InlineData(10.2, false)]
    public void A_chase_that_never_sees_the_player_ends_ten_seconds_after_it_began(double after, bool stillChasing)
    {
        using var annex = new AnnexRun();
        // Held in room A facing its north wall; the player behind room E's walls, out of his sight and reach.
        annex.PutManiac(roomA);
        // He is held still so that he cannot walk to where he would see the player, which would
        // lengthen the chase.
        annex.Agent.IsStopped = true;
        annex.PlayerTo(28, 1.5f);
        annex.StartChase();
        var sawHim = false;
        // Adding 0.1 over and over gathers rounding error; the small margin stops a sum just short
        // of 9.8 from running a 99th step.
        for (var t = 0.0; t < after - 1e-6; t += 0.1)
        {
            annex.Run.Seconds(0.1);
            // One sighting in any of the steps is remembered, and the check after the loop then
            // fails, because the ten seconds would no longer count from the start.
            sawHim |= annex.Maniac.PlayerVisible;
        }
        Assert.False(sawHim);
        Assert.Equal(stillChasing, annex.Maniac.seePlayer);
    }

    [Fact]
    public void Seen_again_the_chase_lasts_ten_seconds_from_the_last_sighting_then_he_stands_and_goes_back_to_his_rounds()
    {
        using var annex = new AnnexRun();
        // Turned 90 degrees he looks down the corridor at the player, who stands 8 m away at X 11.
        annex.PutManiac(corridorWest, 90);
        annex.Agent.IsStopped = true;
        annex.PlayerTo(11, 7);
        annex.StartChase();
        annex.Until("his sight ray to see the player down the corridor", () => annex.Maniac.PlayerVisible, 2);
        // Three seconds in view tell the two possible clocks apart: counted from its start, the
        // chase would end at most 7 s after the player vanishes, well below the 9.8 s required.
        annex.Run.Seconds(3);
        Assert.True(annex.Maniac.PlayerVisible);
        Assert.Equal(AIfollow.ChaseSpeed, annex.Agent.Speed);
        // Gone from view: into room E, behind its wall.
        annex.PlayerTo(28, 1.5f);
        var lost = annex.Run.World.Time.TimeAsDouble;
        annex.Until("him to lose sight of the player", () => !annex.Maniac.seePlayer, 15);
        Assert.InRange(annex.Run.World.Time.TimeAsDouble - lost, 9.8, 10.2);
        // The agent is freed first, so the zero speed below comes from his own standing still and
        // not from the hold put on him by the test.
        annex.Agent.IsStopped = false;
        annex.Run.Seconds(1);
        Assert.Equal(0, annex.Agent.Speed);
        Assert.True(annex.Maniac.stopFollow);
        Assert.False(annex.Maniac.maniacSeePlayer);
        annex.Until("him to go back to patrol speed", () => annex.Agent.Speed == AIfollow.PatrolSpeed, 16);
        Assert.StartsWith("Nav", annex.Maniac.target!.GameObject.Name);
    }

    [Fact]
    public void In_a_chase_he_follows_through_an_open_door_and_opens_a_closed_one()
    {
        using var annex = new AnnexRun();
        // The door's state is checked first, since the test means nothing if room B's door does
        // not start open.
        Assert.Equal("doorOpen", annex.Run.Object("oldDoorB").Tag);
        annex.PutManiac(new Vector3(15, 0, 6.5f), 0);
        annex.PlayerTo(15, 12.5f);
        annex.StartChase();
        // Both doorways are passed along Z: he starts at 6.5 in the corridor, and beyond 9.5 he is
        // inside the room.
        annex.Until("him to follow the player through room B's open door", () => annex.ManiacAt.Z > 9.5f, 6);

        using var shut = new AnnexRun();
        Assert.Equal("doorClosed", shut.Run.Object("oldDoorA").Tag);
        shut.PutManiac(new Vector3(5, 0, 6.5f), 0);
        shut.PlayerTo(2, 12.5f);
        shut.StartChase();
        // Opening is read from the door's tag, which has to change from doorClosed to doorOpen
        // before he can be expected past it.
        shut.Until("him to open room A's door", () => shut.Run.Object("oldDoorA").Tag == "doorOpen", 10);
        shut.Until("him to go through the door he opened", () => shut.ManiacAt.Z > 9.5f, 6);
    }

    [Fact]
    public void Shut_in_the_wardrobe_the_player_is_hidden_from_him_on_his_rounds_and_out_again_with_the_button()
    {
        using var annex = new AnnexRun();
        annex.PlayerTo(2.4f, 3.2f);
        // He must be turned to the trigger before the move command, which walks him into the
        // wardrobe.
        Assert.Empty(annex.Run.Console("face triggerCloseGarderobdoor"));
        Assert.Empty(annex.Run.Console("move 0 200 2"));
        annex.Until("walking into the wardrobe to hide him", () => annex.Maniac.playerHiding, 3);
        annex.Run.Seconds(1);
        Assert.Equal("garderobDoorV", annex.Run.Object("garderobDoorV").Tag);
        Assert.Equal("garderobDoorH", annex.Run.Object("garderobDoorH").Tag);
        var walker = annex.Run.Component<FPSControllerNEW>("Player");
        // Hidden, the player's walking speeds are cut to 1 and 1; the button must later bring back
        // 8 and 6.
        Assert.Equal((1f, 1f), (walker.forwardSpeed, walker.sidestepSpeed));
        // He walks his rounds through room D and past the wardrobe without opening it.
        annex.PutManiac(new Vector3(9, 0, 2.75f), 270);
        annex.Run.Seconds(20);
        Assert.True(annex.Maniac.playerHiding);
        Assert.False(annex.Run.Component<ManiacStrike>("Maniac").playerStruck);
        Assert.Empty(annex.Run.Console("press garderobDoorButton"));
        annex.Until("him to stop counting as hiding", () => !annex.Maniac.playerHiding, 0.5);
        Assert.Equal((8f, 6f), (walker.forwardSpeed, walker.sidestepSpeed));
        Assert.False(annex.Run.Object("garderobDoorButton").ActiveSelf);
    }

    [Fact]
    public void Chasing_he_opens_the_wardrobe_on_the_hidden_player_strikes_and_the_annex_starts_again()
    {
        using var annex = new AnnexRun();
        annex.PlayerTo(2.4f, 3.2f);
        annex.Run.Console("face triggerCloseGarderobdoor");
        annex.Run.Console("move 0 200 2");
        annex.Until("the wardrobe to hide him", () => annex.Maniac.playerHiding, 3);
        // He is put 1.3 m from where the player stood before the wardrobe, turned 180 degrees to
        // face it.
        annex.PutManiac(new Vector3(2.4f, 0, 4.5f), 180);
        annex.StartChase();
        // While he chases, playerHiding turning false means that he has opened the wardrobe, as
        // nobody presses the button here.
        annex.Until("him to open the wardrobe", () => !annex.Maniac.playerHiding, 6);
        var strike = annex.Run.Component<ManiacStrike>("Maniac");
        annex.Until("him to strike the player he found", () => strike.playerStruck, 5);
        Assert.Contains(annex.Run.Lines, l => l.Contains("the maniac struck the player"));
        annex.Run.Seconds(ManiacStrike.RestartSeconds + 0.5);
        Assert.Equal("Annex", annex.Run.World.CurrentScene);
        // The scene's name is the same before and after, so the cleared flags are what prove a
        // fresh start. The component is fetched again because the one held in strike was found
        // before the restart.
        Assert.False(annex.Run.Component<ManiacStrike>("Maniac").playerStruck);
        Assert.False(annex.Maniac.seePlayer);
    }

    [Fact]
    public void Out_of_room_E_the_player_sends_him_behind_room_As_door_but_not_in_a_chase()
    {
        using var annex = new AnnexRun();
        annex.PutManiac(new Vector3(25, 0, 11.25f));
        annex.PlayerTo(22.8f, 4.9f);
        Assert.True(annex.ManiacAt is { X: < 10, Z: > 8.5f }, $"he was not sent to room A: he stands at {annex.ManiacAt}");

        using var chasing = new AnnexRun();
        chasing.PutManiac(new Vector3(25, 0, 11.25f));
        chasing.StartChase();
        chasing.PlayerTo(22.8f, 4.9f);
        // He starts at X 25 and room A ends below X 10, so staying above 15 shows that he was not
        // moved there.
        Assert.True(chasing.ManiacAt.X > 15, "a chasing maniac was teleported");
    }

    [Fact]
    public void Into_room_D_the_player_sends_him_to_room_C_and_the_corridors_east_end_sends_him_to_room_A()
    {
        using var annex = new AnnexRun();
        annex.PutManiac(roomA);
        annex.PlayerTo(6.8f, 4.9f);
        Assert.True(annex.ManiacAt is { X: > 20, Z: > 8.5f }, $"room D's volume did not send him to room C: he stands at {annex.ManiacAt}");
        // He is set at the corridor's east end by hand, so that his arrival in room A can come
        // from nothing but that place.
        annex.PutManiac(corridorEast with { X = 29.2f });
        annex.Until("the east end to send him to room A", () => annex.ManiacAt is { X: < 10, Z: > 8.5f }, 0.05, () => $"he stands at {annex.ManiacAt}");
    }

    [Theory]
    [InlineData("walk")]
    [InlineData("key Escape")]
    [InlineData("press optionButton")]
    public void The_corridors_west_door_and_the_menu_button_lead_back_to_the_menu(string how)
    {
        using var annex = new AnnexRun();
        annex.PutManiac(new Vector3(25, 0, 2.75f));
        // Walking to the corridor's west end needs no command; the other two cases pass their text
        // straight to the console, which must answer with nothing.
        if (how == "walk") annex.PlayerTo(0.8f, 7);
        else Assert.Empty(annex.Run.Console(how));
        annex.Run.Frames(3);
        Assert.Equal("Menu", annex.Run.World.CurrentScene);
    }

    [Fact]
    public void The_menus_extra_mode_link_opens_the_annex()
    {
        // This run starts in the menu and not in the annex, so the button has to load the scene.
        using var run = Support.GameRun.Start("Menu");
        run.Frames(3);
        Assert.Empty(run.Console("press AnnexButton"));
        run.Until("the annex", () => run.World.CurrentScene == "Annex", 0.05, () => $"now {run.World.CurrentScene}");
    }
}
