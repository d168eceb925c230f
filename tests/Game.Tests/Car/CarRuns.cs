using FiveDays.Game.Car;
using FiveDays.Game.Tests.Doors;
using FiveDays.Game.Tests.Flow;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;
using Xunit;

namespace FiveDays.Game.Tests.Car;

/// <summary>
/// The car escape played through the player's own input: he is teleported from room to room, but
/// fetches each part, opens each lid and fits each part with his keys, as a player would.
/// </summary>
internal static class CarRuns
{
    /// <summary>Long enough to wind the bucket up from the bottom of the well.</summary>
    private const int WindingSeconds = 14;

    public static checkTheCar Car(this GameRun run) => run.Component<checkTheCar>("GameController");

    /// <summary>Looks at the object and presses the open key (lids, the glove box, the garage door).</summary>
    public static void Open(this GameRun run, string name)
    {
        run.LookAt(run.Object(name));
        run.PressOpen();
        run.Seconds(1.5);
    }

    /// <summary>Takes the item with that tag and uses it on the first shown object tagged <paramref name="target"/>.</summary>
    public static void Fit(this GameRun run, string item, string target)
    {
        run.TakeItem(item);
        run.Take(run.World.FindWithTag(target) ?? throw new Xunit.Sdk.XunitException($"nothing shown is tagged '{target}'"));
    }

    /// <summary>
    /// The car key lies in the playhouse's toy box: the crank handle winds the playhouse key up the
    /// well, the key opens the playhouse, and both cogwheels (one in the microwave, one behind the
    /// sliding tiles) open the box.
    /// </summary>
    public static void FetchCarKey(this GameRun run)
    {
        run.Fit("brunnsvevpickup", "brunn");
        run.LookAt(run.Object("brunnsvevInPlace"));
        run.Console($"key B {WindingSeconds}");
        run.Seconds(WindingSeconds + 0.5);
        run.Fit("playhousekey", "phpadlock");
        run.Open("playhouseDoor");
        run.Open("microwaveDoor");
        run.Fit("kugg1", "stortkugg");
        run.LookAt(run.Object("platta5"));
        foreach (var tile in new[] { "platta1", "platta2", "platta5", "platta8" })
        {
            Assert.Empty(run.Console($"tap {tile}"));
            run.Frames(3);
        }
        run.Fit("kugg2", "stortkugg");
        run.Seconds(1.5);
        run.TakeItem("carkey");
    }

    /// <summary>Every part under the hood: the battery from the trunk, the cylinder head and its six screws, the spark plug from the glove box.</summary>
    public static void RepairEngine(this GameRun run)
    {
        run.FetchCarKey();
        run.Open("Baklucka");
        run.Open("MotorhuvCar");
        run.Fit("carbattery", "carbatteryPlace");
        run.Fit("topplock", "topplockPlace");
        run.TakeItem("wrench");
        foreach (var screw in run.World.FindAllWithTag("topplocksskruv").ToList()) run.Take(screw);
        // The glove box is reached through the passenger side, once its loose door has been knocked off.
        run.Open("brokenCarDoor");
        run.Open("handskfack");
        run.Fit("sparkplug", "sparkplugPlace");
    }

    /// <summary>With the petrol can in hand he looks at the filler and holds the fill button for the seconds given.</summary>
    public static void PourFuel(this GameRun run, double seconds)
    {
        run.LookAt(run.Object("fueltankPlace"));
        Assert.True(run.Object("fillFuelButton").ActiveSelf, "the fill button did not show at the filler");
        run.Console($"key B {seconds}");
        run.Seconds(seconds + 0.2);
    }

    /// <summary>The padlock key from the melon off the garage door's padlock, and the door swung up by its handle.</summary>
    public static void OpenGarageDoor(this GameRun run)
    {
        run.CutTheMelon();
        run.Fit("hanglockkey", "hanglockgarage");
        run.Open("garageport");
    }

    /// <summary>From beside the driver's door, H gets him in.</summary>
    public static void GetIn(this GameRun run)
    {
        var exit = run.Component<Game.Player.insideCarButton>("carButton").playerPosition!.Position;
        Assert.Empty(run.Console($"teleport {exit.X} {exit.Y} {exit.Z}"));
        run.Frames(3);
        run.Key("H");
        Assert.True(run.Component<Game.Player.insideCarButton>("carButton").PlayerHiding, "he did not get into the car");
    }

    /// <summary>Presses a key for one frame; the command itself must not fail.</summary>
    public static void Key(this GameRun run, string key)
    {
        Assert.DoesNotContain(run.Console($"key {key}"), line => line.Contains("\"error\""));
        run.Frames(3);
    }

    /// <summary>One drive: its key, then long enough for the clip to reach its sensor and the buttons to come back.</summary>
    public static void Drive(this GameRun run, string key)
    {
        run.Key(key);
        Assert.True(run.Car().carMoving, $"'{key}' did not set the car moving");
        run.Seconds(3.5);
    }

    public static bool Shown(this GameRun run, string name) => run.Object(name).ActiveInHierarchy;
}
