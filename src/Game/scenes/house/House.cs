using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What every area builder of the house shares: the kit, the shell and mover builders, and the
/// objects that areas hang things on. Areas are built in order; later areas may look up objects of
/// earlier ones by name through <see cref="World"/>.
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

    /// <summary>Parent of the house's static geometry and fittings.</summary>
    public GameObject Root { get; }

    /// <summary>
    /// An object a wiring step can do without, found by name: when the house lacks it, a note under
    /// that step's label goes to the log (not a warning on every load) and the step skips it.
    /// </summary>
    public GameObject? Optional(string step, string name)
    {
        var go = World.FindAny(name);
        if (go == null) World.Log.Info($"{step}: the house has no '{name}'");
        return go;
    }

    /// <summary>A group under the house root for one area, so the scene reads by area when inspected.</summary>
    public GameObject Area(string name) => Kit.Group(name, Root.Transform);

    /// <summary>Floors, walls and stairs built into an area's group.</summary>
    public Shell ShellOf(GameObject area) => new(Kit, area.Transform);
}
