using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Weapons;

/// <summary>
/// The spray button of the pepper spray: each press lets out a one-second cloud in front of the
/// player, one cloud at a time, five in the can; an empty can only says so.
/// </summary>
public sealed class sprayPepper : Behaviour
{
    public const float SpraySeconds = 1f;

    /// <summary>The cloud's emitter, shown while spraying.</summary>
    public GameObject? spray;

    /// <summary>The hiss, shown while spraying.</summary>
    public GameObject? soundHolder;
    public Button? btn1;

    /// <summary>A one-second spray is in progress.</summary>
    public bool sprayTime;

    /// <summary>The object carrying the can's counter.</summary>
    public GameObject? checkSpray;

    protected override void Start()
    {
        btn1?.OnClick.AddListener(TaskOnClick);
        sprayTime = false;
    }

    private void TaskOnClick()
    {
        if (checkSpray?.GetComponent<checkSprayCounter>() is not { } can) return;
        if (can.sprayCounter <= 0)
        {
            can.checkingSpray();
            return;
        }
        if (sprayTime) return;
        spray?.SetActive(true);
        sprayTime = true;
        soundHolder?.SetActive(true);
        can.sprayCounter -= 1;
        StartRoutine(SprayTimer());
    }

    private IEnumerator SprayTimer()
    {
        yield return new WaitSeconds(SpraySeconds);
        spray?.SetActive(false);
        sprayTime = false;
        soundHolder?.SetActive(false);
    }
}
