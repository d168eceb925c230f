/*
 * Builds the caged crow as several separate birds, one for each thing it can be seen doing, all
 * under one "crow" group. Build makes the cage first, then the perched bird, the two flying birds
 * with their shared clip holder, the eating bird and the two dead ones. Birds that should not show
 * at first are added to the caller's hidden list; nothing is switched off here, so that is left to
 * the caller. Bird makes the shape, Dead lays one on its side, and Solid adds a collider.
 */
using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The crow in its cage on the outhouse shelf: the perched bird, the flying one that goes to the
/// seed plate and back (its flights are clips on one holder), the eating bird at the plate, the dead
/// looks, the cage door and the volumes arrows are felt by.
/// </summary>
public sealed class Crow
{
    private readonly House house;

    public Crow(House house) => this.house = house;

    private SceneKit Kit => house.Kit;

    public CrowParts Build(Transform parent, Vector3 cage, List<GameObject> hidden)
    {
        var kit = Kit;
        var crow = kit.Group("crow", parent, cage);
        // Turns the seed plate's position into the crow group's local space. With the cage at (1,
        // 1, -20) it gives (-3.8, -0.85, -1). Plain subtraction is enough only because the group
        // is given no rotation.
        var plate = new Vector3(-2.8f, 0.15f, -21f) - cage;

        var (door, inCage) = BuildCage(crow.Transform);
        var perched = Bird("CrowBur", crow.Transform, new Vector3(0, 0.05f, 0), 0f);
        perched.Tag = "crowbur";
        SceneKit.Kinematic(perched);
        Solid(perched, new Vector3(0.3f, 0.45f, 0.5f));
        var idle = perched.AddComponent<Animation>();
        idle.PlayAutomatically = false;
        // The empty path targets the object that holds the clips, here the perched bird itself.
        idle.AddClip(AnimationClip.Build("CrowIdle", 2f).Looping().Rotate("", (0f, Vector3.Zero), (1f, new Vector3(0, 20f, 0)), (2f, Vector3.Zero)));
        // Starts and ends at height 0.05, the bird's own place in the cage, so the lunge brings it
        // back to its perch.
        idle.AddClip(AnimationClip.Build("Attack", 0.5f).Move("", (0f, new Vector3(0, 0.05f, 0)), (0.25f, new Vector3(0, 0.2f, 0.3f)), (0.5f, new Vector3(0, 0.05f, 0))));

        var flight = kit.Group("CrowFlyAnim", crow.Transform);
        var flyEat = Bird("CrowFlyEat", flight.Transform, Vector3.Zero, 0f);
        var flyBack = Bird("CrowFlyBack", flight.Transform, plate, 180f);
        var flights = flight.AddComponent<Animation>();
        flights.PlayAutomatically = false;
        // Halfway to the plate in X and Z, but always 1.4 above the cage's origin. A plate at
        // (-3.8, -0.85, -1) gives (-1.9, 1.4, -0.5), so both flights pass through the same arc
        // top.
        var high = (plate / 2) with { Y = 1.4f };
        flights.AddClip(AnimationClip.Build("FlyEat", 1.5f).Move("CrowFlyEat", (0f, Vector3.Zero), (0.75f, high), (1.5f, plate)));
        flights.AddClip(AnimationClip.Build("CrowFlyBack", 1.5f).Move("CrowFlyBack", (0f, plate), (0.75f, high), (1.5f, Vector3.Zero)));
        // This clip and the next move the CrowFlyEat bird too, not a bird of their own, so that
        // bird has to be showing for them to be seen.
        flights.AddClip(AnimationClip.Build("crowShootOut", 0.8f).Move("CrowFlyEat", Vector3.Zero, new Vector3(0, 1.5f, 2.5f)));
        flights.AddClip(AnimationClip.Build("crowShootIn", 0.8f).Move("CrowFlyEat", new Vector3(0, 1.5f, 2.5f), Vector3.Zero));
        hidden.Add(flyEat);
        hidden.Add(flyBack);

        var eating = Bird("CrowEat", crow.Transform, plate, 30f);
        eating.Tag = "croweat";
        Solid(eating, new Vector3(0.3f, 0.45f, 0.5f));
        // A child of the eating bird, so it is switched on and off along with it.
        var atPlate = kit.Volume("crowArrowShotEat", eating.Transform, new Vector3(0, 0.25f, 0), new Vector3(0.6f, 0.7f, 0.8f));
        hidden.Add(eating);
        var perchedDead = Dead("crowBurDead", crow.Transform, new Vector3(0, 0.05f, 0));
        var eatingDead = Dead("crowEatDead", crow.Transform, plate);
        hidden.AddRange([perchedDead, eatingDead]);
        return new CrowParts(crow, perched, flight, flyEat, flyBack, eating, door, perchedDead, eatingDead, inCage, atPlate);
    }

