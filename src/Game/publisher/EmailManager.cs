using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Publisher;

/// <summary>
/// The customer-service line: each time it is shown it asks the activity for the mailbox, which
/// fills <see cref="EmailNum"/> with the support address, or hides the line with "-1". The line is a
/// label only: its button, if any, is switched off.
/// </summary>
public sealed class EmailManager : Behaviour
{
    public const string Prefix = "客服邮箱：";

    public string TestValue = "";
    public Text? EmailNum;

    protected override void OnEnable()
    {
        World.Activity?.Call("SetEmail", GameObject.Name, "setEmail", TestValue);
        if (GameObject.GetComponent<Button>() is { } button) button.Interactable = false;
    }

    protected override void OnMessage(string method, string argument)
    {
        if (method != "setEmail") return;
        if (argument == ActivityButton.Hide) ActivityButton.HideSelf(World, GameObject);
        else if (EmailNum != null) EmailNum.Value = Prefix + argument + World.Settings.Get(Platform.Host.HostSettings.SupportMailDomain);
    }
}
