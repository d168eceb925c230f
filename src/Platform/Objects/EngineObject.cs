using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace FiveDays.Platform.Objects;

/// <summary>
/// Base of everything the world owns. Once the world has destroyed it (at the end of the frame of the
/// destroy call) it reads as absent: <c>obj == null</c> is true and <c>if (obj)</c> is false, so a
/// noise marker that was cleaned up reads as "no target" wherever it is still referenced.
/// </summary>
public abstract class EngineObject
{
    internal bool destroyed;

    /// <summary>True once the world has destroyed this object (not merely scheduled it).</summary>
    public bool IsDestroyed => destroyed;

    public static bool Alive([NotNullWhen(true)] EngineObject? obj) => obj is not null && !obj.destroyed;

    public static implicit operator bool(EngineObject? obj) => Alive(obj);

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aAbsent = !Alive(a);
        var bAbsent = !Alive(b);
        if (aAbsent || bAbsent) return aAbsent && bAbsent;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && destroyed;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>The name shown in log lines.</summary>
    public abstract string DisplayName { get; }

    /// <summary>Acting on a destroyed object is a fault of the caller: it fails loudly and the frame goes on.</summary>
    protected internal void ThrowIfDestroyed()
    {
        if (destroyed) throw new DestroyedObjectException(DisplayName);
    }
}
