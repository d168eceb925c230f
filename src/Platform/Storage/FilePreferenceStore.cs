using System.Globalization;
using System.Text;
using FiveDays.Platform.Host;

namespace FiveDays.Platform.Storage;

/// <summary>
/// The settings file of a desktop install, <c>prefs.txt</c> in the folder it is given.
/// Every write that changes the store saves the whole file at once (write-through): settings
/// change a few times per game, so there is nothing to batch, and a quit or crash at any moment
/// loses nothing. Saving writes a temporary file of this run's own beside it, flushes it to disk
/// and renames it over the old file, so the file on disk is always either the old or the new one.
/// <para>
/// The store locks the folder (<c>prefs.lock</c>) for as long as it is open. A second game on the
/// same folder reads the settings but never writes them, and says so once: two writers would
/// each save their own idea of the settings over the other's.
/// </para>
/// <para>
/// Lines that cannot be parsed are dropped and logged, the others are kept; the damaged file is
/// moved aside as <c>prefs.bad-TIMESTAMP</c> (UTC; a later damaged file never takes an earlier
/// one's name) and the kept settings saved again. When the folder or the file cannot be read at
/// all, the store keeps its settings in memory for the run and never writes, so it cannot
/// overwrite what it could not read.
/// </para>
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "prefs.txt";
    public const string LockName = "prefs.lock";
    private const string TempPrefix = "prefs.tmp-";
    private const string BadPrefix = "prefs.bad-";

    private static readonly Encoding StrictUtf8 = new UTF8Encoding(false, throwOnInvalidBytes: true);

    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly Log log;
    private readonly TimeProvider clock;
    private FileStream? folderLock;

    public FilePreferenceStore(string folder, Log log, TimeProvider? clock = null)
    {
        Folder = folder;
        this.log = log;
        this.clock = clock ?? TimeProvider.System;
        Open();
    }

    public string Folder { get; }

    public string FilePath => Path.Combine(Folder, FileName);

    /// <summary>False when this run does not save: the folder could not be used, or another game holds it.</summary>
    public bool IsPersistent { get; private set; } = true;

    /// <summary>True when another game held the folder's lock at start: settings are read, never written.</summary>
    public bool IsShared { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        if (IsPersistent) Save();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteAll()
    {
        values.Clear();
        if (IsPersistent) Save();
    }

    public IReadOnlyList<KeyValuePair<string, int>> Entries => values.OrderBy(e => e.Key, StringComparer.Ordinal).ToList();

    /// <summary>Lets the next game on this folder save (the process ending does the same).</summary>
    public void Dispose()
    {
        folderLock?.Dispose();
        folderLock = null;
    }

    private void Open()
    {
        try
        {
            Directory.CreateDirectory(Folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            StopSaving($"preferences: cannot use the folder {Folder} for {FilePath}: {e.Message}; settings will not be saved this run");
            return;
        }
        TakeLock();
        if (folderLock != null) RemoveLeftoverTemps();
        Load();
    }

    private void TakeLock()
    {
        var path = Path.Combine(Folder, LockName);
        try
        {
            folderLock = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            IsShared = true;
            IsPersistent = false;
            log.Warning($"preferences: another game is using {Folder}; this one reads its settings but saves no change");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            StopSaving($"preferences: cannot lock {path}: {e.Message}; settings will not be saved this run");
        }
    }

    /// <summary>Temporary files of runs that died mid-save; only the lock holder may remove them.</summary>
    private void RemoveLeftoverTemps()
    {
        try
        {
            foreach (var temp in Directory.EnumerateFiles(Folder, TempPrefix + "*")) TryDelete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Leftovers only take room; the next save does not depend on them.
        }
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (FileNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            StopSaving($"preferences: cannot read {FilePath}: {e.Message}; settings will not be saved this run");
            return;
        }

        var contents = PreferenceFile.Read(bytes);
        foreach (var (key, value) in contents.Values) values[key] = value;
        if (contents.Dropped.Count > 0) SetAside(contents);
    }

    private void SetAside(PreferenceFileContents contents)
    {
        var damage = $"{FilePath} is damaged ({string.Join("; ", contents.Dropped)})";
        var kept = $"{contents.Values.Count} other setting(s) kept";
        if (!IsPersistent)
        {
            log.Warning($"preferences: {damage}; {kept}, the file is left as it is");
            return;
        }
        try
        {
            var bad = FreeBadPath();
            File.Move(FilePath, bad);
            log.Warning($"preferences: {damage}; kept as {bad}, {kept}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            StopSaving($"preferences: {damage} and cannot be moved aside: {e.Message}; {kept}, settings will not be saved this run");
            return;
        }
        Save();
    }

    private void StopSaving(string error)
    {
        IsPersistent = false;
        log.Error(error);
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
        // A name no other run and no earlier save of this one uses: a save never writes into a
        // temporary file another is about to rename.
        var temp = Path.Combine(Folder, $"{TempPrefix}{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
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
            // A temporary file only takes room; the lock holder removes leftovers at its next start.
        }
    }
}
