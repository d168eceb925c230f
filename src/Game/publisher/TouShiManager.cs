using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Publisher;

/// <summary>
/// The x-ray button: Vorna drawn through the walls for 10 seconds. Free uses stored under "toushi"
/// start it at once (they are never used up); without any, the button asks for a rewarded video and
/// the x-ray starts with the reward, unless one is already showing her.
/// </summary>
public sealed class TouShiManager : Behaviour
{
    public const string UsesKey = "toushi";
    public const float Seconds = 10f;

    public Text? text;
    public int toushiNum;
    public GameObject? ADIcon;
    public Button? btn;

    /// <summary>Her body, and the rest of her figure, which the x-ray shows with it.</summary>
    public MeshRenderer? meshRenderer;
    public MeshRenderer[] otherParts = [];
    public Material? startmaterial;
    public Material?[] otherStart = [];
    public Material? toushimaterial;

    protected override void Start()
    {
        toushiNum = World.Prefs.GetInt(UsesKey);
        if (text != null) text.Value = toushiNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ShowUses(toushiNum >= 1);
        btn?.OnClick.AddListener(BttonOnClick);
    }

    public void BttonOnClick()
    {
        if (toushiNum < 1)
        {
            ShowUses(false);
            ADManager.SetAction(World, () =>
            {
                if (meshRenderer != null && meshRenderer.SharedMaterial != toushimaterial) StartRoutine(USE());
            });
            return;
        }
        ShowUses(true);
        StartRoutine(USE());
    }

    public IEnumerator USE()
    {
        Dress(toushimaterial, Enumerable.Repeat(toushimaterial, otherParts.Length).ToArray());
        yield return new WaitSeconds(Seconds);
        Dress(startmaterial, otherStart);
    }

    private void Dress(Material? body, Material?[] parts)
    {
        if (meshRenderer != null) meshRenderer.SharedMaterial = body;
        for (var i = 0; i < otherParts.Length && i < parts.Length; i++) otherParts[i].SharedMaterial = parts[i];
    }

    private void ShowUses(bool uses)
    {
        ADIcon?.SetActive(!uses);
        text?.GameObject.SetActive(uses);
    }
}
