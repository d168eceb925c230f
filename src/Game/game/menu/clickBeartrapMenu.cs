using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>The menu's open bear trap: the first press snaps it shut with its clang; it stays shut.</summary>
public sealed class clickBeartrapMenu : Behaviour
{
    public GameObject? beartrapOpen, beartrapClose;
    public GameObject? SoundHolder;
    public bool beartrapOK;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(TaskOnClick);

    public void TaskOnClick()
    {
        if (beartrapOK) return;
        beartrapOK = true;
        beartrapClose?.SetActive(true);
        SoundHolder?.GetComponent<ButtonClicks>()?.beartrap();
        beartrapOpen?.SetActive(false);
    }
}
