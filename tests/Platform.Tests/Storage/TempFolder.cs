namespace FiveDays.Platform.Tests.Storage;

/// <summary>A scratch folder under the temp directory, removed with everything in it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("fivedays-test-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public string[] Names() =>
        Directory.EnumerateFileSystemEntries(Path).Select(p => System.IO.Path.GetFileName(p)!).Order().ToArray();

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
