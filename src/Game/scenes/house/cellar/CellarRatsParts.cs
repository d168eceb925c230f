using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>A rat of the cellar and the bite volume round it.</summary>
public sealed record RatParts(GameObject Body, GameObject Bite);

/// <summary>The two rats of nightmare mode and their group (hidden otherwise).</summary>
public sealed record CellarRatsParts(RatParts Rat1, RatParts Rat2, GameObject Group)
{
    public IReadOnlyList<RatParts> Both => [Rat1, Rat2];
}
