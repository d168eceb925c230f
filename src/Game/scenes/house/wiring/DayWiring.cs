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
public sealed class DayWiring(PlayerParts player, VornaParts vorna, GameControllerParts controller, HudParts controls, HudButtons buttons) : IHouseArea
{
    /// <summary>How many spots each item layout group "OP1".."OP5" has.</summary>
    private static readonly int[] GroupSizes = [7, 5, 6, 7, 7];

    public void Build(House house)
    {
        var world = house.World;
        GameObject Need(string name) => house.Need("day start", name);
        Graphic? Caption(string name) => Need(name).GetComponent<Graphic>();

        var day = controller.Day;
        day.gameController = controller.Root;

        (day.day1, day.day2, day.day3, day.day4, day.day5, day.day5LastDay, day.day6) =
            (Caption("day1"), Caption("day2"), Caption("day3"), Caption("day4"), Caption("day5"), Caption("day5LastDay"), Caption("day6"));
        (day.day1Text, day.day2Text, day.day3Text, day.day4Text, day.day5Text, day.day5LastDayText, day.day6Text) =
            (Need("day1Text"), Need("day2Text"), Need("day3Text"), Need("day4Text"), Need("day5Text"), Need("day5LastDayText"), Need("day6Text"));
        day.blackScreenTexture = Caption("blackScreenTexture");

        var inBed = Need("playerInBed");
        day.playerInBed = inBed;
        day.animationHolder = inBed.Transform.Find("animationHolder")?.GameObject
            ?? throw new InvalidOperationException("day start: 'playerInBed' has no 'animationHolder'");
        day.Player = player.Root;
        day.clipPlaneHolder = player.Eye;
        (day.joystick, day.crouchButton, day.optionButton, day.allBedButtons, day.mittPrick) =
            (controls.Joystick, controls.CrouchParent, controls.OptionButton, buttons.HideHolder, controls.AimDot);

        (day.Vorna, day.VornaEye, day.VornaEyeColor) = (vorna.Root, vorna.Eyes, vorna.Figure.Eyes);

        day.soundHolder = Need("SoundEffectsPlayerInBed");
        day.soundHolder2 = Need("soundHolder2");
        (day.musicHolder, day.musicHolderNightmare, day.kliverUrBedLjud) = (Need("musicHolder"), Need("musicHolderNightmare"), Need("kliverUrBedLjud"));
        (day.haveToLeaveText, day.bloodscreenDay4, day.bloodOnBed) = (Need("haveToLeaveText"), Need("bloodscreenDay4"), Need("bloodOnBed"));
        // Nightmare mode shows the rats; the hanging blood it also shows is not built, so that field stays unset.
        day.rats = Need("rats");
        (day.KnarrandeGolv, day.KnarrandeGolvExtreme) = (Need("KnarrandeGolv"), Need("KnarrandeGolvExtreme"));
        (day.tavla, day.tavelBitPlace1, day.tavelBitPlace2, day.tavelBitPlace3) =
            (Need("tavla"), Need("tavelBitPlace1"), Need("tavelBitPlace2"), Need("tavelBitPlace3"));
        day.VornaMessage = Need("VornaMessage");
        day.savedValue = saveSensitivityData.Holder(world).GameObject;
        day.TeddyPos = Need("TeddyPos");
        day.doorRoom2 = Need("door2");
        WireExtraDay(day, Need("playerGetExtraDay"));

        var groups = new[] { day.OP1, day.OP2, day.OP3, day.OP4, day.OP5 };
        for (var g = 0; g < groups.Length; g++)
            foreach (var name in GroupNames(g + 1, GroupSizes[g]))
                if (Need(name) is { } spot) groups[g].Add(spot);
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
