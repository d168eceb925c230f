using FiveDays.Platform.Objects;

namespace FiveDays.Game.Menu;

/// <summary>
/// The context controls the in-game options cover (the hiding places' buttons, the car's, the
/// video extras): only those that were shown when the options opened come back when they close,
/// so a pause never brings the car's pedals or a hiding button to a player who is not there.
/// </summary>
public sealed class PausedControls
{
    private readonly List<GameObject> covered = new();

    public void Cover(params GameObject?[] controls)
    {
        covered.Clear();
        foreach (var go in controls)
        {
            if (go == null || !go.ActiveSelf) continue;
            covered.Add(go);
            go.SetActive(false);
        }
    }

    public void Uncover()
    {
        foreach (var go in covered)
        {
            if (EngineObject.Alive(go)) go.SetActive(true);
        }
        covered.Clear();
    }
}
