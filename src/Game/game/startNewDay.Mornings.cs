using System.Collections;
using FiveDays.Game.Enemy;
using FiveDays.Game.Player;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Flow;

/// <summary>The mornings after a capture: days 2 to 6, and the game over when the days have run out.</summary>
public sealed partial class startNewDay
{
    /// <summary>Vorna's eye is grey again each morning.</summary>
    public static readonly Color EyeGrey = new(0.588f, 0.588f, 0.588f, 1f);

    /// <summary>Started by the end of the day once the player is back in bed.</summary>
    public IEnumerator newDay()
    {
        daysCounter += 1;
        var day = daysCounter;
        if (day is 2 or 3 or 4 or 5 || (day == 6 && AllPiecesPlaced)) return Morning((int)day);
        if (day is 6 or 7) return DaysRunOut();
        return Nothing();
    }

    private IEnumerator Morning(int day)
    {
        // What an earlier morning showed on waking (the day-2 thought, the day-4 blood) goes with the night.
        foreach (var leftOver in new[] { haveToLeaveText, bloodscreenDay4, bloodOnBed }) leftOver?.SetActive(false);
        var (caption, captionText, fade) = CaptionOf(day);
        fadeTextSpeed = 3;
        soundHolder?.GetComponent<Audio.SoundEffectsPlayerInBed>()?.startTextSound();
        yield return fade(0, 1, 1);
        yield return new WaitSeconds(2f);
        if (day != 5) yield return TeddyReset();
        fadeTextSpeed = 1;
        var ambience = soundHolder2?.GetComponent<Audio.backgroundSound>();
        if (ambience != null) ambience.fadeUp = true;
        yield return fade(1, 0, 1);

        captionText?.SetActive(false);
        if (day == 5) yield return TeddyReset();
        if (day == 3 && World.Prefs.GetInt("DiffData", 0) != GameModes.Practise && doorRoom2 != null) doorRoom2.Tag = "innerdoorLocked";
        var bed = animationHolder?.GetComponent<Animation>();
        bed?.CrossFade(WakeUpClip(day));
        if (bed != null && bed.GetClip("PlayerInBed") != null) bed["PlayerInBed"].Speed = 1;
        kliverUrBedLjud?.SetActive(true);
        if (day is 4 or 6)
        {
            bloodscreenDay4?.SetActive(true);
            bloodOnBed?.SetActive(true);
        }
        blackScreenTexture?.CrossFadeAlpha(0, 6f, false);
        yield return new WaitSeconds(11f);

        playerInBed?.SetActive(false);
        Player?.SetActive(true);
        if (day == 2) haveToLeaveText?.SetActive(true);
        if (day is 2 or 3) SetWalkDay(day);
        joystick?.SetActive(true);
        yield return FadeJoy(0, 1, 1);

        ControlReturns();
    }

    /// <summary>The caption image, its object and its fade for a day; day 5 is the last unless the painting can still save a day.</summary>
    private (Graphic?, GameObject?, Func<float, float, float, IEnumerator>) CaptionOf(int day) => day switch
    {
        2 => (day2, day2Text, FadeText2),
        3 => (day3, day3Text, FadeText3),
        4 => (day4, day4Text, FadeText4),
        5 when LastDayAnnounced(World.Prefs.GetInt("DiffData", 0), AllPiecesPlaced) => (day5LastDay, day5LastDayText, FadeText5LD),
        5 => (day5, day5Text, FadeText5),
        _ => (day6, day6Text, FadeText6),
    };

    /// <summary>Day 5 is announced as the last in Hard and Extreme, and whenever a painting piece is still missing.</summary>
    public static bool LastDayAnnounced(int level, bool allPiecesPlaced) => !GameModes.HasPainting(level) || !allPiecesPlaced;

    public static string WakeUpClip(int day) => day switch
    {
        3 => "PlayerInBed3",
        2 or 4 or 6 => "PlayerInBed2",
        _ => "PlayerInBed",
    };

    /// <summary>The second and third days walk with their own head-bob and footfalls.</summary>
    private void SetWalkDay(int day)
    {
        var walker = Player?.GetComponent<FPSControllerNEW>();
        var feet = clipPlaneHolder?.GetComponent<Footsteps>();
        if (walker != null) (walker.day2, walker.day3) = (day == 2, day == 3);
        if (feet != null) (feet.day2, feet.day3) = (day == 2, day == 3);
    }

    private void ControlReturns()
    {
        crouchButton?.SetActive(true);
        optionButton?.SetActive(true);
        allBedButtons?.SetActive(true);
        var brain = Vorna?.GetComponent<EnemyAIVorna>();
        if (brain != null) brain.Enabled = true;
        var eye = VornaEye?.GetComponent<EnemyEye>();
        if (eye != null) eye.seeRange = 200;
        if (brain != null) (brain.timerBed, brain.playerNearVorna, brain.playerHaveTeddy) = (0, false, false);
        var eyeMesh = VornaEyeColor?.GetComponent<MeshRenderer>();
        if (eyeMesh != null) eyeMesh.Material.Color = EyeGrey;
        mittPrick?.SetActive(true);
        kliverUrBedLjud?.SetActive(false);
        if (brain == null) return;
        brain.playerHiding = false;
        brain.vornaInBastu = false;
        brain.bastuTimer = 15;
        brain.bastuDoorTimer = 20;
        brain.bastuTimeOff = false;
    }

    /// <summary>A teddy the player has moved comes back home, until it has been laid in the cradle.</summary>
    private IEnumerator TeddyReset()
    {
        var moved = World.Find(Teddy + "(Clone)");
        if (quelithAppeard || moved == null) yield break;
        Destroy(moved);
        var home = TeddyPos?.Transform;
        World.Instantiate(Teddy, home?.Position ?? default, home?.Rotation ?? System.Numerics.Quaternion.Identity);
        yield return new WaitSeconds(0.5f);
        var copy = World.Find(Teddy + "(Clone)");
        if (copy != null) copy.Name = Teddy;
    }

    /// <summary>The player stays in bed behind the black screen while a game-over scene plays.</summary>
    private IEnumerator DaysRunOut()
    {
        var dead = gameController?.GetComponent<playerDead>();
        if (dead == null) yield break;
        if (World.Prefs.GetInt("DiffData", 0) == GameModes.Practise)
        {
            dead.StartRoutine(dead.gameOverNoVorna());
            yield break;
        }
        switch (World.Prefs.GetInt("DiffGOsceneData", 0))
        {
            case 0:
                World.Prefs.SetInt("DiffGOsceneData", 1);
                dead.startEndScene4();
                break;
            case 1:
                World.Prefs.SetInt("DiffGOsceneData", 2);
                dead.StartRoutine(dead.startEndScene3());
                break;
            case 2:
                World.Prefs.SetInt("DiffGOsceneData", 3);
                dead.StartRoutine(dead.startEndScene2());
                break;
            case 3:
                World.Prefs.SetInt("DiffGOsceneData", 0);
                dead.StartRoutine(dead.startEndScene());
                break;
        }
    }

    private static IEnumerator Nothing()
    {
        yield break;
    }
}
