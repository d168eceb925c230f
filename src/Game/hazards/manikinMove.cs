using System.Collections;
using System.Numerics;
using FiveDays.Game.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>The mannequin on the attic landing: when the player comes near it turns to face him for five seconds; half a minute later it is gone.</summary>
public sealed class manikinMove : Behaviour
{
    public const float TurnSeconds = 5f, GoneSeconds = 30f;

    public bool startStopMoving, soundPlayed;
    public Transform? player;
    public int damping = 2;
    public GameObject? soundHolder;

    protected override void Start()
    {
        player = Find("Player")?.Transform;
        soundHolder = Find("SoundEffects");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        // He lies hidden in bed when the scene starts: the one who walked in is the one to face.
        player ??= other.GameObject.Transform;
        startStopMoving = true;
        if (!soundPlayed)
        {
            soundPlayed = true;
            soundHolder?.GetComponent<soundEffects>()?.manakinLook();
        }
        StartRoutine(Turning());
    }

    private IEnumerator Turning()
    {
        yield return new WaitSeconds(TurnSeconds);
        startStopMoving = false;
        yield return new WaitSeconds(GoneSeconds);
        Destroy(GameObject);
    }

    protected override void Update()
    {
        if (!startStopMoving || player == null) return;
        var look = (player.Position - Transform.Position) with { Y = 0 };
        if (look == Vector3.Zero) return;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Maths.LookRotation(look), Math.Clamp(Time.DeltaTime * damping, 0f, 1f));
    }
}
