using FiveDays.Game.Content;

namespace FiveDays.Game.Tests.Content;

/// <summary>Builds the whole sound library once for the tests that look at every clip.</summary>
public sealed class SoundLibraryFixture
{
    public SoundLibraryFixture()
    {
        Library = new SoundLibrary(5);
        Library.GenerateAll();
    }

    public SoundLibrary Library { get; }
}
