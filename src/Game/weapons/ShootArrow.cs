using FiveDays.Game.Audio;
using FiveDays.Game.Items;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Weapons;

/// <summary>
/// The crossbow's shot, on the player's view. A press of the arrow button asks for it; it leaves as
/// soon as the aiming ray rests on something within 100 m: a dart flies from the bow toward the point
/// under the ring, and the bow is empty again.
/// </summary>
public sealed class ShootArrow : Behaviour
{
    public const float Reach = 100f;
    public const float DartSpeed = 30f;

    public GameObject? SeeRay;

    /// <summary>The flying dart's template.</summary>
    public string arrow = "Arrow";
    public GameObject? bulletSpawn;

    /// <summary>The fire request, set by the button; it waits while the ray finds nothing.</summary>
    public bool shooting;

    public GameObject? shootButton;
    public GameObject? gameController;
    public GameObject? laddad, Oladdad, Arrow;

    /// <summary>The aiming beam shown while a dart lies on the bow.</summary>
    public GameObject? shootArrowRay;
    public GameObject? soundHolder;

    protected override void Update()
    {
        if (SeeRay == null) return;
        var eye = SeeRay.Transform;
        if (!World.GetSystem<PhysicsSystem>().Raycast(eye.Position, eye.Forward, Reach, Layers.AllLayers, out var hit) || !shooting) return;
        shooting = false;
        foreach (var shown in new[] { shootButton, laddad, Arrow, shootArrowRay }) shown?.SetActive(false);
        Oladdad?.SetActive(true);
        if (gameController?.GetComponent<InventoryController>() is { } inventory) (inventory.armborstArrowOK, inventory.haveArrow) = (false, false);
        Fly(eye, hit);
        soundHolder?.GetComponent<soundEffects>()?.CrossbowShoot();
    }

    /// <summary>The dart leaves the bow toward the point aimed at; its sweeps start at the eye, so a wall right in front still stops it.</summary>
    private void Fly(Transform eye, RaycastHit hit)
    {
        var spawn = bulletSpawn?.Transform ?? eye;
        var dart = Instantiate(arrow, spawn.Position, spawn.Rotation);
        var direction = hit.Point - spawn.Position;
        direction = direction.LengthSquared() > 1e-6f ? System.Numerics.Vector3.Normalize(direction) : eye.Forward;
        dart.Transform.Rotation = Maths.LookRotation(direction);
        if (dart.GetComponent<Rigidbody>() is { } body) body.Velocity = direction * DartSpeed;
        if (dart.GetComponent<arrowHit>() is { } flight) flight.From(eye.Position);
    }
}
