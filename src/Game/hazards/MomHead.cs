using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>A face that flashes once: when the scene raises <see cref="faceReady"/> it shows for a tenth of a second, and never again.</summary>
public sealed class MomHead : Behaviour
{
    public const float FlashSeconds = 0.1f;

    public GameObject? momFaceScare;
    public bool faceReady;

    /// <summary>The face has flashed.</summary>
    public bool faceNot;

    protected override void Update()
    {
        if (!faceReady || faceNot) return;
        faceReady = false;
        momFaceScare?.SetActive(true);
        StartRoutine(Flash());
    }

    private IEnumerator Flash()
    {
        yield return new WaitSeconds(FlashSeconds);
        momFaceScare?.SetActive(false);
        faceNot = true;
    }
}
