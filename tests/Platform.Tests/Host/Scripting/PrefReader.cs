using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Tests.Host.Scripting;

/// <summary>Reads "DiffData" at its start, as the game's components read their settings.</summary>
public sealed class PrefReader : Behaviour
{
    public int seenAtStart = -1;
    public int seenAtAwake = -1;

    protected internal override void Awake() => seenAtAwake = World.Prefs.GetInt("DiffData");

    protected internal override void Start() => seenAtStart = World.Prefs.GetInt("DiffData");
}
