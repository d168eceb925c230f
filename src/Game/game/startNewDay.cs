using System.Collections;
using System.Numerics;
using FiveDays.Game.Audio;
using FiveDays.Game.Enemy;
using FiveDays.Game.Player;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Flow;

/// <summary>
/// The day counter and every morning: the black screen, the day caption, the wake-up in bed and the
/// moment the player gets control and Vorna wakes. At scene start it also makes the game's one-time
/// choices (creaking boards, painting, item layout, fog); each capture runs <see cref="newDay"/>.
/// </summary>
public sealed partial class startNewDay : Behaviour
{
    public float daysCounter;
    public float fadeTextSpeed = 3f;

    public Graphic? day1, day2, day3, day4, day5, day5LastDay, day6;
    public GameObject? day1Text, day2Text, day3Text, day4Text, day5Text, day5LastDayText, day6Text;
    public Graphic? blackScreenTexture;

    public GameObject? animationHolder;
    public GameObject? playerInBed;
    public GameObject? Player;
    public GameObject? clipPlaneHolder;
    public GameObject? joystick, crouchButton, optionButton, allBedButtons, mittPrick;
    public GameObject? Vorna, VornaEye, VornaEyeColor;
    public GameObject? soundHolder, soundHolder2;
    public GameObject? musicHolder, musicHolderNightmare;
    public GameObject? kliverUrBedLjud;
    public GameObject? haveToLeaveText;
    public GameObject? bloodscreenDay4, bloodOnBed;
    public GameObject? bloodHanging, rats;
    public GameObject? KnarrandeGolv, KnarrandeGolvExtreme;
    public GameObject? tavla, tavelBitPlace1, tavelBitPlace2, tavelBitPlace3;
    public float RandomNRTavelbitar;
    public GameObject? VornaMessage;
    public GameObject? savedValue;
    public float RandomNR;

    /// <summary>The item layout groups 1-5: "OP1".."OP1_7", "OP2".."OP2_5", "OP3".."OP3_6", "OP4".."OP4_7", "OP5".."OP5_7".</summary>
    public List<GameObject> OP1 = new(), OP2 = new(), OP3 = new(), OP4 = new(), OP5 = new();

    public bool tavelbit1, tavelbit2, tavelbit3, tavelbit4;
    public bool allaTavelbitarOnPlace;
    public GameObject? playerGetExtraDay;

    /// <summary>The teddy's template name; its copies are "Teddy(Clone)".</summary>
    public string Teddy = "Teddy";
    public GameObject? TeddyPos;
    public bool quelithAppeard;
    public GameObject? doorRoom2;
    public GameObject? gameController;

    public bool AllPiecesPlaced => tavelbit1 && tavelbit2 && tavelbit3 && tavelbit4;

    protected override void Start() => StartRoutine(DayOne());

    protected override void Update()
    {
        if (allaTavelbitarOnPlace || !AllPiecesPlaced) return;
        allaTavelbitarOnPlace = true;
        var caption = playerGetExtraDay?.GetComponent<VornaGoneText>();
        if (caption != null) caption.textOnOff = true;
    }

    private IEnumerator DayOne()
    {
        SetUpDifficulty(World.Prefs.GetInt("DiffData", 0));
        var holder = savedValue?.GetComponent<saveSensitivityData>();
        if (holder != null) holder.sliderValue = GameModes.Sensitivity(World.Prefs);
        ChooseLayoutGroup();
        if (daysCounter == 0) daysCounter = 1;
        World.GetSystem<RenderSystem>().Settings.Fog = GameModes.FogOn(World.Prefs);
        yield return new WaitSeconds(5f);

        soundHolder?.GetComponent<SoundEffectsPlayerInBed>()?.startTextSound();
        yield return FadeText1(0, 1, 1);
        yield return new WaitSeconds(2f);
        fadeTextSpeed = 1;
        FadeUpDayAmbience();
        yield return FadeText1(1, 0, 1);

        day1Text?.SetActive(false);
        WakeUp("PlayerInBed");
        ShowNightmareAndMusic();
        yield return new WaitSeconds(11f);

        playerInBed?.SetActive(false);
        Player?.SetActive(true);
        var camera = clipPlaneHolder?.GetComponent<Camera>();
        if (camera != null) camera.FarClipPlane = GameModes.FarClipPlane(World.Prefs);
        joystick?.SetActive(true);
        yield return FadeJoy(0, 1, 1);

        crouchButton?.SetActive(true);
        optionButton?.SetActive(true);
        EnableVorna();
        mittPrick?.SetActive(true);
        kliverUrBedLjud?.SetActive(false);
    }

