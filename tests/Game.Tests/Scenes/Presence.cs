namespace FiveDays.Game.Tests.Scenes;

/// <summary>Whether an object must be shown when the scene has been built, or may wait hidden.</summary>
public enum Presence
{
    /// <summary>Shown at start: behaviours find it by name, and finds see shown objects only.</summary>
    Active,

    /// <summary>Built but possibly hidden (a hand model, a panel, a camera used while hiding).</summary>
    MayBeHidden,

    /// <summary>Built hidden: shown at start it would cover or pre-empt what the player sees first.</summary>
    Hidden,
}
