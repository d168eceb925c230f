using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Flow;

/// <summary>
/// On the teddy: the player walks through it instead of kicking it across the nursery, and a teddy
/// lost below the house comes back at "ObjectResetPoint".
/// </summary>
public sealed class teddyFalls : Behaviour
{
    public Transform? objectResetPos;
    public GameObject? ParentObject;
    public Transform? player;

    private readonly List<Collider> colliders = new();

    protected override void Start()
    {
        objectResetPos = Find("ObjectResetPoint")?.Transform;
        player = Find("Player")?.Transform;
        IgnorePlayer();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player") IgnorePlayer();
        else if (other.GameObject.Tag == "resetfloor" && objectResetPos != null && ParentObject != null)
            ParentObject.Transform.Position = objectResetPos.Position;
    }

    private void IgnorePlayer()
    {
        if (player?.GameObject.GetComponent<CharacterController>() is not { } walker) return;
        colliders.Clear();
        (ParentObject ?? GameObject).GetComponentsInChildren(colliders);
        foreach (var body in colliders)
            if (!body.IsTrigger && body != walker) Physics.IgnoreCollision(body, walker);
    }
}
