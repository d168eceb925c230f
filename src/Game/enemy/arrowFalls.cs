using System.Collections;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>A spent arrow: noise once, on its first floor contact, after the marker; one lost below the house comes back.</summary>
public sealed class arrowFalls : FallingNoise
{
    public Transform? objectResetPos;
    public bool audioPlayed;

    protected override bool ClearsSafeTimer => false;

    protected override void Start()
    {
        base.Start();
        objectResetPos = World.Find("ObjectResetPoint")?.Transform;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "resetfloor")
        {
            if (ParentObject != null && objectResetPos != null) ParentObject.Transform.Position = objectResetPos.Position;
            return;
        }
        if (audioPlayed || !IsFloor(other)) return;
        audioPlayed = true;
        StartRoutine(Landed());
    }

    private IEnumerator Landed()
    {
        if (!Alarm()) yield break;
        StartRoutine(PlaceMarker());
        Play(ObjectLjud);
    }
}
