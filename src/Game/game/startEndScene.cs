using System.Collections;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Flow;

/// <summary>
/// The door escape in "EndScene": out on the path at night, Vorna follows into the fog (or, with
/// the teddy laid in its cradle, the apparition fades and Vorna stays behind); in Practise she is
/// seen at home in the window instead. When the picture has gone black the way back to the menu
/// shows.
/// </summary>
public sealed class startEndScene : Behaviour
{
    public const string MenuScene = "Menu";

    public Graphic? blackScreen;
    public bool fog;
    public GameObject? vorna1, vorna1Anim, vorna2, vorna2Gone, vorna3Home, VornaGoneTeddy, teddy;
    public GameObject? cam1, cam2, vornaAnim, soundEffects;
    public GameObject? quelithTexture;
    public float fadeSpeed = 1f;
    public bool quelithFade;
    public GameObject? theEndText1, theEndText2;
    public float fadeBlackSpeed;

    /// <summary>The control that leads back to the menu, shown once the ending has played.</summary>
    public GameObject? menuButton;

    /// <summary>The ending has played to its end.</summary>
    public bool ended;

    private bool Practise => World.Prefs.GetInt("DiffData", 0) == GameModes.Practise;

    protected override void Start()
    {
        menuButton?.GetComponent<Button>()?.OnClick.AddListener(readyToMainMenu);
        StartRoutine(World.Prefs.GetInt("teddyInPlace", 0) == 1 ? startTheEnd2() : startTheEnd1());
    }

    /// <summary>The teddy was not laid in its cradle: Vorna comes out after the player.</summary>
    public IEnumerator startTheEnd1()
    {
        var practise = Practise;
        if (practise)
        {
            vorna1?.SetActive(false);
            vorna3Home?.SetActive(true);
            theEndText2?.SetActive(true);
        }
        else
        {
            vorna1?.SetActive(true);
            theEndText1?.SetActive(true);
        }
        cam1?.SetActive(true);
        vorna2?.SetActive(false);
        cam2?.SetActive(false);
        blackScreen?.CrossFadeAlpha(0, 3f, false);
        yield return new WaitSeconds(7f);

        if (!practise) fog = true;
        yield return new WaitSeconds(2f);

        if (!practise)
        {
            vorna1Anim?.GetComponent<Animation>()?.Play("VornaMoveCamera");
            vornaAnim?.GetComponent<Animation>()?.Play("idle");
        }
        yield return new WaitSeconds(1f);

        if (!practise) soundEffects?.SetActive(true);
        else yield return new WaitSeconds(6f);

        yield return FadeOutAndEnd();
    }

    /// <summary>The teddy lies in its cradle: the apparition fades and Vorna stays in the doorway.</summary>
    public IEnumerator startTheEnd2()
    {
        var practise = Practise;
        vorna2?.SetActive(true);
        // The apparition stands upstairs in this ending only, to fade as the teddy's gift.
        quelithTexture?.SetActive(true);
        if (practise)
        {
            VornaGoneTeddy?.SetActive(true);
            vorna2Gone?.SetActive(false);
            teddy?.SetActive(false);
            vorna3Home?.SetActive(true);
            theEndText2?.SetActive(true);
        }
        else
        {
            theEndText1?.SetActive(true);
            VornaGoneTeddy?.SetActive(false);
            teddy?.SetActive(true);
        }
        cam2?.SetActive(true);
        vorna1?.SetActive(false);
        cam1?.SetActive(false);
        blackScreen?.CrossFadeAlpha(0, 3f, false);
        yield return new WaitSeconds(7f);

        quelithFade = true;
        if (!practise) fog = true;
        yield return new WaitSeconds(3f);

        World.Prefs.SetInt("teddyInPlace", 0);
        if (practise) yield return new WaitSeconds(6f);
        yield return FadeOutAndEnd();
    }

    private IEnumerator FadeOutAndEnd()
    {
        fadeBlackSpeed = 0.6f;
        blackScreen?.CrossFadeAlpha(1, 3f, false);
        yield return new WaitSeconds(7f);
        ended = true;
        menuButton?.SetActive(true);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (fog)
        {
            var settings = World.GetSystem<RenderSystem>().Settings;
            settings.FogEndDistance -= 9f * dt;
            if (settings.FogEndDistance <= 0)
            {
                fog = false;
                settings.FogEndDistance = 0;
            }
        }
        if (quelithFade && quelithTexture?.GetComponent<MeshRenderer>() is { } apparition)
        {
            var colour = apparition.Material.Color;
            apparition.Material.Color = colour with { A = colour.A - 0.3f * fadeSpeed * dt };
        }
    }

    public void readyToMainMenu()
    {
        Time.TimeScale = 1f;
        World.LoadScene(MenuScene);
    }
}
