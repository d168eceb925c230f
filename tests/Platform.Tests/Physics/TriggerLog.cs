/*
 * Adds up messages during world steps for tests to read afterwards. Nothing resets the totals, so
 * they cover the component's whole life.
 */
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Platform.Tests.Physics;

/// <summary>Counts the trigger and collision messages its object hears.</summary>
internal sealed class TriggerLog : Behaviour
{
    public int Enters;
    public int Stays;
    public int Exits;
    /// <summary>
    /// Grows together with Enters, so a collider that enters twice is listed twice, in order of
    /// arrival.
    /// </summary>
    public readonly List<string> Others = new();
    public readonly List<Collision> Collisions = new();

    protected internal override void OnTriggerEnter(Collider other)
    {
        Enters++;
        Others.Add(other.GameObject.Name);
    }

    protected internal override void OnTriggerStay(Collider other) => Stays++;

    protected internal override void OnTriggerExit(Collider other) => Exits++;

    protected internal override void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
}
