using System.Collections;
using FiveDays.Game.Flow;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>
/// Her frozen statue: it stands a while (15 s on Extreme), then shatters (body, head and arms
/// fall apart with a crash), and five seconds later the pieces are gone and her return's countdown
/// runs. Knocked over onto the floor it shatters at once.
/// </summary>
public sealed class VornaBreak : Behaviour
{
    public const float PiecesSeconds = 5f;

    public GameObject? parent, gameController, top, head, leftArm, RightArm;
    public AudioClip? crashLjud;
    public bool haveBreaked;

    /// <summary>Seconds the statue stands before it shatters (Extreme: 15).</summary>
    public float fadeStartTime = 6f;

    protected override void Start()
    {
        gameController = World.Find("GameController");
        StartRoutine(Stand());
    }

    private IEnumerator Stand()
    {
        var extreme = World.Prefs.GetInt("DiffData", 0) == GameModes.Extreme;
        yield return new WaitSeconds(extreme ? BodyFade.ExtremeLieSeconds : fadeStartTime);
        startBrake();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.Tag == "golv") startBrake();
    }

    public void startBrake()
    {
        if (haveBreaked) return;
        haveBreaked = true;
        // The statue's own shape goes; each piece falls on its own.
        if (parent?.GetComponent<Collider>() is { } whole) whole.Enabled = false;
        foreach (var piece in Pieces)
        {
            if (piece == null) continue;
            piece.Transform.SetParent(null, worldPositionStays: true);
            if (piece.GetComponent<Collider>() == null) piece.AddComponent<BoxCollider>().Size = new System.Numerics.Vector3(0.3f, 0.3f, 0.3f);
            var body = piece.GetComponent<Rigidbody>() ?? piece.AddComponent<Rigidbody>();
            body.IsKinematic = false;
        }
        parent?.GetComponentInChildren<AudioSource>()?.PlayOneShot(crashLjud);
        StartRoutine(Destroytimer());
    }

    private GameObject?[] Pieces => [top, head, leftArm, RightArm];

    private IEnumerator Destroytimer()
    {
        yield return new WaitSeconds(PiecesSeconds);
        if (gameController?.GetComponent<vornaRestart>() is { } restart)
        {
            restart.setTime();
            restart.startTimer = true;
        }
        foreach (var piece in Pieces) Destroy(piece);
        Destroy(parent);
    }
}