    /// <summary>The cage round the crow; hands back its door and the volume a dart flown into it is felt by.</summary>
    private (GameObject Door, GameObject ArrowVolume) BuildCage(Transform crow)
    {
        var kit = Kit;
        const float w = 0.9f, h = 0.9f, d = 0.7f;
        kit.Decor("cage floor", crow, new Vector3(0, 0.02f, 0), new Vector3(w, 0.04f, d), Palette.Rust, isStatic: false);
        kit.Decor("cage top", crow, new Vector3(0, h, 0), new Vector3(w, 0.04f, d), Palette.Rust, isStatic: false);
        // The extra 0.01 absorbs rounding in the repeated float steps, so the seventh bar at x
        // 0.45 is not lost. The side loop below does the same for its sixth step.
        for (var x = -w / 2; x <= w / 2 + 0.01f; x += 0.15f)
            kit.Decor("cage bar", crow, new Vector3(x, h / 2, -d / 2 + 0.01f), new Vector3(0.02f, h, 0.02f), Palette.Rust, isStatic: false);
        for (var z = -d / 2; z <= d / 2 + 0.01f; z += 0.14f)
        foreach (var x in new[] { -w / 2, w / 2 })
            kit.Decor("cage bar", crow, new Vector3(x, h / 2, z), new Vector3(0.02f, h, 0.02f), Palette.Rust, isStatic: false);
        // Reaching past the front, so a dart stuck in the closed cage door has flown into the cage.
        var arrowVolume = kit.Volume("crowArrowShot", crow, new Vector3(0, h / 2, 0.15f), new Vector3(w, h, d + 0.3f));

        // The cage door on the front (toward the room), hinged on its left side.
        var hinge = new Vector3(-0.3f, 0.05f, d / 2 + 0.03f);
        // The group's origin is the hinge line, and the collider and bars are offset to +X from
        // it, so turning the group swings the door about its edge.
        var door = kit.Group("BurDoor", crow, hinge);
        door.Tag = "burdoor";
        var collider = door.AddComponent<FiveDays.Platform.Physics.BoxCollider>();
        collider.Center = new Vector3(0.3f, 0.4f, 0);
        collider.Size = new Vector3(0.6f, 0.8f, 0.03f);
        for (var x = 0.05f; x < 0.6f; x += 0.1f)
            kit.Decor("cage door bar", door.Transform, new Vector3(x, 0.4f, 0), new Vector3(0.02f, 0.8f, 0.02f), Palette.Rust, isStatic: false);
        // Both poses use the same position, so the clip only turns the door, by 110 degrees.
        house.Movers.TwoPose(door, "BurDoorOpen", null, hinge, Vector3.Zero, hinge, new Vector3(0, -110f, 0), 0.6f);
        return (door, arrowVolume);
    }

    /// <summary>A black bird: body, head, beak, tail and folded wings, about half a metre long.</summary>
    private GameObject Bird(string name, Transform parent, Vector3 at, float yaw)
    {
        var kit = Kit;
        var black = Shapes.Tint("crowFeathers", new Color(0.07f, 0.07f, 0.09f));
        var bird = kit.Group(name, parent, at, yaw);
        Shapes.Sphere(kit, "crow body", bird.Transform, new Vector3(0, 0.2f, 0), 0.14f, black, isStatic: false);
        Shapes.Sphere(kit, "crow head", bird.Transform, new Vector3(0, 0.36f, 0.12f), 0.08f, black, isStatic: false);
        Shapes.Box(kit, "crow beak", bird.Transform, new Vector3(0, 0.35f, 0.23f), new Vector3(0.04f, 0.04f, 0.1f), kit.Palette[Palette.Metal], isStatic: false);
        Shapes.Box(kit, "crow tail", bird.Transform, new Vector3(0, 0.17f, -0.2f), new Vector3(0.12f, 0.03f, 0.18f), black, new Vector3(-20f, 0, 0), isStatic: false);
        foreach (var x in new[] { -0.12f, 0.12f })
            Shapes.Box(kit, "crow wing", bird.Transform, new Vector3(x, 0.21f, -0.02f), new Vector3(0.03f, 0.14f, 0.26f), black, isStatic: false);
        Shapes.Box(kit, "crow eye", bird.Transform, new Vector3(0, 0.38f, 0.18f), new Vector3(0.13f, 0.02f, 0.02f), kit.Palette[Palette.Brass], isStatic: false);
        return bird;
    }

    /// <summary>
    /// Gets no collider, unlike the perched and eating birds.
    /// </summary>
    private GameObject Dead(string name, Transform parent, Vector3 at)
    {
        var bird = Bird(name, parent, at, 0f);
        bird.Transform.LocalRotation = Maths.Euler(0, 0, 90f);
        return bird;
    }

    private static void Solid(GameObject bird, Vector3 size)
    {
        // Raised by half its height so the box stands on the bird's origin: a height of 0.45 puts
        // the centre at 0.225.
        var collider = bird.AddComponent<FiveDays.Platform.Physics.BoxCollider>();
        collider.Center = new Vector3(0, size.Y / 2, 0);
        collider.Size = size;
    }
}
