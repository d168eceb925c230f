using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Flow;

/// <summary>
/// The evening's door reset: every door, drawer, cupboard and cabinet of the list plays its reset
/// clip in the same frame, whatever state it is in; each door's own component then sees the clip
/// and sets its tag and sound.
/// </summary>
public sealed class resetDay : Behaviour
{
    public GameObject? door1, door2, door3, door4, door5, door6, door7, door8, door9, door10;
    public GameObject? loda1, loda2, loda3, loda4, loda5, loda6, loda7, loda8, loda9, loda10, loda11, loda12;
    public GameObject? kylDoor;
    public GameObject? kitchenDoor1, kitchenDoor2, kitchenDoor3, kitchenDoor4, kitchenDoor5, kitchenDoor6;
    public GameObject? vitrinDoor1, vitrinDoor2, vitrinDoor3, vitrinDoor4;

    public void resetDays()
    {
        Play("InnerdoorClose", door1, door2, door3, door4);
        // The small doors and the wardrobes are shut in the morning: they get their closing clips.
        Play("SmallDoorClose", door5, door6);
        Play("Garde1Close", door7, door8, door9);
        Play("SmallDoorClose", door10);
        Play("Loda1Close", loda1, loda2);
        Play("Loda2Close", loda3, loda4, loda5, loda6, loda7, loda8, loda9, loda10);
        Play("Loda1Close", loda11, loda12);
        Play("KylClose", kylDoor);
        Play("KitchenDoor1Close", kitchenDoor1, kitchenDoor2, kitchenDoor3, kitchenDoor4);
        Play("KitchenDoor2Close", kitchenDoor5, kitchenDoor6);
        Play("VitrindoorVRLClose", vitrinDoor1);
        Play("VitrindoorVRRClose", vitrinDoor2);
        Play("VitrindoorHallLClose", vitrinDoor3);
        Play("VitrindoorHallClose", vitrinDoor4);
    }

    private static void Play(string clip, params GameObject?[] doors)
    {
        foreach (var door in doors) door?.GetComponent<Animation>()?.Play(clip);
    }
}
