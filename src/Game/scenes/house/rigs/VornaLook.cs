using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>The materials Vorna's figure is dressed in: her own, or the frost of the freeze trap.</summary>
internal sealed record VornaLook(Material Dress, Material Skin, Material Hair, Material Shoe, Material Eye, Material Socket)
{
    /// <summary>Her eye grey, which the brain resets after the teddy turns it red.</summary>
    public static readonly Color EyeGrey = new(0.588f, 0.588f, 0.588f);

    /// <summary>Her own look; the eye gets a material of its own because the game recolours it.</summary>
    public static VornaLook Living() => new(
        Shapes.Tint("vornaDress", new Color(0.09f, 0.07f, 0.08f)),
        Shapes.Tint("vornaSkin", new Color(0.84f, 0.76f, 0.66f)),
        Shapes.Tint("vornaHair", new Color(0.72f, 0.73f, 0.76f)),
        Shapes.Tint("vornaShoe", new Color(0.04f, 0.03f, 0.03f)),
        new Material("vornaEye", EyeGrey),
        Shapes.Tint("vornaSocket", new Color(0.18f, 0.12f, 0.12f)));

    /// <summary>Frozen solid: pale blue ice all over, darker where the dress was.</summary>
    public static VornaLook Frozen() => new(
        Shapes.Tint("vornaIceDress", new Color(0.45f, 0.62f, 0.78f)),
        Shapes.Tint("vornaIce", new Color(0.74f, 0.88f, 0.96f)),
        Shapes.Tint("vornaIce", new Color(0.74f, 0.88f, 0.96f)),
        Shapes.Tint("vornaIceDress", new Color(0.45f, 0.62f, 0.78f)),
        Shapes.Tint("vornaIce", new Color(0.74f, 0.88f, 0.96f)),
        Shapes.Tint("vornaIceDress", new Color(0.45f, 0.62f, 0.78f)));
}
