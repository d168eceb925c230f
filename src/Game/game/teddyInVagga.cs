using FiveDays.Game.Enemy;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Flow;

/// <summary>
/// The volume over the nursery's cradle. A teddy dropped into it is given back: Vorna is sent back
/// to her start (unless an arrow holds her down), the teddy fades away, the pale child appears by
/// the cradle and the game remembers it for the door escape's ending. While Vorna holds the player
/// nothing happens.
/// </summary>
public sealed class teddyInVagga : Behaviour
{
    public const string TeddyCopy = "Teddy(Clone)";
    public const float FadePerSecond = 0.3f;

    public GameObject? quelith;
    public GameObject? teddyTexture;
    public GameObject? gameController;
    public GameObject? vorna;
    public bool fadeDown;
    public Transform? VornaStartPos;

    private readonly List<MeshRenderer> looks = new();

    private EnemyAIVorna? Brain => vorna?.GetComponent<EnemyAIVorna>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Brain is { playerGetCaught: true }) return;
        if (other.GameObject.Tag != "teddy") return;
        other.GameObject.Tag = Tags.Untagged;
        fadeDown = true;
        if (vorna != null && VornaStartPos != null && Brain is not { hitByArrow: true })
        {
            vorna.SetActive(false);
            vorna.Transform.Position = VornaStartPos.Position;
            vorna.SetActive(true);
        }
        if (gameController?.GetComponent<startNewDay>() is { } day) day.quelithAppeard = true;
    }

    protected override void Update()
    {
        if (!fadeDown || Brain is { playerGetCaught: true }) return;
        if (Find(TeddyCopy) is not { } teddy) return;
        var alpha = 0f;
        looks.Clear();
        teddy.GetComponentsInChildren(looks);
        foreach (var look in looks)
        {
            var colour = look.Material.Color;
            look.Material.Color = colour with { A = colour.A - FadePerSecond * Time.DeltaTime };
            alpha = MathF.Max(alpha, look.Material.Color.A);
        }
        if (alpha > 0) return;
        fadeDown = false;
        quelith?.SetActive(true);
        teddyTexture?.SetActive(true);
        Destroy(teddy);
        World.Prefs.SetInt("teddyInPlace", 1);
    }
}
