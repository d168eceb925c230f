using FiveDays.Platform.Host;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Publisher;

/// <summary>
/// What the desktop's activity shows over any scene: the rewarded video (a bar that fills while it
/// plays and a skip button, which gives up the reward) and the question before every setting is
/// cleared. It follows the activity's state every frame, so a panel is up exactly while the
/// activity waits on the player.
/// </summary>
public sealed class DesktopHostPanel : Behaviour
{
    public GameObject? video;
    public Image? videoBar;
    public Text? videoText;
    public Button? skipButton;
    public GameObject? confirm;
    public Button? clearButton;
    public Button? keepButton;

    public const string PlayingWords = "Rewarded video playing...", WaitingWords = "Rewarded video";

    private DesktopActivity? Activity => World.Activity as DesktopActivity;

    protected override void Start()
    {
        skipButton?.OnClick.AddListener(() => Activity?.SkipVideo());
        clearButton?.OnClick.AddListener(() => Activity?.AnswerClean(true));
        keepButton?.OnClick.AddListener(() => Activity?.AnswerClean(false));
    }

    protected override void Update()
    {
        var activity = Activity;
        var playing = activity?.RewardPending == true;
        if (video != null && video.ActiveSelf != playing) video.SetActive(playing);
        if (playing)
        {
            if (videoBar != null) videoBar.FillAmount = activity!.VideoProgress;
            if (videoText != null) videoText.Value = activity!.SimulatedRewardVideo is null ? WaitingWords : PlayingWords;
        }
        var asking = activity?.ConfirmingClean == true;
        if (confirm != null && confirm.ActiveSelf != asking) confirm.SetActive(asking);
    }
}
