using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Menu;

/// <summary>Applies the stored graphics choice as the scene starts; an unknown stored value applies nothing.</summary>
public sealed class setGameQuality : Behaviour
{
    protected override void Start()
    {
        var level = graphicsSettings.LevelOfStored(World.Prefs.GetInt("graphSettings", 0));
        if (level >= 0) QualitySettings.Of(World).SetQualityLevel(level);
    }
}
