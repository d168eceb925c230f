namespace FiveDays.Platform.Host;

/// <summary>
/// Checks a screenshot's path and makes its folder, so a path that cannot be used (empty, a folder,
/// under a file, in a folder that cannot be made) is a message for the one who asked, never a crash.
/// </summary>
public static class ScreenshotFile
{
    public static bool TryPrepare(string path, out string error)
    {
        error = "";
        if (string.IsNullOrWhiteSpace(path))
        {
            error = "the screenshot needs a file name";
            return false;
        }
        try
        {
            var full = Path.GetFullPath(path);
            if (Path.EndsInDirectorySeparator(full) || Directory.Exists(full))
            {
                error = $"{path} is a folder, not a file name";
                return false;
            }
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"cannot write {path}: {e.Message}";
            return false;
        }
    }
}