    private void SetUpDifficulty(int level)
    {
        switch (level)
        {
            case GameModes.Normal:
                KnarrandeGolv?.SetActive(true);
                SetUpPainting();
                break;
            case GameModes.Easy:
                KnarrandeGolv?.SetActive(false);
                SetUpPainting();
                break;
            case GameModes.Hard:
                KnarrandeGolv?.SetActive(true);
                break;
            case GameModes.Extreme:
                KnarrandeGolvExtreme?.SetActive(true);
                KnarrandeGolv?.SetActive(false);
                break;
            case GameModes.Practise:
                KnarrandeGolv?.SetActive(true);
                VornaMessage?.SetActive(true);
                SetUpPainting();
                break;
        }
    }

    private void SetUpPainting()
    {
        tavla?.SetActive(true);
        RandomNRTavelbitar = Random.Range(1, 4);
        var place = RandomNRTavelbitar switch { 1 => tavelBitPlace1, 2 => tavelBitPlace2, _ => tavelBitPlace3 };
        place?.SetActive(true);
    }

    /// <summary>A fresh store draws a group and keeps it for the next game too; after that the groups take turns.</summary>
    private void ChooseLayoutGroup()
    {
        var stored = World.Prefs.GetInt("randomNR", 0);
        var group = stored == 0 ? Random.Range(1, GameModes.LayoutGroups + 1) : stored;
        RandomNR = group;
        foreach (var spot in LayoutGroup(group)) spot.SetActive(true);
        World.Prefs.SetInt("randomNR", stored == 0 ? group : GameModes.NextLayoutGroup(stored));
    }

    /// <summary>The objects of layout group 1-5; none for any other number.</summary>
    public IReadOnlyList<GameObject> LayoutGroup(int group) => group switch
    {
        1 => OP1, 2 => OP2, 3 => OP3, 4 => OP4, 5 => OP5, _ => [],
    };

    private void ShowNightmareAndMusic()
    {
        var nightmare = World.Prefs.GetInt("NightMareOnOff", 0) == 1;
        bloodHanging?.SetActive(nightmare);
        rats?.SetActive(nightmare);
        if (World.Prefs.GetInt("musikOnOff", 0) == 0) (nightmare ? musicHolderNightmare : musicHolder)?.SetActive(true);
    }

    /// <summary>The wake-up clip plays while the black screen lifts over six seconds.</summary>
    private void WakeUp(string clip)
    {
        animationHolder?.GetComponent<Animation>()?.CrossFade(clip);
        kliverUrBedLjud?.SetActive(true);
        blackScreenTexture?.CrossFadeAlpha(0, 6f, false);
    }

    private void FadeUpDayAmbience()
    {
        var ambience = soundHolder2?.GetComponent<backgroundSound>();
        if (ambience != null) ambience.fadeUp = true;
    }

    private void EnableVorna()
    {
        var brain = Vorna?.GetComponent<EnemyAIVorna>();
        if (brain != null) brain.Enabled = true;
    }

    public IEnumerator FadeText1(float startLevel, float endLevel, float duration) => Fade(day1, startLevel, endLevel);
    public IEnumerator FadeText2(float startLevel, float endLevel, float duration) => Fade(day2, startLevel, endLevel);
    public IEnumerator FadeText3(float startLevel, float endLevel, float duration) => Fade(day3, startLevel, endLevel);
    public IEnumerator FadeText4(float startLevel, float endLevel, float duration) => Fade(day4, startLevel, endLevel);
    public IEnumerator FadeText5(float startLevel, float endLevel, float duration) => Fade(day5, startLevel, endLevel);
    public IEnumerator FadeText5LD(float startLevel, float endLevel, float duration) => Fade(day5LastDay, startLevel, endLevel);
    public IEnumerator FadeText6(float startLevel, float endLevel, float duration) => Fade(day6, startLevel, endLevel);

    /// <summary>As long as a caption fade, with nothing on screen changing.</summary>
    public IEnumerator FadeJoy(float startLevel, float endLevel, float duration) => Fade(null, startLevel, endLevel);

    /// <summary>
    /// Writes lerp(start, end, t) and then waits a frame, t growing by frame time x <see cref="fadeTextSpeed"/>;
    /// it stops once t reaches 1, so the last alpha written is the one just short of the end level.
    /// </summary>
    private IEnumerator Fade(Graphic? caption, float startLevel, float endLevel)
    {
        for (var t = 0f; t < 1f; t += Time.DeltaTime * fadeTextSpeed)
        {
            if (caption != null) caption.Color = caption.Color with { A = Maths.Lerp(startLevel, endLevel, t) };
            yield return null;
        }
    }
}
