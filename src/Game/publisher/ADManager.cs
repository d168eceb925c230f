using FiveDays.Game.Scenes.Host;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Publisher;

/// <summary>
/// The one bridge to the hosting activity, on "ShowADManager", which survives scene loads: every
/// advertisement and publisher call of the game goes through here by the activity's method name,
/// and the activity's <c>RewardCallBack</c> comes back here. One reward pays for every waiting
/// action and then clears them; a scene load clears them too, so a reward never reaches a scene
/// that has gone.
/// </summary>
public sealed class ADManager : Behaviour
{
    public const string ObjectName = "ShowADManager";
    public const string VideoMethod = "ShowVideo";

    public readonly RewardCallBackScripts callBacks = new();

    /// <summary>Registers the action for the next reward and asks the activity for a rewarded video.</summary>
    public static void SetAction(World world, Action action)
    {
        Instance(world).callBacks.MyRewardCallBack += action;
        ShowVideo(world, VideoMethod, "", "");
    }

    public static void ShowAD(World world, string name)
    {
        Instance(world);
        world.Activity?.Call(name);
    }

    public static void ShowAD(World world, string name, string arg)
    {
        Instance(world);
        world.Log.Info(name);
        world.Activity?.Call(name, arg);
    }

    /// <summary>Asks for a rewarded video by the activity's method name; <paramref name="str"/> and <paramref name="str1"/> are not used.</summary>
    public static void ShowVideo(World world, string name, string str, string str1)
    {
        ShowAD(world, name);
        world.Log.Info(name + "激励调用成功");
    }

    public static void ShowVideo(World world, string name, string str, string str1, string arg)
    {
        ShowAD(world, name, arg);
        world.Log.Info(name + "激励调用成功");
    }

    /// <summary>The native advertisement placement; the desktop answers nothing and play goes on.</summary>
    public static void ShowYS(World world) => Placement(world, "ShowYS", "原生调用成功");

    public static void ShowCtrl(World world) => Placement(world, "ShowCtrl", "ShowCtrl调用成功");

    public static void ShowPause(World world) => Placement(world, "ShowPause", "ShowPause调用成功");

    public static void ShowStartGame(World world) => Placement(world, "ShowStartGame", "ShowStartGame调用成功");

    public static void ShowDie(World world) => Placement(world, "ShowDie", "ShowDie调用成功");

    /// <summary>The activity ends the app (the desktop quits the game).</summary>
    public static void ExitGame(World world) => Placement(world, "Exit", "退出游戏调用成功");

    /// <summary>The activity wipes the app's stored data (the desktop asks the player, then clears every setting).</summary>
    public static void CleanPackageData(World world) => ShowAD(world, "CleanPackageData");

    /// <summary>The bridge, created (surviving scene loads) the first time it is needed.</summary>
    public static ADManager Instance(World world)
    {
        if (world.Find(ObjectName)?.GetComponent<ADManager>() is { } found) return found;
        var go = world.CreateObject(ObjectName);
        world.DontDestroyOnLoad(go);
        var manager = go.AddComponent<ADManager>();
        // The desktop's activity shows its video and questions in the game's own window.
        if (world.Activity is DesktopActivity) HostPanels.Build(go);
        world.SceneLoaded += (_, _) => manager.callBacks.MyRewardCallBack = null;
        return manager;
    }

    protected override void Start()
    {
        World.Log.Info("不可删除单例广告类生成完毕");
    }

    public void RewardCallBack() => callBacks.Run();

    protected override void OnMessage(string method, string argument)
    {
        if (method == nameof(RewardCallBack)) RewardCallBack();
    }

    private static void Placement(World world, string method, string logged)
    {
        ShowAD(world, method);
        world.Log.Info(logged);
    }
}
