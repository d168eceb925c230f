using FiveDays.Game.Audio;
using FiveDays.Game.Doors;
using FiveDays.Game.Enemy;
using FiveDays.Game.Hazards;
using FiveDays.Game.Items;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Weapons;

/// <summary>
/// The shotgun's shot, on the player's view. A press of the fire button asks for it; the next frame
/// fires: the gun kicks and empties, the blast is heard all over the house (a noise volume dropped on
/// the player), and a ray of 13 m from the view decides by its tag what the blast does.
/// </summary>
public sealed class shootGun : Behaviour
{
    public const float Range = 13f;

    public GameObject? SeeRay1;
    public GameObject? Vorna;
    public GameObject? playerShootAnim;
    public GameObject? shotgunAnim;
    public GameObject? shootButton;

    /// <summary>The fire request, set by the button.</summary>
    public bool shooting;

    /// <summary>The push a loose body takes from the blast.</summary>
    public int power = 500;

    public GameObject? ammoCheckHolder;
    public GameObject? soundHolder;

    /// <summary>The noise volume template dropped where the shot is heard.</summary>
    public string vornaHearSound = "vornaHearSound";
    public GameObject? noiceDP;

    public GameObject? Spider;
    public bool shootingOnGascan;
    public GameObject? rat1, rat2;
    public GameObject? crow, crowBurDead, crowEatDead;
    public GameObject? Skjutplatta;

    protected override void Update()
    {
        if (!shooting) return;
        shooting = false;
        shotgunAnim?.GetComponent<Animation>()?.Play("Shoot");
        playerShootAnim?.GetComponent<Animation>()?.Play("shootGun");
        shootButton?.SetActive(false);
        if (ammoCheckHolder?.GetComponent<PickUp>() is { } ray)
        {
            ray.oldShotgunLoaded = false;
            // An empty gun aims at nothing.
            ray.shootRay?.SetActive(false);
        }
        soundHolder?.GetComponent<soundEffects>()?.GunShoot();
        if (noiceDP != null) Instantiate(vornaHearSound, noiceDP.Transform.Position, noiceDP.Transform.Rotation);
        if (SeeRay1 == null) return;
        var eye = SeeRay1.Transform;
        if (!World.GetSystem<PhysicsSystem>().Raycast(eye.Position, eye.Forward, Range, Layers.AllLayers, out var hit)) return;
        if (hit.Rigidbody is { IsKinematic: false } body)
        {
            // A body at rest sleeps; the blast has to wake it to move it.
            body.WakeUp();
            body.AddForceAtPosition(eye.Forward * power, hit.Point);
        }
        Hit(hit);
    }

    /// <summary>What the blast does to what it struck, by the tag.</summary>
    private void Hit(RaycastHit hit)
    {
        var brain = Vorna?.GetComponent<EnemyAIVorna>();
        switch (hit.Tag)
        {
            case "vorna":
                if (brain == null) break;
                brain.hitByGun = true;
                (brain.spiderIsDead, brain.playerHaveTeddy) = (false, false);
                break;
            case "beartrap":
                if (hit.GameObject.GetComponentInParent<BearTrap>() is { } trap) trap.beartrapShot = true;
                break;
            case "shootbutton":
                hit.GameObject.GetComponentInParent<shootSpiderButton>()?.closeSpiderlucka();
                break;
            case "spidernest":
                if (Spider?.GetComponent<spiderControll>() is { SpiderBitePlayer: false } waking) waking.huntPlayer = true;
                break;
            case "Spider":
                Spider?.GetComponent<spiderControll>()?.spiderIsDead();
                break;
            case "gascan":
                if (shootingOnGascan) break;
                shootingOnGascan = true;
                hit.GameObject.GetComponentInParent<explode>()?.explodeNow();
                break;
            case "rat1":
                if (rat1?.GetComponent<ratController>() is { } first) first.Waittimer = 100;
                break;
            case "rat2":
                if (rat2?.GetComponent<ratController>() is { } second) second.Waittimer = 100;
                break;
            case "burdoor":
                if (crow?.GetComponent<CrowControl>() is { } caged) caged.shootInBur = true;
                break;
            case "crowbur" or "croweat":
                CrowShot(hit.GameObject, hit.Tag == "crowbur" ? crowBurDead : crowEatDead, brain);
                break;
            case "skjutplatta":
                if (Skjutplatta?.GetComponent<SkjutplattaDoor>() is { } target) target.doorUnlocked = true;
                break;
        }
    }

    /// <summary>
    /// The bird struck falls dead (the crow's group is its cage as well, so the bird goes, not the group);
    /// unless Vorna lies knocked out, she comes for the player as if he had the teddy.
    /// </summary>
    private void CrowShot(GameObject bird, GameObject? dead, EnemyAIVorna? brain)
    {
        bird.SetActive(false);
        dead?.SetActive(true);
        if (brain == null || brain.ragdollSpawn) return;
        (brain.playerHaveTeddy, brain.spiderIsDead) = (true, true);
    }
}
