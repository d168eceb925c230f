using System.Collections;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Publisher;

/// <summary>
/// The tap box: every tap raises the bar by <see cref="hitValue"/>, the bar sinks by
/// <see cref="decrease"/> a second, and once it reaches <see cref="targetValue"/> the box finishes
/// after <see cref="delayTime"/> seconds: the registered actions run (they stay registered), the box
/// goes and <see cref="obj"/> shows. Taps after the target no longer count, so it finishes once.
/// </summary>
public sealed class CrazyBox : Behaviour
{
    public const string TapClip = "tap";

    public GameObject? icon;
    public Button? btn;
    public Image? progressBar;
    public float hitValue = 0.1f;
    public float targetValue = 0.9f;
    public float decrease = 0.2f;
    public float delayTime = 0.5f;
    public bool isClick;
    public GameObject? obj;

    /// <summary>What runs when a box finishes.</summary>
    public Action? OnClickFinish;

    protected override void Start() => btn?.OnClick.AddListener(OnClickBox);

    protected override void OnEnable()
    {
        if (progressBar != null) progressBar.FillAmount = 0;
        isClick = true;
    }

    protected override void Update()
    {
        if (progressBar == null) return;
        if (progressBar.FillAmount >= targetValue) progressBar.FillAmount = 1;
        if (progressBar.FillAmount is > 0 and < 1) progressBar.FillAmount -= decrease * Time.DeltaTime;
    }

    public void OnClickBox()
    {
        if (progressBar == null) return;
        progressBar.FillAmount += hitValue;
        if (!isClick) return;
        icon?.GetComponent<Animation>()?.Play(TapClip);
        if (progressBar.FillAmount < targetValue) return;
        World.Log.Info("播放广告");
        isClick = false;
        StartRoutine(Finish());
    }

    private IEnumerator Finish()
    {
        yield return new WaitSeconds(delayTime);
        World.Log.Info("切换场景逻辑");
        OnClickFinish?.Invoke();
        GameObject.SetActive(false);
        obj?.SetActive(true);
    }
}
