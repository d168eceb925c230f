using FiveDays.Game.Content;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// Textures, materials and sounds are generated once per run and shared by every scene load, so a new game
/// does not pay for them again. Making the sounds is most of a cold start, so they are all made in
/// the background on every core while the first scene builds; a clip asked for meanwhile is made
/// by whoever asks first.
/// </summary>
public static class SharedContent
{
    private static readonly Lazy<TextureLibrary> textures = new(() =>
    {
        var library = new TextureLibrary();
        library.BuildAll();
        return library;
    });

    private static readonly Lazy<Palette> palette = new(() => new Palette(textures.Value));

    private static readonly Lazy<SoundLibrary> sounds = new(() =>
    {
        var library = new SoundLibrary();
        Task.Run(library.GenerateAll);
        return library;
    });

    public static TextureLibrary Textures => textures.Value;
    public static Palette Palette => palette.Value;
    public static SoundLibrary Sounds => sounds.Value;

    /// <summary>Starts making the sounds now, before any scene asks for one.</summary>
    public static void Warm() => _ = sounds.Value;
}
