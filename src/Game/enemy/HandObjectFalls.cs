using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>
/// On every item the player drops: noise on each floor contact; an item lost below the house comes
/// back at "ObjectResetPoint" without a sound.
/// </summary>
public sealed class HandObjectFalls : FallingNoise
{
    public Transform? objectResetPos;

    protected override void Start()
    {
        base.Start();
        objectResetPos = World.Find("ObjectResetPoint")?.Transform;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.GameObject.Tag)
        {
            case "golv":
                StartRoutine(Fall());
                break;
            case "resetfloor":
                if (ParentObject != null && objectResetPos != null) ParentObject.Transform.Position = objectResetPos.Position;
                break;
        }
    }
}
