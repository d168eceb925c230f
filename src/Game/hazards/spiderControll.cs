using System.Collections;
using System.Numerics;
using FiveDays.Game.Audio;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Player;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>
/// The spider of the attic loft. It waits in its nest; when the player comes near it runs straight
/// at him, and if it reaches him it bites and the day ends. Meat on its plate sends it off to eat
/// and then home; when the player leaves the loft it backs off, waits and goes home. It walks along
/// its own forward axis and turns smoothly toward its target; the volumes of the loft flip its flags.
/// </summary>
public sealed class spiderControll : Behaviour
{
    public const float FeedingSpeed = 10f, EatSeconds = 10f, BackoffSeconds = 7f, DeadSeconds = 8f;
    public const float BiteHoldDelay = 1f, BiteResetSeconds = 7f;

    public GameObject? gameController;
    public bool playerCaught;
    public bool spiderDead;
    public GameObject? spiderParent;
    public Transform? spiderStartPosition, spiderPlayerPosition;

    /// <summary>Out of its nest and after the player.</summary>
    public bool huntPlayer;

    /// <summary>Running to the meat plate.</summary>
    public bool foodTime;
    public float spiderDeadTimer = DeadSeconds;
    public float spiderEatTimer;
    public float beforeBackToNestTimer;
    public bool spiderStartEat;

    /// <summary>It has bitten the player; its reset is pending.</summary>
    public bool SpiderBitePlayer;
    public Transform? PlayerPos;
    public GameObject? Player, Vorna;
    public Transform? FoodPlate;
    public float spiderSpeed = 3f;
    public Animator? spider2AnimHolder;
    public GameObject? foodCollider, playerCollider;
    public float damping = 4f;
    public bool soundSeePlayed, soundAttackPlayed;
    public bool spiderResetNow, spiderRunToNest, spiderBackoff;
    public bool spiderInNest = true;
    public GameObject? soundEffectHolder;
    public GameObject? playerHukaKnapp, playerHukaKnappParent;
    public GameObject? inactivateSpider, inactivateSpiderTrigger;
    public GameObject? spiderTrigger2, meatOnPlate, leavetrigger;
    public Transform? spiderNestPosition, spiderNotHuntPosition;

    private EnemyAIVorna? Brain => Vorna?.GetComponent<EnemyAIVorna>();
    private spiderSoundEffects? Voice => soundEffectHolder?.GetComponent<spiderSoundEffects>();

    protected override void Start()
    {
        spider2AnimHolder = GameObject.GetComponent<Animator>() ?? spider2AnimHolder;
        spider2AnimHolder?.Play("idle");
    }

    public void running() => State("Walk");

    public void attack()
    {
        if (spiderDead) return;
        State("attack");
        playerDead();
    }

    public void idle() => State("idle");

    private void State(string name)
    {
        if (spiderDead || spider2AnimHolder == null || spider2AnimHolder.IsInState(name)) return;
        spider2AnimHolder.Play(name);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (!spiderDead) Move(dt);
        else
        {
            spiderDeadTimer -= dt;
            if (spiderDeadTimer <= 0)
            {
                inactivateSpider?.SetActive(false);
                inactivateSpiderTrigger?.SetActive(false);
            }
        }
        if (spiderStartEat)
        {
            spiderEatTimer += dt;
            if (spiderEatTimer >= EatSeconds)
            {
                spiderStartEat = false;
                spiderTrigger2?.SetActive(true);
                meatOnPlate?.SetActive(false);
                spiderRunToNest = true;
            }
        }
        if (spiderBackoff)
        {
            beforeBackToNestTimer += dt;
            if (beforeBackToNestTimer >= BackoffSeconds)
            {
                beforeBackToNestTimer = 0;
                spiderRunToNest = true;
                spiderBackoff = false;
            }
        }
    }

    private void Move(float dt)
    {
        if (!spiderResetNow)
        {
            if (huntPlayer && !playerCaught)
            {
                spiderInNest = false;
                Toward(PlayerPos, spiderSpeed, dt);
                Colliders(hunting: true);
                running();
                if (!soundSeePlayed)
                {
                    soundSeePlayed = true;
                    Voice?.spiderSeePlayer();
                }
            }
            if (foodTime)
            {
                spiderInNest = false;
                Transform.Translate(new Vector3(0, 0, FeedingSpeed * dt));
                if (FoodPlate != null) Transform.Rotation = Maths.LookRotation(Flat(FoodPlate.Position - Transform.Position));
                Colliders(hunting: false);
                running();
            }
        }
        if (spiderResetNow && !spiderStartEat && !huntPlayer) Homeward(spiderNotHuntPosition, dt);
        if (spiderRunToNest && !spiderStartEat && !huntPlayer) Homeward(spiderNestPosition, dt);
    }

