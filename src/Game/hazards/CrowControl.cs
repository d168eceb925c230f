using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>The crow guarding the outhouse: seed in its bowl sends it off to eat.</summary>
public sealed class CrowControl : Behaviour
{
    /// <summary>The bowl was filled: the crow flies out to eat.</summary>
    public bool CrowStartEat;

    /// <summary>The player reached for what the crow guards: it attacks.</summary>
    public bool playerSteal;

    /// <summary>A shot or a dart at the cage: the crow reacts to it next frame.</summary>
    public bool shootInBur;

    /// <summary>The cage door is open.</summary>
    public bool burdoorIsOpen;
}
