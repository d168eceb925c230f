using FiveDays.Game.Content;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// Textures, materials and sounds are generated once per run and shared by every scene load, so a new game
/// does not pay for them again.
/// </summary>
public static class SharedContent
{
    private static readonly Lazy<TextureLibrary> textures = new(() => new TextureLibrary());
    private static readonly Lazy<Palette> palette = new(() => new Palette(textures.Value));
    private static readonly Lazy<SoundLibrary> sounds = new(() => new SoundLibrary());

    public static TextureLibrary Textures => textures.Value;
    public static Palette Palette => palette.Value;
    public static SoundLibrary Sounds => sounds.Value;
}
