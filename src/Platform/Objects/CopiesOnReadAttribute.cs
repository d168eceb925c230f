namespace FiveDays.Platform.Objects;

/// <summary>
/// Marks a property whose getter creates or copies something (a renderer's own material copy), so
/// reading it changes the game. Tools that only look (the script's probe) never read such a property.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CopiesOnReadAttribute : Attribute
{
}
