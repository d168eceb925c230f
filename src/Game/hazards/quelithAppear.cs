using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Hazards;

/// <summary>
/// Quelith's apparition by the cradle: she fades in, out, in again and out, her mist stops, and 21 s
/// after she appeared she is gone.
/// </summary>
public sealed class quelithAppear : Behaviour
{
    public bool QuelithAppear;

    /// <summary>False while she fades in, true while she fades out.</summary>
    public bool fadeUpDown;
    public float fadeSpeed = 20f;
    public GameObject? quelithTexture, quelithHairTexture;
    public ParticleEmitter? particleSys;

    private readonly List<MeshRenderer> looks = new();

    protected override void Start()
    {
        foreach (var part in new[] { quelithTexture, quelithHairTexture }) part?.GetComponentsInChildren(looks, includeInactive: true);
        // She comes out of nothing.
        foreach (var look in looks) look.Material.Color = look.Material.Color with { A = 0 };
        StartRoutine(Appear());
    }

    private IEnumerator Appear()
    {
        QuelithAppear = true;
        yield return new WaitSeconds(5f);
        fadeUpDown = true;
        yield return new WaitSeconds(4f);
        fadeUpDown = false;
        yield return new WaitSeconds(5f);
        fadeUpDown = true;
        yield return new WaitSeconds(3f);
        if (particleSys != null)
        {
            particleSys.EmissionEnabled = false;
            particleSys.Stop();
        }
        yield return new WaitSeconds(4f);
        Destroy(GameObject);
    }

    protected override void Update()
    {
        if (!QuelithAppear) return;
        var step = Time.DeltaTime * 0.01f * fadeSpeed * (fadeUpDown ? -1f : 1f);
        foreach (var look in looks)
        {
            var colour = look.Material.Color;
            look.Material.Color = colour with { A = colour.A + step };
        }
    }
}
