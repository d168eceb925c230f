using System.Collections;
using FiveDays.Game.Flow;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Enemy;

/// <summary>
/// What her lifeless copies share: lying a while (15 s on Extreme), then fading out over five
/// seconds, then starting her return's countdown and going. The player's death meanwhile fades it at once.
/// </summary>
public abstract class BodyFade : Behaviour
{
    public const float FadeSeconds = 5f;
    public const float ExtremeLieSeconds = 15f;
    public const float AlphaPerSecond = 0.2f;

    public GameObject? gameController;
    public bool ragdollFade;
    public string shader1 = ShaderTable.Standard;
    public string shader2 = "";
    public MeshRenderer? rend;
    public GameObject? ragdollTexture, leg1Texture, leg2Texture, Hair, Eyes, Tand, Bat;

    /// <summary>Seconds the body lies before it fades (Extreme: 15).</summary>
    public float fadeStartTime = 8f;
    public float timerCount = FadeSeconds;

    private readonly List<MeshRenderer> fading = new();
    private GameObject?[]? hiddenParts;

    protected override void Start()
    {
        gameController = World.Find("GameController");
        shader2 = ShaderTable.Transparent;
        StartRoutine(Lie());
    }

    private IEnumerator Lie()
    {
        yield return new WaitSeconds(World.Prefs.GetInt("DiffData", 0) == GameModes.Extreme ? ExtremeLieSeconds : fadeStartTime);
        ragdollFade = true;
    }

    protected override void Update()
    {
        var restart = gameController?.GetComponent<vornaRestart>();
        if (restart is { playerFallDead: true }) ragdollFade = true;
        if (!ragdollFade) return;
        timerCount -= Time.DeltaTime;
        foreach (var part in hiddenParts ??= [Bat, Eyes, Tand, leg1Texture, leg2Texture]) part?.SetActive(false);
        Fade(Time.DeltaTime);
        if (timerCount >= 0) return;
        ragdollFade = false;
        if (restart != null) Restart(restart);
        Destroy(GameObject);
    }

    /// <summary>Starts the countdown this body asks for.</summary>
    protected abstract void Restart(vornaRestart restart);

    /// <summary>Her skin and hair, and the rest of the figure with them, thin out by 0.2 of alpha a second.</summary>
    private void Fade(float dt)
    {
        if (fading.Count == 0)
        {
            GameObject.GetComponentsInChildren(fading);
            if (rend != null && !fading.Contains(rend)) fading.Add(rend);
        }
        foreach (var renderer in fading)
        {
            var material = renderer.Material;
            material.Shader = shader2;
            material.Color = material.Color with { A = MathF.Max(0f, material.Color.A - AlphaPerSecond * dt) };
        }
    }
}
