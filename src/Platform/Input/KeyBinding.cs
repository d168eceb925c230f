namespace FiveDays.Platform.Input;

/// <summary>One row of the key table: an action, the keys that do it, and what the key list shows.</summary>
public sealed record KeyBinding(string Action, IReadOnlyList<string> Keys, string Description);