    private void Homeward(Transform? target, float dt)
    {
        Toward(target, spiderSpeed, dt);
        Colliders(hunting: false);
        running();
    }

    /// <summary>A step along its own forward axis, then a smooth turn toward the target on the floor's plane.</summary>
    private void Toward(Transform? target, float speed, float dt)
    {
        Transform.Translate(new Vector3(0, 0, speed * dt));
        if (target == null) return;
        var look = Flat(target.Position - Transform.Position);
        if (look == Vector3.Zero) return;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Maths.LookRotation(look), Math.Clamp(damping * dt, 0f, 1f));
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    private void Colliders(bool hunting)
    {
        foodCollider?.SetActive(!hunting);
        playerCollider?.SetActive(hunting);
    }

    /// <summary>The bite: the player is held, the day ends, and the spider is put back in its nest 8 s later.</summary>
    public void playerDead()
    {
        if (spiderDead || SpiderBitePlayer) return;
        foodCollider?.SetActive(false);
        SpiderBitePlayer = true;
        if (Brain is { } brain) (brain.playerGetCaught, brain.playerFallDeath) = (true, true);
        if (gameController?.GetComponent<vornaRestart>() is { } restart) restart.playerFallDead = true;
        huntPlayer = false;
        State("attack");
        playerHukaKnapp?.GetComponent<playerCrawl>()?.standUp();
        playerHukaKnappParent?.SetActive(false);
        if (!soundAttackPlayed)
        {
            soundAttackPlayed = true;
            Voice?.spiderAttackPlayer();
            gameController?.GetComponent<playerInBeartrap>()?.playerBiten();
        }
        StartRoutine(spiderToStartPos());
    }

    public IEnumerator spiderToStartPos()
    {
        if (spiderDead) yield break;
        yield return new WaitSeconds(BiteHoldDelay);
        Put(spiderPlayerPosition);
        yield return new WaitSeconds(BiteResetSeconds);
        Put(spiderStartPosition);
        spiderInNest = true;
        (SpiderBitePlayer, soundSeePlayed, soundAttackPlayed) = (false, false, false);
        spiderTrigger2?.SetActive(false);
        inactivateSpiderTrigger?.SetActive(true);
        State("idle");
    }

    private void Put(Transform? at)
    {
        if (at == null || spiderParent == null) return;
        spiderParent.Transform.Position = at.Position;
        spiderParent.Transform.Rotation = at.Rotation;
        // The body itself walks inside its parent: it comes along to the pose.
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Vorna has the player: the spider leaves him to her and stays where it is until evening.</summary>
    public void vornaCaughtPlayer()
    {
        if (spiderDead) return;
        playerCaught = true;
        State("idle");
        spiderInNest = true;
        (SpiderBitePlayer, soundSeePlayed, soundAttackPlayed) = (false, false, false);
        spiderTrigger2?.SetActive(false);
        inactivateSpiderTrigger?.SetActive(true);
    }

    /// <summary>The end of the day: back in the nest, free to go for the player again tomorrow.</summary>
    public void vornaCaughtPlayerReset()
    {
        Put(spiderStartPosition);
        (playerCaught, huntPlayer) = (false, false);
        State("idle");
    }

    /// <summary>Shot dead: it dies on the spot, lets go of everything and is gone 8 s later.</summary>
    public void spiderIsDead()
    {
        spiderDead = true;
        spider2AnimHolder?.Play("die");
        (SpiderBitePlayer, soundSeePlayed, soundAttackPlayed) = (false, false, false);
        foreach (var go in new[] { foodCollider, playerCollider, spiderTrigger2 }) go?.SetActive(false);
        if (Brain is { ragdollSpawn: false } brain) (brain.playerHaveTeddy, brain.spiderIsDead) = (true, true);
        leavetrigger?.SetActive(false);
        Voice?.spiderDie();
    }
}
