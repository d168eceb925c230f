namespace FiveDays.Platform.Host.Scripting;

/// <summary>A probe that cannot be answered: the message goes into the probe's error line.</summary>
public sealed class ProbeException(string message) : Exception(message);
