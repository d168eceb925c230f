using System.Collections;
using FiveDays.Game.Enemy;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>
/// The volume under the guillotine's blade. When the blade lands the lever is out of reach until
/// 1.6 s later; a melon laid on the block is cut in two and shows the key inside; and the thud
/// draws Vorna to the spot.
/// </summary>
public sealed class giljotinTrigger : NoiseMaker
{
    public const string BladeTag = "giljotinklinga";
    public const string LeverTag = "giljotinspak";
    public const float LeverSeconds = 1.6f;

    public GameObject? melon;
    public GameObject? deladMelon;
    public AudioClip? ObjectLjud;
    public bool meloninPlace;
    public GameObject? spak;
    public GameObject? keyShow;

    // The blade's thud is not a dropped thing: it leaves her idle timer alone.
    protected override bool ClearsSafeTimer => false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != BladeTag) return;
        if (spak != null) spak.Tag = Tags.Untagged;
        if (meloninPlace)
        {
            melon?.SetActive(false);
            deladMelon?.SetActive(true);
            keyShow?.SetActive(true);
            meloninPlace = false;
            Play(ObjectLjud);
        }
        Alarm();
        StartRoutine(Marker());
        StartRoutine(LeverBack());
    }

    private IEnumerator Marker()
    {
        if (World.Find(EnemyAIVorna.MarkerName) != null)
        {
            yield return PlaceMarker();
            yield break;
        }
        if (PlaceMarkerAtOnce()) Play(ObjectLjud);
    }

    private IEnumerator LeverBack()
    {
        yield return new WaitSeconds(LeverSeconds);
        if (spak != null) spak.Tag = LeverTag;
    }
}
