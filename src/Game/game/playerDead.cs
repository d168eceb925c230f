using System.Collections;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Flow;

/// <summary>
/// The game-over scenes on "GameController", started when the days run out. Until the scenes are
/// built each one only says in the log that it would start.
/// </summary>
public sealed class playerDead : Behaviour
{
    /// <summary>The game-over scene of Vorna at the bed is playing: a knock-out leaves no body any more.</summary>
    public bool endSceneRunning;

    /// <summary>Vorna comes for the player in bed.</summary>
    public IEnumerator startEndScene()
    {
        WouldStart(nameof(startEndScene));
        yield break;
    }

    /// <summary>The guillotine.</summary>
    public IEnumerator startEndScene2()
    {
        WouldStart(nameof(startEndScene2));
        yield break;
    }

    /// <summary>Vorna drives the car.</summary>
    public IEnumerator startEndScene3()
    {
        WouldStart(nameof(startEndScene3));
        yield break;
    }

    /// <summary>Vorna pushes the player.</summary>
    public void startEndScene4() => WouldStart(nameof(startEndScene4));

    /// <summary>The practise game over, without Vorna.</summary>
    public IEnumerator gameOverNoVorna()
    {
        WouldStart(nameof(gameOverNoVorna));
        yield break;
    }

    private void WouldStart(string scene) => Log.Info($"game over: the scene {scene} would start now");
}
