/*
 * Gives a test a uniquely named folder under the system's temp path, created with the object and
 * deleted with everything in it on Dispose.
 */
namespace FiveDays.Game.Tests.CommandLine;

/// <summary>A scratch folder for one test's files, removed afterwards.</summary>
public sealed class TempFiles : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("fivedays-cli-").FullName;

    public string Write(string name, string text)
    {
        var path = Path.Combine(Folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
