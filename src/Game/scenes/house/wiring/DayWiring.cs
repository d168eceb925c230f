using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Player;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The day start on "GameController": every morning's objects found by name (hidden ones too), the
/// item layout groups, and the game-over scenes it hands over to when the days run out.
/// </summary>
public sealed class DayWiring(PlayerParts player, VornaParts vorna, GameControllerParts controller, HudParts controls, HudButtons buttons, HudCaptionParts captions,
    SoundHolderParts sounds, Bedroom1Parts bedroom, BedHiding bed2, HudOverlayParts overlays, CellarRatsParts rats, HallParts hall,
    GameObject teddyHome, UpperDoors upper) : IHouseArea
{
    /// <summary>How many spots each item layout group "OP1".."OP5" has.</summary>
    private static readonly int[] GroupSizes = [7, 5, 6, 7, 7];

    public void Build(House house)
    {
        var world = house.World;
        var places = house.Places;

        var day = controller.Day;
        day.gameController = controller.Root;

        static Graphic? Words(DayCaption c) => c.Words.GetComponent<Graphic>();
        (day.day1, day.day2, day.day3, day.day4, day.day5, day.day5LastDay, day.day6) =
            (Words(captions.Day1), Words(captions.Day2), Words(captions.Day3), Words(captions.Day4), Words(captions.Day5), Words(captions.LastDay), Words(captions.Day6));
        (day.day1Text, day.day2Text, day.day3Text, day.day4Text, day.day5Text, day.day5LastDayText, day.day6Text) =
            (captions.Day1.Holder, captions.Day2.Holder, captions.Day3.Holder, captions.Day4.Holder, captions.Day5.Holder, captions.LastDay.Holder, captions.Day6.Holder);
        day.blackScreenTexture = captions.BlackScreen.GetComponent<Graphic>();

        day.playerInBed = bedroom.InBed.Root;
        day.animationHolder = bedroom.InBed.Animation;
        day.Player = player.Root;
        day.clipPlaneHolder = player.Eye;
        (day.joystick, day.crouchButton, day.optionButton, day.allBedButtons, day.mittPrick) =
            (controls.Joystick, controls.CrouchParent, controls.OptionButton, buttons.HideHolder, controls.AimDot);

        (day.Vorna, day.VornaEye, day.VornaEyeColor) = (vorna.Root, vorna.Eyes, vorna.Figure.Eyes);

        day.soundHolder = sounds.PlayerInBed;
        day.soundHolder2 = bed2.SoundHolder;
        (day.musicHolder, day.musicHolderNightmare, day.kliverUrBedLjud) = (sounds.Music, sounds.MusicNightmare, sounds.KliverUrBed);
        (day.haveToLeaveText, day.bloodscreenDay4, day.bloodOnBed) = (captions.HaveToLeave, overlays.BloodDay4, bedroom.BloodOnBed);
        // Nightmare mode shows the rats; the hanging blood it also shows is not built, so that field stays unset.
        day.rats = rats.Group;
        (day.KnarrandeGolv, day.KnarrandeGolvExtreme) = (places.Creaks, places.ExtremeCreaks);
        (day.tavla, day.tavelBitPlace1, day.tavelBitPlace2, day.tavelBitPlace3) =
            (hall.Painting, places.Made("tavelBitPlace1"), places.Made("tavelBitPlace2"), places.Made("tavelBitPlace3"));
        day.VornaMessage = captions.VornaMessage;
        day.savedValue = saveSensitivityData.Holder(world).GameObject;
        day.TeddyPos = teddyHome;
        day.doorRoom2 = upper.Bedroom2;
        WireExtraDay(day, captions.ExtraDay);

        var groups = new[] { day.OP1, day.OP2, day.OP3, day.OP4, day.OP5 };
        for (var g = 0; g < groups.Length; g++)
            foreach (var name in GroupNames(g + 1, GroupSizes[g]))
                groups[g].Add(places.Made(name));
    }

    /// <summary>"OP3", "OP3_2" ... "OP3_6".</summary>
    public static IEnumerable<string> GroupNames(int group, int size) =>
        Enumerable.Range(1, size).Select(i => i == 1 ? $"OP{group}" : $"OP{group}_{i}");

    /// <summary>The extra-day caption stays on its (shown) object; only its graphic comes and goes.</summary>
    private static void WireExtraDay(startNewDay day, GameObject? caption)
    {
        day.playerGetExtraDay = caption;
        if (caption == null) return;
        var timed = caption.AddComponent<VornaGoneText>();
        timed.text = caption.GetComponent<Graphic>();
        if (timed.text != null) timed.text.Enabled = false;
        caption.SetActive(true);
    }
}
