using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Items;
using FiveDays.Game.Tests.Enemy;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Support;
using FiveDays.Game.Weapons;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.Weapons;

/// <summary>The moves a weapon test makes in the house: arm the player, face a spot, fire through his own keys.</summary>
internal static class WeaponRuns
{
    /// <summary>In the garage, clear of the car: where the player stands and where Vorna waits for the shot.</summary>
    public static readonly Vector3 GarageShooter = new(27.5f, 0f, 11f);
    public static readonly Vector3 GarageTarget = new(30.8f, 0f, 4f);

    public static shootGun Gun(this GameRun run) => run.Component<shootGun>("Main Camera");

    /// <summary>The finished gun from the bench in hand, loaded with one of its cartridges.</summary>
    public static void LoadedShotgun(this GameRun run)
    {
        var gun = run.Object("Shotgun");
        gun.SetActive(true);
        run.Take(gun);
        run.Take(run.Tagged("ammo"));
        Xunit.Assert.True(run.Ray().oldShotgunLoaded, "the shotgun did not load");
    }

    /// <summary>Turns the player's view onto a world point.</summary>
    public static void Aim(this GameRun run, Vector3 at)
    {
        var marker = run.World.FindAny("aim point") ?? run.World.CreateObject("aim point");
        marker.Transform.Position = at;
        run.Console("face \"aim point\"");
        run.Frames(2);
    }

    /// <summary>The fire key, as the player presses it.</summary>
    public static void Fire(this GameRun run)
    {
        run.Console("key X");
        run.Frames(3);
    }

    /// <summary>Vorna's chest, where a shot or a dart is aimed.</summary>
    public static Vector3 Chest(this VornaRun vorna) => vorna.Vorna.Position + new Vector3(0, 1.4f, 0);

    /// <summary>A thing of the house the shot can strike: a box of that tag right in front of the player's eye.</summary>
    public static GameObject StandIn(this GameRun run, string tag, float distance = 4f)
    {
        var eye = run.Object("SeeRay").Transform;
        var go = run.World.CreateObject($"stand-in {tag}");
        go.Tag = tag;
        go.Transform.Position = eye.Position + eye.Forward * distance;
        go.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.6f, 0.6f);
        run.Frames(1);
        return go;
    }
}
