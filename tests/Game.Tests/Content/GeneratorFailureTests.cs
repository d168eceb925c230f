using FiveDays.Game.Content;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Tests.Content;

/// <summary>
/// Pictures and sounds are made in the background at start: a recipe that fails there must not be
/// lost, nor hang whoever needs it, but fail for each asker with the name of what could not be made.
/// </summary>
public sealed class GeneratorFailureTests
{
    [Fact]
    public async Task A_sound_that_fails_in_the_background_fails_again_by_name_for_whoever_plays_it()
    {
        var library = new SoundLibrary(5,
        [
            ClipRecipe.OneShot("drip", 0.1f, (buffer, _) => buffer[0] = 0.5f),
            ClipRecipe.OneShot("creak", 0.1f, (_, _) => throw new IndexOutOfRangeException("past the end of the buffer")),
        ]);
        var creak = library.Get("creak");

        await Assert.ThrowsAnyAsync<Exception>(() => Task.Run(library.GenerateAll));
        var error = Assert.Throws<InvalidOperationException>(() => creak.Samples);

        Assert.Contains("\"creak\"", error.Message);
        Assert.Contains("IndexOutOfRangeException: past the end of the buffer", error.Message);
        Assert.Same(error, Assert.Throws<InvalidOperationException>(() => library.Get("creak").Length));
        Assert.True(library.Get("drip").IsMade);
    }

    [Fact]
    public async Task A_picture_that_fails_in_the_background_fails_again_by_name_for_the_scene_that_needs_it()
    {
        var makes = 0;
        var library = new TextureLibrary(new Dictionary<string, Func<TextureData>>
        {
            ["plain"] = () => new TextureData("plain", 2, 2),
            ["rust"] = () =>
            {
                Interlocked.Increment(ref makes);
                throw new ArgumentException("no such colour");
            },
        });

        await Assert.ThrowsAnyAsync<Exception>(() => Task.Run(library.BuildAll));
        var error = Assert.Throws<InvalidOperationException>(() => library.Get("rust"));

        Assert.Contains("\"rust\"", error.Message);
        Assert.Contains("no such colour", error.Message);
        Assert.Equal(1, makes);
        Assert.Equal(2, library.Get("plain").Width);
    }
}
