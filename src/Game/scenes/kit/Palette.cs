/*
 * Builds a fixed table of materials in the constructor and hands them out by string key. The
 * constructor registers each key through one of two helpers, one that fetches a texture from the
 * library and one that uses a colour alone. After that the table is only read, through the indexer
 * and the Contains check. Callers receive the stored object itself, so changing a property on it
 * shows wherever that material is used.
 */
using FiveDays.Game.Content;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// The house's materials by name: a generated texture with a tint. One shared instance each, so the
/// static geometry of a room merges into one draw per surface.
/// </summary>
public sealed class Palette
{
    /// <summary>
    /// These keys are also the materials' own names. A new key needs a matching registration in the
    /// constructor, or looking it up throws. Matching is case-sensitive.
    /// </summary>
    public const string FloorBoards = "floorBoards";
    public const string DarkWood = "darkWood";
    public const string Wood = "wood";
    public const string PaleWood = "paleWood";
    public const string Wallpaper = "wallpaper";
    public const string WallpaperGreen = "wallpaperGreen";
    public const string WallpaperRose = "wallpaperRose";
    public const string Plaster = "plaster";
    public const string Brick = "brick";
    public const string Concrete = "concrete";
    public const string Stone = "stone";
    public const string Tiles = "tiles";
    public const string Grass = "grass";
    public const string Gravel = "gravel";
    public const string Rust = "rust";
    public const string Metal = "metal";
    public const string Fabric = "fabric";
    public const string FabricRed = "fabricRed";
    public const string Glass = "glass";
    public const string Brass = "brass";
    public const string White = "white";
    public const string Black = "black";
    public const string Red = "red";
    public const string Green = "green";
    public const string Skin = "skin";
    public const string Water = "water";
    public const string LampGlow = "lampGlow";
    public const string Paper = "paper";

    private readonly Dictionary<string, Material> materials = new();
    private readonly TextureLibrary textures;

    public Palette(TextureLibrary textures)
    {
        // Must be set before the first Textured call, which reads this field.
        this.textures = textures;
        // Several keys may share one texture and differ only in tint: the four woods all use
        // TextureNames.Wood, and Plaster reuses the Concrete picture in a lighter tone.
        Textured(FloorBoards, TextureNames.Wood, new Color(0.62f, 0.48f, 0.36f));
        Textured(DarkWood, TextureNames.Wood, new Color(0.36f, 0.25f, 0.18f));
        Textured(Wood, TextureNames.Wood, new Color(0.55f, 0.40f, 0.28f));
        Textured(PaleWood, TextureNames.Wood, new Color(0.80f, 0.70f, 0.56f));
        Textured(Wallpaper, TextureNames.Wallpaper, new Color(0.78f, 0.70f, 0.58f));
        Textured(WallpaperGreen, TextureNames.Wallpaper, new Color(0.55f, 0.66f, 0.52f));
        Textured(WallpaperRose, TextureNames.Wallpaper, new Color(0.80f, 0.60f, 0.60f));
        Textured(Plaster, TextureNames.Concrete, new Color(0.80f, 0.78f, 0.74f));
        Textured(Brick, TextureNames.Brick, new Color(0.85f, 0.80f, 0.78f));
        Textured(Concrete, TextureNames.Concrete, new Color(0.62f, 0.62f, 0.60f));
        Textured(Stone, TextureNames.Stone, new Color(0.58f, 0.56f, 0.54f));
        Textured(Tiles, TextureNames.Tiles, new Color(0.90f, 0.92f, 0.92f));
        Textured(Grass, TextureNames.Grass, new Color(0.60f, 0.75f, 0.55f));
        Textured(Gravel, TextureNames.Gravel, new Color(0.75f, 0.72f, 0.68f));
        Textured(Rust, TextureNames.Rust, new Color(0.85f, 0.75f, 0.70f));
        Textured(Fabric, TextureNames.Fabric, new Color(0.82f, 0.80f, 0.76f));
        Textured(FabricRed, TextureNames.Fabric, new Color(0.55f, 0.16f, 0.14f));
        Plain(Metal, new Color(0.45f, 0.46f, 0.48f));
        Plain(Glass, new Color(0.65f, 0.78f, 0.85f, 0.35f));
        Plain(Brass, new Color(0.78f, 0.62f, 0.28f));
        Plain(White, new Color(0.92f, 0.92f, 0.90f));
        Plain(Black, new Color(0.06f, 0.06f, 0.07f));
        Plain(Red, new Color(0.75f, 0.08f, 0.06f));
        Plain(Green, new Color(0.10f, 0.70f, 0.15f));
        Plain(Skin, new Color(0.80f, 0.70f, 0.62f));
        Plain(Water, new Color(0.12f, 0.20f, 0.25f, 0.8f));
        Plain(Paper, new Color(0.93f, 0.90f, 0.80f));
        // Plain picks its shader from alpha alone, so the unlit one is set afterwards on the
        // returned object, which is the same one the table holds.
        Plain(LampGlow, new Color(1.0f, 0.85f, 0.55f)).Shader = ShaderTable.Unlit;
    }

    /// <summary>
    /// An unknown name throws with that name in the message, so a misspelt key stops at the lookup
    /// instead of passing a null material on.
    /// </summary>
    public Material this[string name] =>
        materials.TryGetValue(name, out var m) ? m : throw new KeyNotFoundException($"no material named '{name}'");

    public bool Contains(string name) => materials.ContainsKey(name);

    /// <summary>
    /// Passes no shader, so the tint's alpha does not select the transparent one here as it does in
    /// Plain.
    /// </summary>
    private Material Textured(string name, string texture, Color tint)
    {
        var material = new Material(name, tint, textures.Get(texture));
        materials[name] = material;
        return material;
    }

    private Material Plain(string name, Color color)
    {
        // Alpha below 1 selects the transparent shader: Glass at 0.35 and Water at 0.8 take it,
        // while an alpha of exactly 1 stays Standard.
        var material = new Material(name, color, null, color.A < 1f ? ShaderTable.Transparent : ShaderTable.Standard);
        materials[name] = material;
        return material;
    }
}
