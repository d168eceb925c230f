/*
 * Hooks btn1 to a handler that asks the ButtonClicks on ljudHolder for its click and then calls
 * World.Quit.
 */
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Menu;

/// <summary>Quit: a click, then the game ends.</summary>
public sealed class clickQuitButton : Behaviour
{
    public GameObject? ljudHolder;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(TaskOnClick);

    private void TaskOnClick()
    {
        ButtonClicks.ClickOn(ljudHolder);
        World.Quit();
    }
}
