using FiveDays.Game.Content;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// Textures and materials are generated once per run and shared by every scene load, so a new game
/// does not pay for them again.
/// </summary>
public static class SharedContent
{
    private static readonly Lazy<TextureLibrary> textures = new(() => new TextureLibrary());
    private static readonly Lazy<Palette> palette = new(() => new Palette(textures.Value));

    public static TextureLibrary Textures => textures.Value;
    public static Palette Palette => palette.Value;
}
