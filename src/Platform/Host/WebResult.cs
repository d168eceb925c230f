namespace FiveDays.Platform.Host;

/// <summary>The end of a web request: an error text when it failed, and the answer's text (possibly empty).</summary>
public sealed record WebResult(bool IsError, string Error, string Text)
{
    public static WebResult Success(string text) => new(false, "", text);

    public static WebResult Failure(string error, string text = "") => new(true, error, text);
}
