namespace FiveDays.Game.Content;

/// <summary>Names of the generated textures, as materials and the HUD ask for them.</summary>
public static class TextureNames
{
    public const string Wood = "wood";
    public const string Wallpaper = "wallpaper";
    public const string Brick = "brick";
    public const string Concrete = "concrete";
    public const string Tiles = "tiles";
    public const string Grass = "grass";
    public const string Rust = "rust";
    public const string Fabric = "fabric";
    public const string Gravel = "gravel";
    public const string Stone = "stone";

    // HUD pictures.
    public const string Knob = "knob";
    public const string Ring = "ring";
    public const string Hand = "hand";
    public const string Eye = "eye";
    public const string EyeClosed = "eyeClosed";
}
