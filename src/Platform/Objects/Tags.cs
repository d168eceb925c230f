namespace FiveDays.Platform.Objects;

public static class Tags
{
    /// <summary>An ordinary tag value meaning "nothing to interact with".</summary>
    public const string Untagged = "Untagged";
}
