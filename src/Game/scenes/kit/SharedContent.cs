using FiveDays.Game.Content;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// Textures, materials and sounds are generated once per run and shared by every scene load, so a new game
/// does not pay for them again. They are made in the background on every core from the first
/// <see cref="Warm"/>: the pictures first, since the first scene's build waits for them, then the
/// sounds, which take longest; a clip asked for meanwhile is made by whoever asks first.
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

    private static readonly SoundLibrary sounds = new();

    // A failure here is not lost: the texture or clip that failed throws again to whoever asks for it.
    private static readonly Lazy<Task> warming = new(() => Task.Run(() =>
    {
        _ = textures.Value;
        sounds.GenerateAll();
    }));

    public static TextureLibrary Textures => textures.Value;
    public static Palette Palette => palette.Value;

    public static SoundLibrary Sounds
    {
        get
        {
            Warm();
            return sounds;
        }
    }

    /// <summary>Starts making the pictures and then the sounds now, before any scene asks for one.</summary>
    public static void Warm() => _ = warming.Value;
}
