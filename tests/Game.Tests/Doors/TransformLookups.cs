namespace FiveDays.Game.Tests.Doors;

/// <summary>Whether a transform hangs below an object of a given name.</summary>
internal static class TransformLookups
{
    public static bool GetComponentInParentNamed(this FiveDays.Platform.Objects.Transform t, string name)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p.GameObject.Name == name) return true;
        return false;
    }
}
