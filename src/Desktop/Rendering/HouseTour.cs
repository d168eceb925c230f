using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Desktop.Rendering;

/// <summary>
/// The draw benchmark's walk through the real house: it stands at one spot in each room in turn and
/// looks once all the way round, a little below the horizon, as a player taking the room in would.
/// </summary>
public static class HouseTour
{
    /// <summary>Eye points, in tour order: bedroom 1, hall, kitchen, cellar hall, attic landing, garage, backyard.</summary>
    public static readonly (string Room, Vector3 Eye)[] Stops =
    [
        ("bedroom1", new Vector3(3f, 6.3f, 12f)),
        ("hall", new Vector3(8f, 1.7f, 12.6f)),
        ("kitchen", new Vector3(15f, 2.2f, 5f)),
        ("cellar", new Vector3(16f, -1.9f, 4f)),
        ("attic", new Vector3(13f, 10.4f, 6f)),
        ("garage", new Vector3(28f, 2.2f, 3f)),
        ("backyard", new Vector3(12f, 2.2f, -8f)),
    ];

    private const float PitchDown = 8f;

    /// <summary>Puts the camera where the tour is at <paramref name="t"/> (0 at the start, 1 at the end).</summary>
    public static void Place(Transform cam, float t)
    {
        var along = Math.Clamp(t, 0f, 0.99999f) * Stops.Length;
        var stop = (int)along;
        Look(cam, stop, (along - stop) * 360f);
    }

    /// <summary>Where the tour is at <paramref name="t"/>: the room and the heading.</summary>
    public static string Where(float t)
    {
        var along = Math.Clamp(t, 0f, 0.99999f) * Stops.Length;
        var stop = (int)along;
        return $"{Stops[stop].Room}, heading {(along - stop) * 360f:F0}";
    }

    /// <summary>Stands at a stop looking along a compass heading (0: +Z, 90: +X).</summary>
    public static void Look(Transform cam, int stop, float heading)
    {
        cam.Position = Stops[stop].Eye;
        cam.Rotation = Maths.Euler(PitchDown, heading, 0f);
    }
}
