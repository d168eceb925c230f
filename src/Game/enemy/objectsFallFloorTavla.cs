using System.Collections;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>A painting: a noise drawn from its clips on every floor contact; lies fallen 6 seconds after each.</summary>
public sealed class objectsFallFloorTavla : FallingNoise
{
    public new List<AudioClip> ObjectLjud = new();
    public bool notMore;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsFloor(other)) StartRoutine(Landed());
    }

    private IEnumerator Landed()
    {
        if (!Alarm()) yield break;
        Play(ObjectLjud.Count == 0 ? null : ObjectLjud[Random.Range(0, ObjectLjud.Count)]);
        StartRoutine(PlaceMarker());
        yield return new WaitSeconds(6f);
        LieFallen();
        nameIt();
    }

    /// <summary>Marks the painting fallen, once.</summary>
    public void nameIt()
    {
        if (notMore) return;
        notMore = true;
        MarkFallen();
    }
}
