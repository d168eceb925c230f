using FiveDays.Platform.Loop;

namespace FiveDays.Game.Publisher;

/// <summary>
/// The publisher's pieces that run for the whole game rather than in one scene: the timed
/// advertisement, the region lookup and the reset of time and sound when the splash comes back.
/// </summary>
public static class PublisherSetup
{
    public static void Register(World world)
    {
        world.GetSystem<PlayVideoAds>();
        world.SceneLoaded += (_, _) =>
        {
            // Every scene brings a timer of its own; the run's first one stays and the others go.
            world.CreateObject(TimeGame.ObjectName).AddComponent<TimeGame>();
            if (world.FindAny(GetLocationData.ObjectName) != null) return;
            var lookup = world.CreateObject(GetLocationData.ObjectName);
            world.DontDestroyOnLoad(lookup);
            lookup.AddComponent<GetLocationData>();
        };
    }
}
