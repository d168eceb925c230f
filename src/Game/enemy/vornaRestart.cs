using FiveDays.Game.Flow;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>
/// Her return after a knock-out, on the game controller: when her body has faded (or her statue
/// shattered) a countdown of the difficulty runs, then she stands at one of her four start
/// positions with a clean state. Should the player die another way meanwhile, she is back at once.
/// </summary>
public sealed class vornaRestart : Behaviour
{
    public GameObject? Vorna;
    public GameObject? VornaBody;
    public GameObject? VornaEyeLock;
    public Transform? VornaStartPos1, VornaStartPos2, VornaStartPos3, VornaStartPos4;

    /// <summary>Seconds until she is back; the two countdowns share it.</summary>
    public float timerCount;

    /// <summary>The countdown after a lifeless body or a statue, and the one after a blown-back body.</summary>
    public bool startTimer, startTimer2;
    public float RandomNR;

    /// <summary>The player died another way while she was knocked out.</summary>
    public bool playerFallDead;

    /// <summary>The countdown after a lifeless body or a statue; none in practise (the last one stays).</summary>
    public static float? AfterBody(int difficulty) => difficulty switch
    {
        GameModes.Normal => 30f,
        GameModes.Easy => 90f,
        GameModes.Hard or GameModes.Extreme => 0f,
        _ => null,
    };

    /// <summary>The longer countdown after a blast.</summary>
    public static float? AfterBlast(int difficulty) => difficulty switch
    {
        GameModes.Normal => 60f,
        GameModes.Easy => 120f,
        GameModes.Hard => 30f,
        GameModes.Extreme => 15f,
        _ => null,
    };

    public void setTime() => timerCount = AfterBody(Difficulty) ?? timerCount;

    public void setTime2() => timerCount = AfterBlast(Difficulty) ?? timerCount;

    private int Difficulty => World.Prefs.GetInt("DiffData", 0);

    protected override void Update()
    {
        if (startTimer) startTimer = CountDown();
        if (startTimer2) startTimer2 = CountDown();
    }

    /// <summary>One frame of a running countdown; false once she is back.</summary>
    private bool CountDown()
    {
        timerCount -= Time.DeltaTime;
        if (timerCount >= 0 && !playerFallDead) return true;
        Return();
        return false;
    }

    private void Return()
    {
        if (Vorna == null) return;
        Vorna.SetActive(false);
        RandomNR = Random.Range(1, 5);
        var spot = RandomNR switch { 1 => VornaStartPos1, 2 => VornaStartPos2, 3 => VornaStartPos3, _ => VornaStartPos4 };
        if (spot != null) Vorna.Transform.SetPositionAndRotation(spot.Position, spot.Rotation);
        Vorna.SetActive(true);
        VornaBody?.SetActive(true);
        playerFallDead = false;
        noArrow();
    }

    /// <summary>Her brain's reset after a knock-out, and her closed eyes open.</summary>
    public void noArrow()
    {
        Vorna?.GetComponent<EnemyAIVorna>()?.noArrow();
        VornaEyeLock?.SetActive(false);
    }
}
