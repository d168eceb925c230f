using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Publisher;

/// <summary>
/// The bridge's reward side on "ShowADManager": actions registered for a rewarded video run when
/// the activity answers <c>RewardCallBack</c>. One reward pays for every waiting action and then
/// clears them; a scene load clears them too, so a reward never reaches a scene that has gone.
/// </summary>
public sealed class ADManager : Behaviour
{
    public const string ObjectName = "ShowADManager";

    public readonly List<Action> actions = new();

    /// <summary>Registers the action and asks the activity for a rewarded video.</summary>
    public static void SetAction(World world, Action action)
    {
        Instance(world).actions.Add(action);
        world.Activity?.Call("ShowVideo");
    }

    /// <summary>Asks the activity for its native-ad placement; the desktop answers nothing and play goes on.</summary>
    public static void ShowYS(World world) => world.Activity?.Call("ShowYS");

    /// <summary>The bridge object, created (surviving scene loads) the first time it is needed.</summary>
    public static ADManager Instance(World world)
    {
        if (world.Find(ObjectName)?.GetComponent<ADManager>() is { } found) return found;
        var go = world.CreateObject(ObjectName);
        world.DontDestroyOnLoad(go);
        var manager = go.AddComponent<ADManager>();
        world.SceneLoaded += (_, _) => manager.actions.Clear();
        return manager;
    }

    public void RewardCallBack()
    {
        var due = actions.ToArray();
        actions.Clear();
        foreach (var action in due) action();
    }

    protected override void OnMessage(string method, string argument)
    {
        if (method == nameof(RewardCallBack)) RewardCallBack();
    }
}
