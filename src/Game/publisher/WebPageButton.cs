using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Publisher;

/// <summary>
/// A link that opens one of the publisher's pages in the player's browser. Its address is a
/// setting; without an http or https address there is nothing to open, so the link hides itself
/// rather than sit there doing nothing.
/// </summary>
public abstract class WebPageButton : Behaviour
{
    public Button? btn1;

    /// <summary>The setting holding the page's address.</summary>
    protected abstract string AddressSetting { get; }

    protected override void Start()
    {
        if (World.Settings.WebAddress(AddressSetting) is null)
        {
            GameObject.SetActive(false);
            return;
        }
        btn1?.OnClick.AddListener(OpenPage);
    }

    protected virtual void OpenPage()
    {
        if (World.Settings.WebAddress(AddressSetting) is { } url) World.Browser?.Open(url);
    }
}
