using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>The button over the spider's nest: shooting it shuts the nest's hatch.</summary>
public sealed class shootSpiderButton : Behaviour
{
    /// <summary>The button has been shot; the hatch answers once.</summary>
    public bool buttonShot;

    /// <summary>The shotgun hit the button.</summary>
    public void closeSpiderlucka() => buttonShot = true;
}
