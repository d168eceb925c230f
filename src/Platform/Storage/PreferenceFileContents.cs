namespace FiveDays.Platform.Storage;

/// <summary>What a settings file held: the settings that parsed, and why each other line was dropped.</summary>
internal sealed record PreferenceFileContents(Dictionary<string, int> Values, IReadOnlyList<string> Dropped);
