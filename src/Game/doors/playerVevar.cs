using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>
/// Winding the well's crank, once its handle is on the well: while the player looks at the crank and
/// holds its button, crank and drum turn and the rope comes up, until the bucket reaches its stop.
/// </summary>
public sealed class playerVevar : Behaviour
{
    public const float Reach = 4f;
    public const float TurnDegreesPerSecond = 100f;
    public const float RopeUnitsPerSecond = 0.5f;

    public int layerMask = 1 << Layers.HiddenFromInteraction;
    public bool playerHoldButton;
    public GameObject? brunnsVevButton;
    public GameObject? doorRay;
    public GameObject? rope;
    public GameObject? winch;
    public bool noMoreVev;
    public bool vevInPlace;
    public GameObject? brunnsLjud;

    protected override void Start() => layerMask = ~layerMask;

    protected override void Update()
    {
        if (!vevInPlace || noMoreVev || doorRay == null) return;
        var ray = doorRay.Transform;
        if (!World.GetSystem<PhysicsSystem>().Raycast(ray.Position, ray.Forward, Reach, layerMask, out var hit)
            || hit.GameObject.Tag is "grus" or Tags.Untagged)
        {
            Release();
            return;
        }
        if (hit.GameObject.Tag != "brunnsvev") return;
        brunnsVevButton?.SetActive(true);
        if (!playerHoldButton) return;
        var turn = TurnDegreesPerSecond * Time.DeltaTime;
        hit.GameObject.Transform.Rotate(0, 0, turn);
        winch?.Transform.Rotate(0, 0, turn);
        rope?.Transform.Translate(new System.Numerics.Vector3(0, 0, -RopeUnitsPerSecond * Time.DeltaTime));
        if (Sound is { } sound) sound.PlayerVevar = true;
    }

    /// <summary>The crank lets go: button hidden, winding and its sound stopped.</summary>
    private void Release()
    {
        brunnsVevButton?.SetActive(false);
        playerHoldButton = false;
        if (Sound is { } sound) sound.PlayerVevar = false;
    }

    private vevarBrunnLjud? Sound => brunnsLjud?.GetComponent<vevarBrunnLjud>();
}
