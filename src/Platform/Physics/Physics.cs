namespace FiveDays.Platform.Physics;

/// <summary>Physics calls that need no world in hand: the colliders know theirs.</summary>
public static class Physics
{
    /// <summary>The pair neither collides nor triggers until told otherwise or either is hidden.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) =>
        a.World.GetSystem<PhysicsSystem>().IgnoreCollision(a, b, ignore);

    public static bool GetIgnoreCollision(Collider a, Collider b) =>
        a.World.GetSystem<PhysicsSystem>().GetIgnoreCollision(a, b);
}
