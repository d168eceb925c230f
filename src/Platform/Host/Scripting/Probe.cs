using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Host.Scripting;

/// <summary>Answers a probe target in a world as the JSON of its value.</summary>
public static class Probe
{
    /// <summary>The value's JSON; throws <see cref="ProbeException"/> when the target cannot be answered.</summary>
    public static string Evaluate(World world, ProbeTarget target)
    {
        var go = FindObject(world, target);
        if (go == null) return NoObject(target);
        if (target.Path.Count == 0) return ProbeValue.Summary(go);

        object? value;
        IEnumerable<string> members;
        if (target.Kind == ProbeTargetKind.Component)
        {
            value = FindComponent(go, target.Head);
            members = target.Path;
        }
        else
        {
            value = FindComponent(go, target.Path[0]) ?? throw new ProbeException($"'{go.Name}' has no component '{target.Path[0]}'");
            members = target.Path.Skip(1);
        }

        foreach (var name in members)
        {
            // A destroyed object reads as absent here as everywhere else in the game.
            if (value == null || value is EngineObject engineObject && !EngineObject.Alive(engineObject))
                throw new ProbeException($"cannot read '{name}' of null");
            var type = value.GetType();
            var member = ProbeMembers.Find(type, name) ?? throw new ProbeException($"{type.Name} has no public field or property '{name}'");
            value = ProbeMembers.Read(member, value);
        }
        return ProbeValue.Format(value);
    }

    /// <summary>A bare target that matches nothing is null; a path into nothing is an error.</summary>
    private static string NoObject(ProbeTarget target)
    {
        if (target.Path.Count == 0) return "null";
        throw new ProbeException(target.Kind switch
        {
            ProbeTargetKind.Tag => $"no active object tagged '{target.Head}'",
            ProbeTargetKind.Component => $"no active object has a component '{target.Head}'",
            _ => $"no object named '{target.Head}'",
        });
    }

    private static GameObject? FindObject(World world, ProbeTarget target)
    {
        switch (target.Kind)
        {
            case ProbeTargetKind.Tag:
                return world.FindWithTag(target.Head);
            case ProbeTargetKind.Component:
                foreach (var go in world.AllObjects)
                {
                    if (go.ActiveInHierarchy && FindComponent(go, target.Head) != null) return go;
                }
                return null;
            default:
                return world.FindAny(target.Head);
        }
    }

    /// <summary>The component of that class name; case is ignored when nothing matches exactly ("transform").</summary>
    private static Component? FindComponent(GameObject go, string typeName)
    {
        var exact = go.GetComponent(typeName);
        if (exact != null) return exact;
        foreach (var c in go.Components)
        {
            if (!c.IsDestroyed && string.Equals(c.GetType().Name, typeName, StringComparison.OrdinalIgnoreCase)) return c;
        }
        return null;
    }
}
