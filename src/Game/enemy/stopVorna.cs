/*
 * When Vorna enters the trigger, each plank still up is released to physics, retagged and sounded,
 * then the trigger destroys itself, so this happens once.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>The planks nailed across the attic doorway: Vorna reaching them tears them down, and they lie for the player to take.</summary>
public sealed class stopVorna : Behaviour
{
    public GameObject? planka1, planka2, planka3;
    public AudioClip? taBortPlanka;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != EnemyAIVorna.VornaTag) return;
        (string Name, GameObject? Plank)[] planks = [("PlankaVind", planka1), ("PlankaVind2", planka2), ("PlankaVind3", planka3)];
        foreach (var (name, plank) in planks)
        {
            // Skips a plank that is unassigned or whose name the world no longer finds; the others
            // still fall.
            if (World.Find(name) == null || plank == null) continue;
            if (plank.GetComponent<Rigidbody>() is { } body) body.IsKinematic = false;
            // The tag goes on the object holding the collider, which may be a child of the plank.
            if (plank.GetComponentInChildren<Collider>() is { } collider) collider.GameObject.Tag = "plankawalk";
            Tear(plank);
        }
        // Runs even if every plank was skipped.
        Destroy(GameObject);
    }

    private void Tear(GameObject plank)
    {
        var source = plank.GetComponent<AudioSource>() ?? GameObject.GetComponent<AudioSource>();
        source?.PlayOneShot(taBortPlanka);
    }
}
