namespace FiveDays.Platform.Host.Scripting;

/// <summary>How a probe names its object: by name, <c>#tag</c> or <c>@Component</c>.</summary>
public enum ProbeTargetKind { Name, Tag, Component }
