namespace FiveDays.Game.Tests.Scenes;

/// <summary>How a clip list finds the objects that must carry it.</summary>
public enum ClipHolder
{
    /// <summary>The object of that name carries every clip.</summary>
    Named,

    /// <summary>Every clip is on some object at or below the object of that name.</summary>
    Under,

    /// <summary>Every object with that tag carries every clip (a ray plays the clip on what it hit).</summary>
    Tagged,
}
