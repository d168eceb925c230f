using System.Collections;
using FiveDays.Game.Enemy;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Car;

/// <summary>
/// The car's repair progress on the game controller, written as the parts go in, and the start
/// check behind the start button: with everything fitted the engine starts and one drive button
/// shows; otherwise a message says what is wrong for three seconds.
/// </summary>
public sealed class checkTheCar : Behaviour
{
    public const float MessageSeconds = 3f;

    /// <summary>The engine catches this long after the starter turns.</summary>
    public const float EngineCatchesAfter = 0.6f;

    /// <summary>The cylinder head is held by exactly this many screws.</summary>
    public const float HeadScrews = 6f;

    public GameObject? vorna;

    /// <summary>The car battery is in its tray.</summary>
    public bool batteryOK;

    /// <summary>The cylinder head is on.</summary>
    public bool topplockOK;

    /// <summary>The spark plug is in.</summary>
    public bool sparkplugOK;

    /// <summary>The tank is full.</summary>
    public bool fuelOK;

    /// <summary>The player holds the car key.</summary>
    public bool playerHaveCarKey;

    /// <summary>Cylinder-head screws tightened with the wrench; the engine wants exactly six.</summary>
    public float topplocksskruvar;

    public GameObject? startButton, forwardButton, reverseButton, outOffCarButton;

    /// <summary>Which way the car may drive next; neither before the first start, which always reverses.</summary>
    public bool forwardOK, reverseOK;

    /// <summary>The engine runs.</summary>
    public bool engineOn;

    /// <summary>Sounds that play while their objects are shown.</summary>
    public GameObject? engineStartSound, engineOnSound;

    public GameObject? canNotStartCarText, needCarKeyText;
    public bool textTimerOnOff;
    public float textTimer;

    /// <summary>A drive clip runs: set by the drive buttons, cleared when a sensor is reached.</summary>
    public bool carMoving;

    /// <summary>Everything the engine needs but the key.</summary>
    public bool Repaired => batteryOK && topplockOK && sparkplugOK && fuelOK && topplocksskruvar == HeadScrews;

    /// <summary>The start button's press.</summary>
    public void startCar()
    {
        if (Repaired && playerHaveCarKey)
        {
            startButton?.SetActive(false);
            StartRoutine(startEngine());
            var reverse = reverseOK || !forwardOK;
            reverseButton?.SetActive(reverse);
            forwardButton?.SetActive(!reverse);
            return;
        }
        (Repaired ? needCarKeyText : canNotStartCarText)?.SetActive(true);
        (textTimer, textTimerOnOff) = (0, true);
    }

    public IEnumerator startEngine()
    {
        engineOn = true;
        engineStartSound?.SetActive(true);
        if (vorna?.GetComponent<EnemyAIVorna>() is { } brain) brain.playerStartCar = true;
        yield return new WaitSeconds(EngineCatchesAfter);
        engineOnSound?.SetActive(true);
    }

    protected override void Update()
    {
        if (!textTimerOnOff) return;
        textTimer += Time.DeltaTime;
        if (textTimer <= MessageSeconds) return;
        canNotStartCarText?.SetActive(false);
        needCarKeyText?.SetActive(false);
        (textTimer, textTimerOnOff) = (0, false);
    }
}
