using System.Globalization;
using System.Text;
using FiveDays.Platform.Host;

namespace FiveDays.Platform.Storage;

/// <summary>
/// The settings file of a desktop install, <c>prefs.txt</c> in the folder it is given.
/// Every write that changes the store saves the whole file at once (write-through): settings
/// change a few times per game, so there is nothing to batch, and a quit or crash at any moment
/// loses nothing. Saving writes <c>prefs.tmp</c> beside it, flushes it to disk and renames it
/// over the old file, so the file on disk is always either the old or the new one.
/// A file that cannot be parsed is moved aside as <c>prefs.bad-TIMESTAMP</c> (UTC; a later damaged
/// file never takes an earlier one's name) and the store starts from defaults. When the folder or
/// the file cannot be read at all, the store keeps its settings in memory for the run and never
/// writes, so it cannot overwrite what it could not read.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    public const string FileName = "prefs.txt";
    private const string TempName = "prefs.tmp";
    private const string BadPrefix = "prefs.bad-";

    private static readonly Encoding StrictUtf8 = new UTF8Encoding(false, throwOnInvalidBytes: true);

    private readonly Dictionary<string, int> values;
    private readonly Log log;
    private readonly TimeProvider clock;

    public FilePreferenceStore(string folder, Log log, TimeProvider? clock = null)
    {
        Folder = folder;
        this.log = log;
        this.clock = clock ?? TimeProvider.System;
        values = Load() ?? new Dictionary<string, int>(StringComparer.Ordinal);
    }

    public string Folder { get; }

    public string FilePath => Path.Combine(Folder, FileName);

    /// <summary>False when the folder could not be used: settings then last only for this run.</summary>
    public bool IsPersistent { get; private set; } = true;

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        if (IsPersistent) Save();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    private Dictionary<string, int>? Load()
    {
        string text;
        try
        {
            Directory.CreateDirectory(Folder);
            text = File.ReadAllText(FilePath, StrictUtf8);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (DecoderFallbackException)
        {
            return SetAside("it is not UTF-8 text");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            IsPersistent = false;
            log.Error($"preferences: cannot read {FilePath}: {e.Message}; settings will not be saved this run");
            return null;
        }

        try
        {
            return PreferenceFile.Parse(text.TrimStart('\uFEFF'));
        }
        catch (FormatException e)
        {
            return SetAside(e.Message);
        }
    }

    private Dictionary<string, int>? SetAside(string reason)
    {
        try
        {
            var bad = FreeBadPath();
            File.Move(FilePath, bad);
            log.Warning($"preferences: {FilePath} is damaged ({reason}); kept as {bad}, starting from default settings");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            IsPersistent = false;
            log.Error($"preferences: {FilePath} is damaged ({reason}) and cannot be moved aside: {e.Message}; settings will not be saved this run");
        }
        return null;
    }

    /// <summary>A name for the damaged file that no earlier damaged file holds.</summary>
    private string FreeBadPath()
    {
        var stamp = clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(Folder, BadPrefix + stamp);
        for (var n = 1; File.Exists(path) || Directory.Exists(path); n++)
            path = Path.Combine(Folder, $"{BadPrefix}{stamp}-{n}");
        return path;
    }

    private void Save()
    {
        var temp = Path.Combine(Folder, TempName);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(StrictUtf8.GetBytes(PreferenceFile.Format(values)));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"preferences: cannot save {FilePath}: {e.Message}");
            TryDelete(temp);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The temp file is ours and is rewritten by the next save.
        }
    }
}
