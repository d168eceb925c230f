using System.Numerics;
using FiveDays.Game.Flow;
using FiveDays.Game.Player;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Enemy;

/// <summary>
/// Vorna's sight on "VornaEyes": whether the player is in her eye's view with nothing in between and
/// within a range set by the difficulty, his crouch and his hiding. Its only output is her
/// <see cref="EnemyAIVorna.seePlayer"/>. Her brain looks through it at the head of each of its steps,
/// so what she sees, what she decides and where she heads all belong to the same step; switching
/// the eye off (the pepper spray does) blinds her.
/// </summary>
public sealed class EnemyEye : Behaviour
{
    /// <summary>Her own layer; inverted at the start, so the line of sight passes through her body.</summary>
    public int layerMask = 1 << Layers.HiddenFromSight;
    public Transform? myTransform;
    public Transform? target;
    public Camera? cam;
    public GameObject? vorna;

    /// <summary>Squared seeing distance, chosen every frame; the day start sets it each morning.</summary>
    public float seeRange = 200f;
    public GameObject? playerCrouch;

    private EnemyAIVorna? brain;
    private playerCrawl? crawl;
    private int difficulty;

    protected override void Start()
    {
        layerMask = ~layerMask;
        difficulty = World.Prefs.GetInt("DiffData", 0);
        seeRange = difficulty == GameModes.Hard ? 250f : 200f;
        cam = GameObject.GetComponent<Camera>();
        brain = vorna?.GetComponent<EnemyAIVorna>();
        crawl = playerCrouch?.GetComponent<playerCrawl>();
    }

    /// <summary>One look: raises or lowers her sight flag, or leaves it as it was when the line reaches nothing.</summary>
    public void Look()
    {
        if (!IsLive || !HasStarted) return;
        if (target == null || myTransform == null || cam == null || brain == null) return;
        var v = cam.WorldToViewportPoint(target.Position);
        var squared = Vector3.DistanceSquared(target.Position, myTransform.Position);
        seeRange = Range(difficulty, crawl?.PlayerHukarSig == true, brain.playerHiding);
        if (!World.GetSystem<PhysicsSystem>().Linecast(myTransform.Position, target.Position, layerMask, out var hit)) return;
        if (hit.GameObject.Name == target.GameObject.Name)
        {
            if (squared >= seeRange) return;
            if (v.X > 0 && v.X < 1 && v.Y > 0 && v.Y < 1 && v.Z > 0)
            {
                if (!brain.playerInPrison && !brain.playerInHole) brain.seePlayer = true;
                return;
            }
        }
        brain.seePlayer = false;
    }

    /// <summary>The squared seeing distance by difficulty: shorter for a crouching player, shorter again in a hiding volume.</summary>
    public static float Range(int difficulty, bool crouching, bool hiding)
    {
        var cover = (crouching ? 1 : 0) + (hiding ? 1 : 0);
        return difficulty switch
        {
            GameModes.Hard or GameModes.Extreme => 800f - 200f * cover,
            GameModes.Normal => 700f - 200f * cover,
            _ => 200f - 50f * cover,
        };
    }
}
