using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Publisher;

/// <summary>
/// A publisher button whose presence the activity decides: each time it is shown it asks (object
/// name, call-back, <see cref="TestValue"/>), and an answer of "-1" hides it. Its click, attached
/// the first time only, calls the activity's own page for it.
/// </summary>
public abstract class ActivityButton : Behaviour
{
    public const string Hide = "-1";

    public string TestValue = "";
    public bool FirstEnable;

    /// <summary>The activity's question ("SetPolicy"), the call-back it answers on ("setPolicy") and the click's method ("Policy").</summary>
    protected abstract (string Set, string CallBack, string Click) Methods { get; }

    protected override void OnEnable()
    {
        var (set, callBack, click) = Methods;
        World.Activity?.Call(set, GameObject.Name, callBack, TestValue);
        if (FirstEnable) return;
        FirstEnable = true;
        GameObject.GetComponent<Button>()?.OnClick.AddListener(() => World.Activity?.Call(click));
    }

    protected override void OnMessage(string method, string argument)
    {
        if (method == Methods.CallBack && argument == Hide) HideSelf(World, GameObject);
    }

    internal static void HideSelf(FiveDays.Platform.Loop.World world, GameObject button)
    {
        world.Log.Info("隐藏" + button.Name);
        button.SetActive(false);
    }
}
