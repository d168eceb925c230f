using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What every area builder of the house shares: the kit, the shell and mover builders, and the
/// objects that areas hang things on. Areas are built in the recipe's order; a later step takes what an
/// earlier one made from the parts it returned, or by name through <see cref="Need"/>.
/// </summary>
public sealed class House
{
    public House(World world, Palette palette)
    {
        Kit = new SceneKit(world, palette);
        Root = Kit.Group("House");
        Movers = new Movers(Kit);
        Furniture = new Furniture(Kit);
        Places = new SharedPlaces(Kit, Root.Transform);
    }

    public World World => Kit.World;
    public SceneKit Kit { get; }
    public Movers Movers { get; }
    public Furniture Furniture { get; }

    /// <summary>The layout groups and places several areas share, found or made by name.</summary>
    public SharedPlaces Places { get; }

    /// <summary>The house's on-screen canvas and its kit, made when the first HUD area asks for it.</summary>
    public HudKit Hud => hud ??= HudKit.Create(World);

    private HudKit? hud;

    /// <summary>Parent of the house's static geometry and fittings.</summary>
    public GameObject Root { get; }

    /// <summary>
    /// An object a step of the recipe cannot do without, found by name: when the house lacks it, the
    /// build stops with an error that names the step and the object. Every name asked for is kept in
    /// <see cref="Needed"/>, so a check can hold them against what the house holds.
    /// </summary>
    public GameObject Need(string step, string name)
    {
        needed.Add(name);
        return World.FindAny(name) ?? throw new InvalidOperationException($"{step}: the house has no '{name}'");
    }

    /// <summary>A behaviour an earlier step of the recipe added to an object: a step put before that one fails here, naming both.</summary>
    public static T Has<T>(string step, GameObject go) where T : Component =>
        go.GetComponent<T>() ?? throw new InvalidOperationException($"{step}: '{go.Name}' has no {typeof(T).Name} yet");

    /// <summary>The names the recipe has asked <see cref="Need"/> for so far.</summary>
    public IReadOnlyCollection<string> Needed => needed;

    private readonly HashSet<string> needed = new(StringComparer.Ordinal);

    /// <summary>A group under the house root for one area, so the scene reads by area when inspected.</summary>
    public GameObject Area(string name) => Kit.Group(name, Root.Transform);

    /// <summary>Floors, walls and stairs built into an area's group.</summary>
    public Shell ShellOf(GameObject area) => new(Kit, area.Transform);
}
