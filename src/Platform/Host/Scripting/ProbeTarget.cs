namespace FiveDays.Platform.Host.Scripting;

/// <summary>
/// A probe's target: the object (<c>NAME</c>, <c>"NAME WITH SPACES"</c>, <c>#tag</c> or
/// <c>@Component</c>) and the dotted path after it. After a name or tag the path is a component
/// then its members (<c>"Main Camera".Camera.fieldOfView</c>, <c>Player.transform.position</c>);
/// after <c>@Component</c> it is that component's members (<c>@startNewDay.daysCounter</c>).
/// </summary>
public sealed record ProbeTarget(ProbeTargetKind Kind, string Head, IReadOnlyList<string> Path)
{
    public static bool TryParse(string text, out ProbeTarget target, out string error)
    {
        target = null!;
        error = "";
        string head;
        string rest;
        var kind = ProbeTargetKind.Name;
        if (text.StartsWith('"'))
        {
            var close = text.IndexOf('"', 1);
            if (close < 0)
            {
                error = "unclosed quote";
                return false;
            }
            head = text[1..close];
            rest = text[(close + 1)..];
            if (rest.Length > 0 && rest[0] != '.')
            {
                error = "a quoted name is followed by '.' or nothing";
                return false;
            }
        }
        else
        {
            if (text.StartsWith('#')) kind = ProbeTargetKind.Tag;
            else if (text.StartsWith('@')) kind = ProbeTargetKind.Component;
            var body = kind == ProbeTargetKind.Name ? text : text[1..];
            var dot = body.IndexOf('.');
            head = dot < 0 ? body : body[..dot];
            rest = dot < 0 ? "" : body[dot..];
        }

        if (head.Length == 0)
        {
            error = "the target names no object";
            return false;
        }
        var path = rest.Length == 0 ? Array.Empty<string>() : rest[1..].Split('.');
        if (path.Any(p => p.Length == 0 || p.Contains('"')))
        {
            error = "empty or quoted part in the path";
            return false;
        }
        target = new ProbeTarget(kind, head, path);
        return true;
    }
}
