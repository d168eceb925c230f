using System.Collections.Concurrent;
using System.Reflection;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Host.Scripting;

/// <summary>
/// Public fields and properties by name, looked up once per type; a property that creates or copies
/// when read (<see cref="CopiesOnReadAttribute"/>) is found but never read. The exact name wins; otherwise
/// case is ignored, so a script may write the game's lower camel case (<c>fieldOfView</c>,
/// <c>transform.position</c>) for the engine's .NET names.
/// </summary>
internal static class ProbeMembers
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    private static readonly ConcurrentDictionary<(Type, string), MemberInfo?> Cache = new();

    public static MemberInfo? Find(Type type, string name) => Cache.GetOrAdd((type, name), static key => Lookup(key.Item1, key.Item2));

    public static object? Read(MemberInfo member, object owner)
    {
        // A probe looks without touching: a getter that makes a copy would change what it reports on.
        if (member.IsDefined(typeof(CopiesOnReadAttribute)))
            throw new ProbeException($"'{member.Name}' makes a copy when read, so a probe does not read it");
        try
        {
            return member switch
            {
                FieldInfo field => field.GetValue(owner),
                PropertyInfo property => property.GetValue(owner),
                _ => throw new ProbeException($"'{member.Name}' cannot be read"),
            };
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            throw new ProbeException($"reading '{member.Name}' failed: {e.InnerException.Message}");
        }
    }

    private static MemberInfo? Lookup(Type type, string name) =>
        Readable(type, name, StringComparison.Ordinal) ?? Readable(type, name, StringComparison.OrdinalIgnoreCase);

    private static MemberInfo? Readable(Type type, string name, StringComparison comparison)
    {
        foreach (var field in type.GetFields(Public))
        {
            if (string.Equals(field.Name, name, comparison)) return field;
        }
        foreach (var property in type.GetProperties(Public))
        {
            if (property.GetIndexParameters().Length == 0 && property.GetMethod != null && string.Equals(property.Name, name, comparison))
                return property;
        }
        return null;
    }
}
