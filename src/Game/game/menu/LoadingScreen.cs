using FiveDays.Platform.Objects;

namespace FiveDays.Game.Menu;

/// <summary>
/// The loading screen: a scene asked for through it loads only after the screen has been drawn
/// once, so the house is built behind the words "Loading..." instead of behind a frozen menu.
/// </summary>
public sealed class LoadingScreen : Behaviour
{
    private string? pending;
    private int shownFrames;

    /// <summary>Shows the screen and loads the scene at the end of the next frame.</summary>
    public void Load(string scene)
    {
        GameObject.SetActive(true);
        pending = scene;
        shownFrames = 0;
    }

    protected override void Update()
    {
        if (pending == null || ++shownFrames < 2) return;
        World.LoadScene(pending);
        pending = null;
    }
}
