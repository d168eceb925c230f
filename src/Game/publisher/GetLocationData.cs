using System.Collections;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Publisher;

/// <summary>
/// Asks the publisher's location service for the player's region once the game starts. It is off
/// unless the "locationUrl" setting holds an https address. Offline it checks once a second without
/// holding up the game; a failed request, an "error" text, or a reply it cannot read all end the
/// lookup quietly, and every ending runs <see cref="OnGetLocationDataOKEvent"/>.
/// </summary>
public sealed class GetLocationData : Behaviour
{
    public const string ObjectName = "GetLocationData";
    public const string Unknown = "unknown";

    /// <summary>The region last found this run.</summary>
    public string TheCurrentCity = Unknown;
    public Action? OnGetLocationDataOKEvent;
    public string url = "";

    /// <summary>How long a request may take before it counts as failed.</summary>
    public float timeoutSeconds = 10f;

    /// <summary>The request under way, for whoever must wait on the network itself (tests).</summary>
    public Task<WebResult>? Pending { get; private set; }

    protected override void Start() => ToGetLocationData();

    public void ToGetLocationData()
    {
        if (World.Settings.Get(HostSettings.LocationUrl) is null) return;
        if (World.Settings.SecureAddress(HostSettings.LocationUrl) is not { } address)
        {
            World.Log.Warning("location: the locationUrl setting is not an https address; no lookup");
            return;
        }
        if (World.Web is null) return;
        url = address;
        StartRoutine(Lookup(World.Web));
    }

    private IEnumerator Lookup(IWebClient web)
    {
        while (!web.IsReachable)
        {
            World.Log.Info("正在连接网络");
            yield return new WaitRealSeconds(1f);
        }
        var request = web.GetAsync(url, TimeSpan.FromSeconds(timeoutSeconds));
        Pending = request;
        yield return request;
        var answer = request.Result;
        if (answer.IsError)
        {
            World.Log.Info(" 网络错误！！请检查网络 ");
            World.Log.Debug($"location: {answer.Error}");
        }
        else if (answer.Text.Contains("error", StringComparison.OrdinalIgnoreCase)) World.Log.Info(" 局域网，或者虚假连接网络");
        else if (LocationReply.Parse(answer.Text)?.data is { } data)
        {
            World.Log.Info(data.province + "11111111111111111111");
            TheCurrentCity = data.province;
        }
        else World.Log.Info("location: the reply holds no region");
        OnGetLocationDataOKEvent?.Invoke();
    }
}
